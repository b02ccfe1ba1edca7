namespace Haulworks.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> To(Func<float> read, Action<float> write, float end, float duration) =>
        new(read, write, end, duration, static (from, to, t) => from + (to - from) * t);

    public static ValueTween<double> To(Func<double> read, Action<double> write, double end, float duration) =>
        new(read, write, end, duration, static (from, to, t) => from + (to - from) * t);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(read, write, end, duration, Vector3.Lerp);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        new(read, write, end, duration, Color.Lerp);

    /// <summary>Hands <paramref name="step"/> the eased progress, from 0 to 1.</summary>
    public static Tween Progress(Action<float> step, float duration) => To(static () => 0f, step, 1f, duration);

    /// <summary>Kills the tweens of one target without completing them, and tells how many there were.</summary>
    public static int KillAll(object target) => TweenSystem.Current.Kill(target);

    /// <summary>Kills every tween without completing it, and tells how many there were.</summary>
    public static int KillAll() => TweenSystem.Current.Kill(target: null);

    /// <summary>Makes room in advance for this many at once. More than that still run.</summary>
    public static void SetCapacity(int tweens, int sequences) => TweenSystem.Current.Reserve(tweens + sequences);
}
