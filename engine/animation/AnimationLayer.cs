namespace Haulworks.Engine;

/// <summary>
/// A state machine, which starts in its first state. It takes over from the layers before it just those pieces that its
/// present clip moves. States are declared before the transitions between them, and the first transition that applies wins.
/// </summary>
public sealed class AnimationLayer(float weight = 1f)
{
    private const float DefaultFade = 0.15f;
    private const float TriggerFade = DefaultFade / 3f;
    private static readonly AnimationClip Stillness = AnimationClip.Loop(1f);

    internal float Weight => weight;
    internal List<AnimationState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];
    internal List<(int? State, Func<StateBehaviour> Create)> Behaviours { get; } = [];

    /// <summary>Adds a state. Without a clip it moves nothing; <paramref name="speedBy"/> names a float parameter.</summary>
    public AnimationLayer State(string name, AnimationClip? clip = null, string? speedBy = null)
    {
        States.Add(new AnimationState(Animator.Hash(name), clip ?? Stillness, speedBy is null ? null : Animator.Hash(speedBy)));
        return this;
    }

    /// <summary>Goes back and forth between two states as a bool parameter changes.</summary>
    public AnimationLayer Switch(string flag, string off, string on, float fade = DefaultFade) =>
        When(flag, true, off, on, fade).When(flag, false, on, off, fade);

    /// <summary>Leaves a state, or any other for none, while a bool parameter has a value.</summary>
    public AnimationLayer When(string flag, bool value, string? from, string to, float fade = DefaultFade) =>
        Connect(from, to, value ? Transition.Cause.FlagIsOn : Transition.Cause.FlagIsOff, Animator.Hash(flag), fade);

    /// <summary>Starts a state from its beginning, whatever is playing, when a trigger is set.</summary>
    public AnimationLayer OnTrigger(string trigger, string to) =>
        Connect(null, to, Transition.Cause.Trigger, Animator.Hash(trigger), TriggerFade);

    /// <summary>Moves on once a state's clip has played through.</summary>
    public AnimationLayer Then(string from, string to) =>
        Connect(from, to, Transition.Cause.ClipEnded, parameter: 0, DefaultFade);

    /// <summary>Puts a behaviour on one state, or on all of the layer's.</summary>
    public AnimationLayer OnEnter(Func<StateBehaviour> create, string? state = null)
    {
        Behaviours.Add((state is null ? null : Require(state), create));
        return this;
    }

    /// <summary>The place of a state in <see cref="States"/>, or -1.</summary>
    internal int IndexOf(int stateHash)
    {
        var index = States.Count - 1;
        while (index >= 0 && States[index].Hash != stateHash)
            index--;
        return index;
    }

    private AnimationLayer Connect(string? from, string to, Transition.Cause when, int parameter, float fade)
    {
        Transitions.Add(new Transition(from is null ? null : Require(from), Require(to), when, parameter, fade));
        return this;
    }

    private int Require(string state) => IndexOf(Animator.Hash(state)) is >= 0 and int index
        ? index
        : throw new ArgumentException($"The layer has no state \"{state}\".", nameof(state));
}
