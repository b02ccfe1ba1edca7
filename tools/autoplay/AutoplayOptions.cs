namespace Haulworks.Tools;

/// <summary>What the autopilot is asked to play. Maps go by their names, which count from 1.</summary>
internal sealed record AutoplayOptions
{
    public required int UntilMap { get; init; }

    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Where a new game starts instead of on the first map.</summary>
    public int? FromMap { get; init; }

    public GameOptions Game { get; init; } = new();

    public bool RestartsOnEveryMap { get; init; }

    public bool IsVerbose { get; init; }

    /// <summary>Whether a run that stops getting on is a failure.</summary>
    public bool ExpectsProgress { get; init; } = true;
}
