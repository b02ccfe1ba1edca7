/*
 * Holds the shipped maps and items to limits that no single map can show to be broken. Most tests
 * gather values from all map files and compare them with an enum or a constant, and the last reads
 * the running second map. Each starts a game first and keeps it until its assertions are done.
 */
namespace Haulworks.Tests;

/// <summary>What the game's rules ask of the maps together.</summary>
public sealed class CampaignTests
{
    /// <summary>The maps' outlines see to every building, dig area and cargo, and with those to every boost.</summary>
    [Fact]
    public void Between_them_the_maps_use_every_piece_of_track()
    {
        using var game = TestGame.Start();
        // Both queries are deferred, so the files are read during the assertion below.
        var stages = MapFiles.Shipped().SelectMany(file => new RailPlan(file.Read<MapFile>().Rail!).Stages);
        var used = stages.SelectMany(stage => stage.Added).Select(piece => piece.Kind);

        // Except leaves the kinds of track that no stage of any map adds.
        Assert.Empty(Enum.GetValues<RailroadPart.DirectionType>().Except(used));
    }

    [Fact]
    public void Every_material_and_product_fits_its_place_on_a_belt_or_a_pile()
    {
        using var game = TestGame.Start();

        // A model of exactly 0.55 by 0.2 by 0.35 still passes, by a thousandth.
        Assert.All(Items.All.Except([Items.Money, Items.Coin]), item => Assert.True(
            Meshes.Flatten(item.Model).Bounds.Size is { X: < 0.551f, Y: < 0.201f, Z: < 0.351f }, $"{item.Id} is too large"));
    }

    [Fact]
    public void Every_coin_upgrade_is_listed_by_as_many_maps_as_it_has_levels()
    {
        using var game = TestGame.Start();
        // Distinct within each file makes a map that lists an upgrade twice count once, so the
        // count below is one of maps.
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
