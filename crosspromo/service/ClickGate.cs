namespace Pryndle.CrossPromo;

/// <summary>
/// Lets one click on an ad through, then none while it is followed or for a short while after, so that the quick taps of one
/// gesture open one store page.
/// </summary>
internal sealed class ClickGate
{
    /// <summary>On the world's unscaled clock, from the click that went through.</summary>
    public const float QuietSeconds = 2f;

    private Task? _following;
    private float _passedAt = float.NegativeInfinity;

    /// <summary>Whether this click goes through; if so, it starts the quiet time.</summary>
    public bool TryPass()
    {
        var now = Clock.UnscaledTime;
        if (_following is { IsCompleted: false } || now < _passedAt + QuietSeconds)
            return false;

        _passedAt = now;
        return true;
    }

    /// <summary>Holds the gate shut, beyond its quiet time, until the click that went through has been followed.</summary>
    public void Follow(Task following) => _following = following;
}
