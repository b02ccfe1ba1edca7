/*
 * Checks the upgrade station: how many levels the maps reached so far make available, what price
 * and label its menu shows, and which arrow and preview models are visible. Tests build small maps
 * around one station and vary the list of upgrades on each. The last test covers the effect of a
 * material upgrade on an item's price after a restart.
 */
namespace Haulworks.Tests;

public sealed class UpgradeStationTests
{
    private static readonly TinyMap Workshop = TinyMap.With("upgradeStation: {at: [0, 12]}");

    [Fact]
    public void Each_map_reached_adds_the_levels_that_it_lists()
    {
        using var game =
            TestGame.Start(Workshop, Workshop.And("upgrades: [drill, speed]"), Workshop.And("upgrades: [drill, speed, oil]"));
        // The lists add up over the maps reached. Each listing of the drill is worth 10 levels,
        // and each of speed or oil 1, so the third map gives 10 + 10, 1 + 1 and 1.
        Assert.Equal([0, 0, 0], Available());
        game.GoToMap(1);
        Assert.Equal([10, 1, 0], Available());
        game.GoToMap(2);
        Assert.Equal([20, 2, 1], Available());

        // Reads the station through game.Map at each call, so the counts are those of the map just
        // entered.
        IEnumerable<int> Available() => new[] { Upgrade.UpgradeType.Drill, Upgrade.UpgradeType.Speed, Upgrade.UpgradeType.Oil }
            .Select(game.Map.Upgrade!.GetAvailableLevelsByType);
    }

    /// <summary>
    /// The drill is listed on two maps and so ends at 20: level 19 still has a price, while level
    /// 20 shows the maximum in its place. The label keeps its +1 even there. Inventory shows the
    /// capacity with its gain, and iron a star instead of a number.
    /// </summary>
    [Theory]
    [InlineData(Upgrade.UpgradeType.Drill, 10, "100<sprite name=\"Money\">", "10 <color=#0DBC26> +1</color>")]
    [InlineData(Upgrade.UpgradeType.Drill, 19, "16.3K<sprite name=\"Money\">", "19 <color=#0DBC26> +1</color>")]
    [InlineData(Upgrade.UpgradeType.Drill, 20, "Level \n Max", "20 <color=#0DBC26> +1</color>")]
    [InlineData(Upgrade.UpgradeType.Inventory, 1, "11<sprite name=\"Coin\">", "120 <color=#0DBC26>+60</color>")]
    [InlineData(Upgrade.UpgradeType.Iron, 1, "11<sprite name=\"Coin\">", "<sprite name=\"Star\" color=#FFE300>")]
    public void The_menu_is_told_the_level_and_the_next_price(Upgrade.UpgradeType type, int level, string price, string label)
    {
        var map = Workshop.And("upgrades: [drill, inventory, iron]");
        using var game = TestGame.Start(TinyMap.Empty, map, map);
        game.GoToMap(2);

        game.Player.SetUpgradeLevel(type, level);

        Assert.Equal((price, label), (game.Map.Upgrade!.GetCostTextByType(type), game.Map.Upgrade.GetLevelTextByType(type)));
    }

    [Fact]
    public void The_arrow_and_the_preview_show_what_can_be_bought_next()
    {
        using var game = TestGame.StartOn(1, Workshop.And("upgrades: [speed, inventory]"));
        var station = game.Map.Upgrade!;
        game.Run(2.1f);
        // Upgrades are available but there are no coins yet, so the arrow must stay hidden.
        Assert.False(station._uiGreenArrow.ActiveSelf);

        game.Player.Coins = 5;
        game.Run(2.1f);
        station.UpdatePreviewModel(true);
        Assert.True(station._uiGreenArrow.ActiveSelf && station._speedPreviewModels[0].ActiveInHierarchy);

        Buy(Upgrade.UpgradeType.Speed);
        // Once speed is bought, the preview must move on to the next upgrade, the pallet, and show
        // a single model of it.
        Assert.False(station._speedPreviewModels[0].ActiveSelf);
        Assert.Single(station._palletPreviewModels, preview => preview.ActiveInHierarchy);

        Buy(Upgrade.UpgradeType.Inventory);
        game.Run(2.1f);
        Assert.False(station._uiGreenArrow.ActiveSelf || station._previewModelsContainer.ActiveSelf);

        void Buy(Upgrade.UpgradeType type)
        {
            // The preview is refreshed by hand after the purchase, because the checks that follow
            // read the models without running the game.
            station.UpgradeByType(type);
            station.UpdatePreviewModel(false);
        }
    }

    [Fact]
    public void A_material_upgrade_raises_its_price_on_a_map_with_a_station()
    {
        using var game = TestGame.Start(Workshop);
        game.Player.SetUpgradeLevel(Upgrade.UpgradeType.Wood, 2);

        // The price is read after a restart, so it must follow from the saved level: level 2 adds
        // 20 to the base price.
        game.Restart();

        Assert.Equal(Items.Get("WoodPlank").BasePrice + 20, Items.Get("WoodPlank").ActualPrice);
    }
}
