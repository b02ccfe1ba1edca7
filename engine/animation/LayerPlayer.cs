/*
 * Keeps a stack of playbacks that transitions, fades and clip events all work on. The animator
 * calls Advance on its layers first, then Blend on each in turn over one shared pose array.
 * Advance enters a requested state or the first one, takes at most one transition, moves the clips
 * on, then writes drives and raises events. Behaviours and events may request states or empty the
 * stack through Reset.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer
{
    private const int MostStatesFading = 4;

    private readonly Animator _animator;
    private readonly AnimationLayer _layer;
    private readonly BoundClip[] _clips;
    private readonly StateBehaviour[] _behaviours;

    /// <summary>The states on show, each fading in over those before it. The last is the current one.</summary>
    private readonly List<Playback> _playbacks = [];

    private (int State, float Fade)? _request;

    public LayerPlayer(Animator animator, AnimationLayer layer, Rig rig)
    {
        _animator = animator;
        _layer = layer;
        _clips = [.. layer.States.Select(state => new BoundClip(state.Clip, rig))];
        _behaviours = [.. layer.Behaviours.Select(behaviour => behaviour.Create())];
        Weight = layer.Weight;
    }

    public float Weight { get; set; }

    public AnimationState? Current => _playbacks.Count > 0 ? _layer.States[_playbacks[^1].State] : null;

    /// <summary>Asks for a state at the next step, if the layer has it.</summary>
    public bool TryRequest(int stateHash, float fadeShare)
    {
        var state = _layer.IndexOf(stateHash);
        // The share becomes seconds: 0.25 of a current clip of 2 seconds fades for 0.5. With
        // nothing playing it is 0.
        if (state >= 0)
            _request = (state, fadeShare * (Current?.Clip.Length ?? 0f));
        return state >= 0;
    }

    public void Reset()
    {
        _playbacks.Clear();
        _request = null;
    }

    public void Advance(float seconds)
    {
        if (_request is var (state, fade))
            Enter(state, fade);
        else if (_playbacks.Count == 0 && _clips.Length > 0)
            Enter(0, 0f);

        TakeTransition();
        // Entering a state runs behaviours, and one that deactivates the animator's object empties
        // the list through Reset.
        if (_playbacks.Count == 0)
            return;

        var before = _playbacks[^1].Runs;
        AdvancePlaybacks(seconds);
        // A layer without weight still keeps its state and timing, but writes no drives and raises
        // no events.
        if (Weight <= 0f)
            return;

        var current = _playbacks[^1];
        _clips[current.State].Drive(ProgressOf(current));
        RaiseEvents(_layer.States[current.State].Clip, before, current.Runs);
    }

    /// <summary>Lays this layer over the poses of the layers before it.</summary>
    public void Blend(Span<Pose> poses)
    {
        if (Weight <= 0f)
            return;

        for (var piece = 0; piece < poses.Length; piece++)
        {
            var below = poses[piece];
            var pose = below;
            // Each state covers the result so far by its weight: at 1 and 0.25, the piece ends a
            // quarter of the way from the first to the second. A clip that does not move the piece
            // gives the lower layers' pose.
            foreach (var playback in _playbacks)
                pose = Pose.Blend(pose, _clips[playback.State].Sample(piece, ProgressOf(playback)) ?? below, playback.Weight);
            poses[piece] = Pose.Blend(below, pose, Weight);
        }
    }

    /// <summary>Whole runs beyond the first say nothing, and after hours they would eat the float's precision.</summary>
    private static float Shortened(float runs) => runs >= 2f ? 1f + runs % 1f : runs;

    private float ProgressOf(in Playback playback) =>
        _layer.States[playback.State].Clip.IsLooping ? playback.Runs % 1f : MathF.Min(playback.Runs, 1f);

    private void Enter(int state, float fade)
    {
        // Cleared before the behaviours run, so that a request made by one of them is not wiped by
        // this call.
        _request = null;
        // The first entry is the opaque base, so the oldest state fading above it makes way.
        if (_playbacks.Count == MostStatesFading)
            _playbacks.RemoveAt(1);

        var fades = fade > 0f && _playbacks.Count > 0;
        _playbacks.Add(new Playback { State = state, Weight = fades ? 0f : 1f, FadeRate = fades ? 1f / fade : 0f });

        for (var i = 0; i < _behaviours.Length; i++)
        {
            if ((_layer.Behaviours[i].State ?? state) == state)
                _behaviours[i].OnStateEnter(_animator, _layer.States[state].Hash);
        }
    }

    private void TakeTransition()
    {
        if (_playbacks.Count == 0)
            return;

        foreach (var transition in _layer.Transitions)
        {
            if (Applies(transition, _playbacks[^1]))
            {
                Enter(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }

    /// <summary>
    /// Flags do not re-enter the current state, which would restart it at every step; a trigger
    /// may. The origin is tested first, so a trigger is used up only by a transition that can be
    /// taken.
    /// </summary>
    private bool Applies(in Transition transition, in Playback current) =>
        (transition.From ?? current.State) == current.State && transition.When switch
        {
            Transition.Cause.FlagIsOn => transition.To != current.State && _animator.GetBool(transition.Parameter),
            Transition.Cause.FlagIsOff => transition.To != current.State && !_animator.GetBool(transition.Parameter),
            Transition.Cause.Trigger => _animator.TakeTrigger(transition.Parameter),
            _ => current.Runs >= 1f,
        };

    private void AdvancePlaybacks(float seconds)
    {
        var lastOpaque = 0;
        Span<Playback> playbacks = CollectionsMarshal.AsSpan(_playbacks);
        for (var i = 0; i < playbacks.Length; i++)
        {
            ref var playback = ref playbacks[i];
            var state = _layer.States[playback.State];
            var speed = state.SpeedParameter is { } parameter ? _animator.GetFloat(parameter, fallback: 1f) : 1f;

            // Runs of 2.3 count on from 1.3, which keeps both the loop's position and the fact
            // that the clip has ended.
            playback.Runs = Shortened(playback.Runs) + MathF.Max(seconds * speed, 0f) / state.Clip.Length;
            playback.Weight = MathF.Min(playback.Weight + seconds * playback.FadeRate, 1f);
            if (playback.Weight >= 1f)
                lastOpaque = i;
        }

        // A state at full weight hides those before it, so they are dropped.
        _playbacks.RemoveRange(0, lastOpaque);
    }

    private void RaiseEvents(AnimationClip clip, float runsBefore, float runsNow)
    {
        runsBefore = Shortened(runsBefore);

        foreach (var (time, raise) in clip.Events)
        {
            // For a loop, the event's first turn at or after the previous position: with time 0.25
            // and runs going from 1.2 to 1.3, due is 0.25 + 1 = 1.25, so it is raised. An event
            // right at the end of a step waits for the next.
            var due = clip.IsLooping ? time + MathF.Ceiling(runsBefore - time) : time;
            if (runsBefore <= due && due < runsNow)
                raise(_animator);
        }
    }

    private struct Playback
    {
        public int State;

        /// <summary>How many times the clip has played since the state was entered.</summary>
        public float Runs;

        public float Weight;
        public float FadeRate;
    }
}
