namespace Haulworks.Engine;

/// <summary>A volume control shared by several sources.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>At this level and below, nothing is heard.</summary>
    public const float SilentLevel = -80f;

    private const float DecibelsPerTenfold = 20f;

    private readonly MixerGroup? _parent;

    internal MixerGroup(MixerGroup? parent) => _parent = parent;

    /// <summary>Decibels; 0 leaves the sound as it is.</summary>
    public float Level { get; set; }

    /// <summary>What samples are multiplied by on their whole way out.</summary>
    public float Gain => Level <= SilentLevel ? 0f : MathF.Pow(10f, Level / DecibelsPerTenfold) * (_parent?.Gain ?? 1f);
}
