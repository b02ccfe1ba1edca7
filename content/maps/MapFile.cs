namespace Haulworks.Content;

/// <summary>
/// Everything a designer says about one map. The order within each list is part of the save format: append, never reorder.
/// </summary>
public sealed class MapFile : Section
{
    /// <summary>For whoever reads the file; the game calls its maps by their numbers.</summary>
    public required string Title { get; init; }

    /// <summary>The upgrade types of which reaching this map makes more levels available.</summary>
    public IReadOnlyList<Upgrade.UpgradeType> Upgrades { get; init; } = [];

    /// <summary>Without one, the map is a bare square of 90 by 90.</summary>
    public IslandSection? Island { get; init; }

    public IReadOnlyList<DigAreaSection> DigAreas { get; init; } = [];

    public IReadOnlyList<WoodSection> Woods { get; init; } = [];

    public IReadOnlyList<FactorySection> Factories { get; init; } = [];

    public IReadOnlyList<ExtractorSection> Extractors { get; init; } = [];

    public IReadOnlyList<BridgeSection> Bridges { get; init; } = [];

    public MarketSection? Market { get; init; }

    public UpgradeStationSection? UpgradeStation { get; init; }

    public BoostStationSection? BoostStation { get; init; }

    public IReadOnlyList<BeltSection> Belts { get; init; } = [];

    public RailSection? Rail { get; init; }

    public CargoSection? Cargo { get; init; }

    public IReadOnlyList<RaisedCameraSection> RaisedCamera { get; init; } = [];

    public IReadOnlyList<MissionSection> Missions { get; init; } = [];

    public TutorialSection? Tutorial { get; init; }
}
