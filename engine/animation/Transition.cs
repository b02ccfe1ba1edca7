namespace Haulworks.Engine;

/// <summary>A way from one state of a layer, or from any, to another.</summary>
internal readonly record struct Transition(int? From, int To, Transition.Cause When, int Parameter, float FadeSeconds)
{
    public enum Cause
    {
        FlagIsOn,
        FlagIsOff,
        Trigger,
        ClipEnded,
    }
}
