namespace Haulworks.Engine;

/// <summary>The settings of a tween, chained right after it is made.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits before it starts, and only then reads its start value.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Starts over at its end, until it is killed.</summary>
    public static T Looping<T>(this T tween) where T : Tween
    {
        tween.Loop = TweenLoop.Restart;
        return tween;
    }

    /// <summary>Runs there and back, until it is killed.</summary>
    public static T Yoyo<T>(this T tween) where T : Tween
    {
        tween.Loop = TweenLoop.Yoyo;
        return tween;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Names what <see cref="Tween.KillAll(object)"/> finds it by. It also ends when that is destroyed.</summary>
    public static T Targeting<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T WhenStarted<T>(this T tween, Action action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    public static T WhenCompleted<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Runs however the tween ends, so also after it has completed.</summary>
    public static T WhenKilled<T>(this T tween, Action action) where T : Tween
    {
        tween.Killed += action;
        return tween;
    }
}
