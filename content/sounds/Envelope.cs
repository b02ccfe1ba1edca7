namespace Haulworks.Content;

/// <summary>
/// How loud a sound is over its length: it rises, holds and dies away, the first two given as shares of the length.
/// The default starts at once and rings out.
/// </summary>
internal readonly record struct Envelope(float Attack, float Hold)
{
    /// <summary>Any sharper a start is heard as a click.</summary>
    private const float ShortestAttackSeconds = 0.002f;

    /// <summary>Blown like a horn.</summary>
    public static Envelope Blown => new(0.08f, 0.5f);

    /// <summary>Comes and goes like a gust.</summary>
    public static Envelope Swell => new(0.4f, 0f);

    /// <summary>Even throughout, for loops.</summary>
    public static Envelope Steady => new(0f, 1f);

    public float At(float progress, float length, float fade = 1f)
    {
        if (Hold >= 1f)
            return 1f;

        var attack = MathF.Max(Attack, ShortestAttackSeconds / length);
        if (progress < attack)
            return MathF.Sin(progress / attack * MathF.PI / 2f);

        var left = 1f - MathF.Max(progress - attack - Hold, 0f) / (1f - attack - Hold);
        return MathF.Pow(MathF.Max(left, 0f), 3f * fade);
    }
}
