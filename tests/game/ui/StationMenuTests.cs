/*
 * Tests the upgrade station's menu and the market's price board, both of which react to where the
 * player stands. StartAtStation builds a map with the given upgrades, puts the player in the
 * trigger and waits until the menu is open. Most tests then work on the menu's rows and tabs,
 * while the market test moves the player and changes the load to see the board follow.
 */
using static Haulworks.Game.Upgrade;

namespace Haulworks.Tests;

public sealed class StationMenuTests
{
    [Theory]
    [InlineData("drill, speed", false)]
    [InlineData("drill, speed, iron", true)]
    public void The_second_tab_and_its_news_come_with_the_third_kind_of_upgrade(string upgrades, bool hasSecondTab)
    {
        using var game = StartAtStation(upgrades, out var menu);

        Assert.Equal(hasSecondTab, HitTest.CanTap(menu._tabToggles[1]));
        Assert.Equal(hasSecondTab, menu._newUpgradesPopup.ActiveInHierarchy);

        game.PressEscape();
        // The popup's own switch is checked, so it must have been turned off itself and not merely
        // be hidden with the menu.
        Assert.True(game.UI.ControlEnabled && GameCamera.Instance.IsTrackingPlayer && !menu._newUpgradesPopup.ActiveSelf);
    }

    [Fact]
    public void On_a_wide_window_the_business_tab_reads_easily_and_its_news_goes_once_it_is_open()
    {
        // The station is on the second map, at index 1, and the saved index makes the game start
        // there.
        using var game = TestGame.Start(
            new GameOptions { Maps = [TinyMap.Empty.ToFile(0), Station("drill, speed, iron, toolsFactory").ToFile(1)] },
            () => TestGame.SaveMapIndex(1),
            device => device with { WindowSize = (1280, 720) });
        var menu = Scene.Find<UIUpgrade>()!;
        game.StandIn(menu._playerTrigger);
        game.Run(0.2f);
        var news = menu._newUpgradesPopup.Get<FadeGroup>();
        Assert.Equal(1f, news.Alpha);

        game.Tap(menu._tabToggles[1]);
        game.Run(0.5f);

        // Opening the tab fades the news out; its object stays active, so only the opacity tells
        // that it has gone.
        Assert.True(menu._newUpgradesPopup.ActiveSelf && news.Alpha == 0f);
        foreach (var row in menu._rows.Where(row => row.Type is UpgradeType.Iron or UpgradeType.ToolsFactory))
        {
            var text = row._descriptionText!;
            // The height drawn in pixels over the height in UI units gives the scale. At 0.75
            // pixels per unit, for example, a fitted size of 24 is drawn 18 pixels high, within
            // the range.
            var pixelsPerUnit = HudFootprint.AreaOf(text.SceneObject.UIRect).Height / text.SceneObject.UIRect.Size.Y;
            Assert.InRange(text.FittedFontSize * pixelsPerUnit, 15f, 30f);
        }

        game.Tap(menu._tabToggles[0]);
        Assert.Equal(0f, news.Alpha);
    }

    [Fact]
    public void Brushing_past_the_door_opens_nothing()
    {
        using var game = TestGame.StartOn(1, Station("drill"));

        game.StandIn(Scene.Find<UIUpgrade>()!._playerTrigger);
        // The player leaves without any time being run in the trigger, whereas StartAtStation
        // waits 0.2 s there for the menu to open.
        game.StandAt(Vector3.Zero);
        game.Run(0.5f);

        Assert.False(game.UI.IsHUDHidden);
    }

    [Fact]
    public void A_level_is_bought_when_the_coins_suffice_and_offered_for_a_video_when_they_do_not()
    {
        // The first level of speed costs 5, which leaves 2 of the 7 coins. That is too little for
        // iron, so its row offers a video.
        using var game = StartAtStation("speed, inventory, iron", out var menu, coins: 7);
        var speed = menu._rows.Single(row => row.Type == UpgradeType.Speed);
        var iron = menu._rows.Single(row => row.Type == UpgradeType.Iron);

        game.Tap(speed._buyButton);
        Assert.Equal((2, 1), (game.Player.Coins, game.Player.GetUpgradeLevel(UpgradeType.Speed)));
        Assert.True(speed._dimOverlay.ActiveInHierarchy && !speed._adButton!.SceneObject.ActiveSelf);

        game.Tap(menu._tabToggles[1]);
        game.Tap(iron._adButton!);

        // The video's own coin comes on top.
        Assert.Equal((3, 1), (game.Player.Coins, game.Player.GetUpgradeLevel(UpgradeType.Iron)));
        Assert.True(game.HasLogged("Fake RV show UpgradeIron"));
        // The text of the level must not be empty, nor wider than twice its font size.
        Assert.InRange(iron._levelText.PreferredSize.X, 1f, 2f * iron._levelText.FontSize);
    }

    [Fact]
    public void The_market_board_lists_what_the_player_carries_while_the_player_is_near()
    {
        using var game = TestGame.Start(TinyMap.With("market: {at: [0, 20]}"));
        var board = Scene.Find<UIMarket>()!;
        // A spot half a metre inside the trigger's edge, so the player counts as near without
        // standing at the centre.
        var nearby = board._trigger.Bounds.Center with { X = board._trigger.Bounds.Max.X - 0.5f };
        game.StandAt(nearby);
        Assert.False(board.Enabled);

        game.Give("IronIngot", 1);
        game.Give("WoodPlank", 1);
        game.Run(1.1f);
        Assert.True(board.Enabled);
        Assert.Equal(["IronIngot", "WoodPlank"], board.FindAllInChildren<UIMarketItem>().Select(line => line.ItemData.Id));

        game.Player.RemoveAllItems();
        game.Give("WoodPlank", 1);
        // The player has not moved, so the board must refresh by itself; a leftover line for iron
        // would make the check for a single line fail.
        game.Run(1.1f);
        Assert.Equal(
            $"→ {Items.Get("WoodPlank").ActualPrice}", Assert.Single(board.FindAllInChildren<UIMarketItem>())._priceText.Text);

        game.StandAt(Vector3.Zero);
        game.Run(1.1f);
        Assert.False(board.Enabled);
    }

    /// <summary>
    /// The upgrades are written as they would stand in a map file's list, separated by commas.
    /// </summary>
    private static TinyMap Station(string upgrades) =>
        TinyMap.With("upgradeStation: {at: [0, 20]}").And($"upgrades: [{upgrades}]");

    /// <summary>
    /// The coins are set before the player steps in, so the menu opens with them already counted.
    /// The caller owns the game returned and has to dispose of it.
    /// </summary>
    private static TestGame StartAtStation(string upgrades, out UIUpgrade menu, int coins = 0)
    {
        var game = TestGame.StartOn(1, Station(upgrades));
        game.Player.Coins = coins;
        menu = Scene.Find<UIUpgrade>()!;
        game.StandIn(menu._playerTrigger);
        game.Run(0.2f);
        return game;
    }
}
