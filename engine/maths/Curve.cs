namespace Haulworks.Engine;

/// <summary>A function of time drawn through keys, which are given in order of time. It never changes once made.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] _keys;

    /// <summary>The slope at each key, or none where the keys are joined by straight lines.</summary>
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes, CurveWrap wrap = CurveWrap.Clamp)
    {
        _keys = keys;
        _slopes = slopes;
        Wrap = wrap;
    }

    public CurveWrap Wrap { get; }

    public int KeyCount => _keys.Length;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length > 0 ? _keys[^1].Time : 0f;

    /// <summary>One value, with keys at 0 and 1.</summary>
    public static Curve Constant(float value) => Linear((0f, value), (1f, value));

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys.ToArray(), slopes: null);

    /// <summary>Flows through its keys without overshooting them, and comes to rest at the first and the last.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = Slope(keys[i - 1], keys[i]);
            var after = Slope(keys[i], keys[i + 1]);

            // The harmonic mean is never steep enough to overshoot. Peaks, dips and jumps stay level.
            if (before * after > 0f && float.IsFinite(before * after))
                slopes[i] = 2f * before * after / (before + after);
        }

        return new Curve(keys.ToArray(), slopes);
    }

    /// <summary>The same keys, repeated without end.</summary>
    public Curve Looped() => new(_keys, _slopes, CurveWrap.Loop);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;

        var start = _keys[0].Time;
        if (Wrap == CurveWrap.Loop && Duration > start)
            time = start + MathKit.Repeat(time - start, Duration - start);

        if (time >= Duration)
            return _keys[^1].Value;
        if (time <= start)
            return _keys[0].Value;

        var from = 0;
        while (time >= _keys[from + 1].Time)
            from++;
        return Between(from, time);
    }

    private static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        (to.Value - from.Value) / (to.Time - from.Time);

    private float Between(int from, float time)
    {
        var (startTime, startValue) = _keys[from];
        var span = _keys[from + 1].Time - startTime;
        var rise = _keys[from + 1].Value - startValue;
        var t = (time - startTime) / span;
        if (_slopes is null)
            return startValue + rise * t;

        var left = 1f - t;
        return startValue + rise * t * t * (3f - 2f * t) + span * t * left * (_slopes[from] * left - _slopes[from + 1] * t);
    }
}
