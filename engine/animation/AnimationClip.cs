namespace Haulworks.Engine;

/// <summary>
/// A movement of a model's rigid pieces, written as a chain of calls. A piece is the first object of that name under the
/// animator ("" is the animator's own), and a model may lack it. All times are shares of the clip, from 0 to 1.
/// </summary>
public sealed class AnimationClip : Asset
{
    private const float FullTurn = 360f;

    private AnimationClip(float length, bool isLooping)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        IsLooping = isLooping;
    }

    /// <summary>Seconds of one run at normal speed.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal List<PieceTrack> Tracks { get; } = [];

    /// <summary>For each driven value: given its piece, what to call with the progress, or none if it does not apply.</summary>
    internal List<(string Piece, Func<Transform, Action<float>?> Bind)> Drives { get; } = [];

    internal List<(float Time, Action<Animator> Raise)> Events { get; } = [];

    public static AnimationClip Loop(float seconds) => new(seconds, isLooping: true);

    /// <summary>A clip that stays on its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, isLooping: false);

    /// <summary>Moves by any function of the clip's progress.</summary>
    public AnimationClip Follow(string piece, Channel channel, Func<float, float> valueAt)
    {
        PieceTrack? track = Tracks.Find(track => track.Piece == piece);
        if (track is null)
            Tracks.Add(track = new PieceTrack(piece));

        track.Add(channel, valueAt);
        return this;
    }

    public AnimationClip Hold(string piece, Channel channel, float value) => Follow(piece, channel, _ => value);

    /// <summary>Moves smoothly through keys.</summary>
    public AnimationClip Keys(string piece, Channel channel, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Follow(piece, channel, Curve.Smooth(keys).Evaluate);

    /// <summary>Swings to either side like a pendulum. A phase of 0.5 makes it the other leg.</summary>
    public AnimationClip Swing(string piece, Channel channel, float reach, float phase = 0f, int cycles = 1) =>
        Follow(piece, channel, t => reach * MathF.Sin((t * cycles + phase) * MathF.Tau));

    /// <summary>Hops to one side only, like a ball on the ground.</summary>
    public AnimationClip Hop(string piece, Channel channel, float height, float phase = 0f, int cycles = 1) =>
        Follow(piece, channel, t => height * MathF.Abs(MathF.Sin((t * cycles + phase) * MathF.PI)));

    /// <summary>Turns at an even pace.</summary>
    public AnimationClip Spin(string piece, Channel channel, float turns = 1f) =>
        Follow(piece, channel, t => t * turns * FullTurn);

    /// <summary>Takes any float of a piece's component, such as a label's alpha, through keys. It is not blended.</summary>
    public AnimationClip Drive<T>(string piece, Action<T, float> write, params ReadOnlySpan<(float Time, float Value)> keys)
        where T : Component
    {
        var curve = Curve.Smooth(keys);
        Drives.Add((piece, transform => transform.Find<T>() is { } target ? t => write(target, curve.Evaluate(t)) : null));
        return this;
    }

    /// <summary>
    /// Calls the nearest such component, on the animator's object or above it, whenever the clip passes a time.
    /// </summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : Component
    {
        Events.Add((time, Raise));
        return this;

        void Raise(Animator animator)
        {
            if (animator.FindInParents<T>() is { } receiver)
                call(receiver);
        }
    }
}
