namespace Haulworks.Tools;

/// <summary>What the benchmark runs, and for how long. Times are game time.</summary>
internal sealed record BenchOptions
{
    public required string DataFolder { get; init; }

    public GameOptions Game { get; init; } = new();

    /// <summary>The map's name; the last one if absent.</summary>
    public int? Map { get; init; }

    /// <summary>Played before measuring, so that the runtime has optimised the code.</summary>
    public float WarmUpSeconds { get; init; } = 180f;

    public float PlaySeconds { get; init; } = 180f;

    /// <summary>Each is two map switches: to one of the other maps, and back.</summary>
    public int RoundTrips { get; init; } = 10;
}
