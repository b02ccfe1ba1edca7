/*
 * Compares a parsed map file with what the campaign expects of the map at that place. FaultsOf
 * picks one row of Outlines by its index from 0, then runs the rows of Features that carry the
 * same map's number from 1. Each expectation that fails adds a message through the local Expect,
 * so one call can report several faults. It reads only the MapFile and steps no game; MapCheck
 * calls it once the map has been built.
 */
using static Haulworks.Content.CargoSection;
using static Haulworks.Content.ExtractorSection;
using static Haulworks.Game.Factory;

namespace Haulworks.Tools;

/// <summary>What each map brings at its turn in the campaign, and what the game's rules ask of the first maps.</summary>
internal static class CampaignOutline
{
    /// <summary>
    /// The order is a rule: map N must have the first N kinds, so map 2 has Tools and Furnitures,
    /// and from map 4 on all four are required.
    /// </summary>
    private static readonly FactoryType[] FactoriesInOrder =
        [FactoryType.Tools, FactoryType.Furnitures, FactoryType.Housewares, FactoryType.Hardwares];

    /// <summary>
    /// A row's position is the map's index, so inserting one shifts the later maps, while the
    /// numbers in Features stay as they are. A null NewMaterial, as in the last row, turns the
    /// material check off.
    /// </summary>
    private static readonly (ThemeName Theme, Yield? NewMaterial, CargoKind Cargo, int Missions)[] Outlines =
    [
        (ThemeName.Meadow, Yield.Iron, CargoKind.Ship, 8),
        (ThemeName.PineValley, Yield.Wood, CargoKind.Ship, 10),
        (ThemeName.DuneCoast, Yield.Glass, CargoKind.Ship, 12),
        (ThemeName.RedCanyon, Yield.Copper, CargoKind.Elevator, 12),
        (ThemeName.FrozenFjord, Yield.Oil, CargoKind.Ship, 14),
        (ThemeName.VolcanicHarbour, null, CargoKind.Elevator, 15),
    ];

    /// <summary>
    /// Map counts from 1 here. An empty list fails a pattern such as [var first, ..], and a missing
    /// section makes a lifted comparison false: without a Rail, "Raised.Count &gt; 0" does not
    /// hold, so the rule is reported.
    /// </summary>
    private static readonly (int Map, string What, string? Field, Func<MapFile, bool> Holds)[] Features =
    [
        (1, "soft ground to dig", nameof(MapFile.DigAreas),
            map => map.DigAreas.Any(area => area.Kind == DigAreaSection.DigKind.Mesh)),
        (1, "the guided start", nameof(MapFile.Tutorial),
            map => map is { Tutorial.Arrows: TutorialSection.Guide.FirstSteps, Rail.Tutorial: true }),
        (1, "a first factory that takes iron first", nameof(MapFile.Factories),
            map => map.Factories is [var first, ..] && first.Blueprints.Values.First().Keys.First().Id == "IronIngot"),
        (1, "its first factory held back until mission 0", nameof(MapFile.Tutorial),
            map => map.Factories is [var first, ..] && map.Tutorial?.HoldBack.Contains(new(first.Name!, 0)) == true),
        (2, "the guide to blueprints", nameof(MapFile.Tutorial),
            map => map.Tutorial?.Arrows == TutorialSection.Guide.Blueprints),
        (2, "a first mission for 50 planks or more", nameof(MapFile.Missions),
            map => map.Missions is [{ Collect.Id: "WoodPlank", Count: >= 50 }, ..]),
        (2, "a second mission for a factory's tier 2", nameof(MapFile.Missions),
            map => map.Missions is [_, { Tier: 2 }, ..]),
        (2, "a bridge and both stations", null,
            map => map is { Bridges.Count: > 0, UpgradeStation: not null, BoostStation: not null }),
        (3, "rock cubes to dig", nameof(MapFile.DigAreas),
            map => map.DigAreas.Any(area => area.Kind == DigAreaSection.DigKind.Cubes)),
        (3, "a buried extractor", nameof(MapFile.Extractors), map => map.Extractors.Any(extractor => extractor.Buried)),
        (4, "raised track", nameof(MapFile.Rail), map => map.Rail?.Raised.Count > 0),
        (4, "an area that raises the camera", nameof(MapFile.RaisedCamera), map => map.RaisedCamera.Count > 0),
        (5, "a branch that builds on another", nameof(MapFile.Rail),
            map => map.Rail is { } rail && new RailPlan(rail).Stages.Any(stage => stage.Parent?.Branch is not null)),
        (6, "extractors of all five materials", nameof(MapFile.Extractors),
            map => map.Extractors.DistinctBy(extractor => extractor.Kind).Count() == 5),
        (6, "a recipe of three materials", nameof(MapFile.Factories),
            map => map.Factories.Any(factory => factory.Blueprints.Values.Any(inputs => inputs.Count == 3))),
        (6, "a factory of seven tiers", nameof(MapFile.Factories),
            map => map.Factories.Any(factory => factory.Blueprints.Count == 7)),
    ];

    public static int MapCount => Outlines.Length;

    /// <summary>Each fault starts with its file and line. A map past the outlined ones has no outline to keep to.</summary>
    public static List<string> FaultsOf(MapFile map, int index)
    {
        var faults = new List<string>();
        // With six outlines, index 6 leaves here with an empty list, before the lookup below would
        // run out of range.
        if (index >= Outlines.Length)
            return faults;

        var number = index + 1;
        var (theme, material, cargo, missions) = Outlines[index];
        var factories = FactoriesInOrder.Take(number).ToHashSet();
        // Keeps just the message of what Error returns and throws nothing, so the checks after a
        // failed one still run.
        void Expect(bool holds, string problem, string? property = null)
        {
            if (!holds)
                faults.Add(map.Error(problem, property).Message);
        }

        Expect(map.Island?.Theme == theme, $"this map's theme is {theme}", nameof(map.Island));
        Expect(map.Cargo?.Kind == cargo, $"this map's cargo is the {cargo}", nameof(map.Cargo));
        Expect(map.Missions.Count == missions, $"this map has {missions} missions", nameof(map.Missions));
        // Compared as sets: order and repeats do not count, but a kind that belongs to a later map
        // is a fault, as is a missing one.
        Expect(
            factories.SetEquals(map.Factories.Select(factory => factory.Kind)),
            $"this map's factories are {string.Join(", ", factories)}", nameof(map.Factories));
        Expect(
            material is null || map.Extractors.Any(extractor => extractor.Kind == material),
            $"this map brings {material}", nameof(map.Extractors));
        // The comparison with 1 binds tighter than ==, so the drill must be listed exactly when
        // the number is above 1. Map 1 therefore fails if it lists the drill, but its station is
        // not looked at.
        Expect(
            map.Upgrades.Contains(Upgrade.UpgradeType.Drill) == number > 1 && (number == 1 || map.UpgradeStation is not null),
            "every map but the first lists the drill, and has a station that sells it", nameof(map.Upgrades));

        foreach (var (_, what, field, holds) in Features.Where(feature => feature.Map == number))
            Expect(holds(map), $"this map needs {what}", field);

        return faults;
    }
}
