using static Haulworks.Content.CargoSection;
using static Haulworks.Content.ExtractorSection;
using static Haulworks.Game.Factory;

namespace Haulworks.Tests;

/// <summary>What the maps bring in turn, and what the game's rules ask of them together.</summary>
public sealed class CampaignTests
{
    private static readonly FactoryType[] FactoriesInOrder =
        [FactoryType.Tools, FactoryType.Furnitures, FactoryType.Housewares, FactoryType.Hardwares];

    private static readonly (ThemeName Theme, Yield? NewMaterial, CargoKind Cargo, int Missions)[] Outlines =
    [
        (ThemeName.Meadow, Yield.Iron, CargoKind.Ship, 8),
        (ThemeName.PineValley, Yield.Wood, CargoKind.Ship, 10),
        (ThemeName.DuneCoast, Yield.Glass, CargoKind.Ship, 12),
        (ThemeName.RedCanyon, Yield.Copper, CargoKind.Elevator, 12),
        (ThemeName.FrozenFjord, Yield.Oil, CargoKind.Ship, 14),
        (ThemeName.VolcanicHarbour, null, CargoKind.Elevator, 15),
    ];

    private static readonly (int Map, string What, Func<MapFile, bool> Holds)[] Features =
    [
        (1, "soft ground to dig", map => map.DigAreas.Any(area => area.Kind == DigAreaSection.DigKind.Mesh)),
        (1, "the guided start", map => map is { Tutorial.Arrows: TutorialSection.Guide.FirstSteps, Rail.Tutorial: true }),
        (1, "a first factory that takes iron first",
            map => map.Factories[0].Blueprints.Values.First().Keys.First().Id == "IronIngot"),
        (1, "its first factory held back until mission 0",
            map => map.Tutorial!.HoldBack.Contains(new(map.Factories[0].Name!, 0))),
        (2, "the guide to blueprints", map => map.Tutorial?.Arrows == TutorialSection.Guide.Blueprints),
        (2, "a first mission for 50 planks or more", map => map.Missions[0] is { Collect.Id: "WoodPlank", Count: >= 50 }),
        (2, "a second mission for a factory's tier 2", map => map.Missions[1].Tier == 2),
        (2, "a bridge and both stations", map => map is { Bridges.Count: > 0, UpgradeStation: not null, BoostStation: not null }),
        (3, "rock cubes to dig", map => map.DigAreas.Any(area => area.Kind == DigAreaSection.DigKind.Cubes)),
        (3, "a buried extractor", map => map.Extractors.Any(extractor => extractor.Buried)),
        (4, "raised track", map => map.Rail!.Raised.Count > 0),
        (4, "an area that raises the camera", map => map.RaisedCamera.Count > 0),
        (5, "a branch that builds on another",
            map => new RailPlan(map.Rail!).Stages.Any(stage => stage.Parent?.Branch is not null)),
        (6, "extractors of all five materials", map => map.Extractors.DistinctBy(extractor => extractor.Kind).Count() == 5),
        (6, "a recipe of three materials",
            map => map.Factories.Any(factory => factory.Blueprints.Values.Any(inputs => inputs.Count == 3))),
        (6, "a factory of seven tiers", map => map.Factories.Any(factory => factory.Blueprints.Count == 7)),
    ];

    [Theory]
    [MemberData(nameof(ShippedMapTests.Numbers), MemberType = typeof(ShippedMapTests))]
    public void A_map_brings_what_is_due_at_its_turn(int number)
    {
        using var game = TestGame.Start();
        var map = ShippedMapTests.Shipped(number).Read<MapFile>();
        var (theme, material, cargo, missions) = Outlines[number - 1];
        var factories = FactoriesInOrder.Take(number).ToHashSet();

        map.Require(map.Island?.Theme == theme, $"this map's theme is {theme}", nameof(map.Island));
        map.Require(map.Cargo?.Kind == cargo, $"this map's cargo is the {cargo}", nameof(map.Cargo));
        map.Require(map.Missions.Count == missions, $"this map has {missions} missions", nameof(map.Missions));
        map.Require(
            factories.SetEquals(map.Factories.Select(factory => factory.Kind)),
            $"this map's factories are {string.Join(", ", factories)}", nameof(map.Factories));
        map.Require(
            material is null || map.Extractors.Any(extractor => extractor.Kind == material),
            $"this map brings {material}", nameof(map.Extractors));
        map.Require(
            map.Upgrades.Contains(Upgrade.UpgradeType.Drill) == number > 1 && (number == 1 || map.UpgradeStation is not null),
            "every map but the first lists the drill, and has a station that sells it", nameof(map.Upgrades));

        foreach (var (_, what, holds) in Features.Where(feature => feature.Map == number))
            map.Require(holds(map), $"this map needs {what}");
    }

    [Fact]
    public void Every_outlined_map_ships() => Assert.Equal(Outlines.Length, MapFiles.Shipped().Count);

    /// <summary>The maps' outlines see to every building, dig area and cargo, and with those to every boost.</summary>
    [Fact]
    public void Between_them_the_maps_use_every_piece_of_track()
    {
        using var game = TestGame.Start();
        var stages = MapFiles.Shipped().SelectMany(file => new RailPlan(file.Read<MapFile>().Rail!).Stages);
        var used = stages.SelectMany(stage => stage.Added).Select(piece => piece.Kind);

        Assert.Empty(Enum.GetValues<RailroadPart.DirectionType>().Except(used));
    }

    [Fact]
    public void Every_material_and_product_fits_its_place_on_a_belt_or_a_pile()
    {
        using var game = TestGame.Start();

        Assert.All(Items.All.Except([Items.Money, Items.Coin]), item => Assert.True(
            Meshes.Flatten(item.Model).Bounds.Size is { X: < 0.551f, Y: < 0.201f, Z: < 0.351f }, $"{item.Id} is too large"));
    }

    [Fact]
    public void Every_coin_upgrade_is_listed_by_as_many_maps_as_it_has_levels()
    {
        using var game = TestGame.Start();
        var listed = MapFiles.Shipped().SelectMany(file => file.Read<MapFile>().Upgrades.Distinct()).ToArray();

        Assert.All(
            Enum.GetValues<Upgrade.UpgradeType>().Except([Upgrade.UpgradeType.Drill]),
            type => Assert.Equal(Upgrade.MaxCoinLevel, listed.Count(other => other == type)));
    }

    [Fact]
    public void What_all_maps_share_is_as_the_rules_assume()
    {
        using var game = TestGame.StartShipped(mapIndex: 1);
        var (view, station) = (TargetCamera.Instance.MainCamera.Transform.EulerAngles, game.Map.Upgrade!);

        Assert.True(view is { X: < 60f, Y: < 180f }, $"the camera's pitch and yaw are {view}");
        Assert.NotEmpty(Application.Version);
        Assert.Equal((5, 4), (station._speedPreviewModels.Length, station._palletPreviewModels.Length));
        Assert.False(game.UI._fadeCover.CatchesPointer);
    }
}
