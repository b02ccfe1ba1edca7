/*
 * Checks what of the player's state survives a restart and how a few rules act on it, such as
 * boosts, coins and rescue from a fall. Some tests play, restart and compare; others begin from a
 * hand-written save built by StartWithRecord, which allows contents that play would not produce.
 * After a restart everything is read through the game again, since the tests look at the restored
 * state.
 */
namespace Haulworks.Tests;

public sealed class PlayerStateTests
{
    [Fact]
    public void Carried_items_come_back_after_a_restart_without_counting_for_missions_again()
    {
        using var game = TestGame.Start(TinyMap.WithMission(collect: 50, "IronIngot", reward: 1));
        game.Give("IronIngot", 30);

        game.Restart();
        game.Restart();

        Assert.Equal(30, game.Carried("IronIngot"));
        // If restored items counted as collected, each restart would add another 30.
        Assert.Equal(30, game.Map.Missions[0].CurrentValue);
    }

    [Fact]
    public void Saved_items_that_do_not_fit_stay_in_the_save_and_unknown_ones_leave_it()
    {
        // The ingots take all twelve boxes, so the glass finds no slot on loading. It must still
        // be in the next save, while the id that matches no item is dropped.
        using var game = StartWithRecord(
            """
            "Items": [
                {"_dataId": "IronIngot", "_count": 58},
                {"_dataId": "Unobtainium", "_count": 3},
                {"_dataId": "Glass", "_count": 9}]
            """);

        game.Root.SaveData();

        Assert.Equal((58, 0), (game.Carried("IronIngot"), game.Carried("Glass")));
        Assert.Equal([("IronIngot", 58), ("Glass", 9)], game.Saved.PlayerInfo.Items.Select(item => (item.Data!.Id, item.Count)));
    }

    [Fact]
    public void The_drill_boost_survives_a_restart_and_the_inventory_boost_does_not()
    {
        using var game = StartWithRecord("\"DrillBoostTimeLeft\": 2, \"InventoryBoostTimeLeft\": 40");
        var avatar = game.Player.GameCharacter;
        Assert.Equal(0f, game.Player.InventoryBoostTimeLeft);
        Assert.Same(avatar.PortableDrillBoosted, avatar.CurrentPortableDrill);

        // With the time scale at zero the boost still runs out after its two seconds, so its
        // countdown does not follow scaled time.
        Clock.TimeScale = 0f;
        game.Run(2.1f);

        Assert.Same(avatar.PortableDrill, avatar.CurrentPortableDrill);
    }

    [Fact]
    public void Every_upgrade_keeps_a_level_of_its_own_across_a_restart()
    {
        using var game = TestGame.Start();
        var types = Enum.GetValues<Upgrade.UpgradeType>();
        foreach (var (index, type) in types.Index())
            game.Player.SetUpgradeLevel(type, index + 1);

        game.Restart();

        Assert.Equal(Enumerable.Range(1, types.Length), types.Select(game.Player.GetUpgradeLevel));
        Assert.Equal((7f, 3), (game.Player.GameCharacter.MoveSpeed, game.Player.GameCharacter.CurrentTransportLevel));
    }

    [Fact]
    public void A_watched_video_pays_one_coin_and_one_more_for_each_level()
    {
        using var game = StartWithRecord("\"CoinOnRVLevel\": 2");

        // The video is not awaited and no time is run, so the coins must be paid within this call:
        // one plus two for the level.
        Ads.Instance.ShowRewardedVideo("Default").Forget();

        Assert.Equal(3, game.Player.Coins);
    }

    [Fact]
    public void A_player_who_falls_out_of_the_world_is_rescued_once_and_only_loose_items_are_cleared()
    {
        using var game = TestGame.Start();
        var iron = Items.Get("IronIngot");
        // The three objects differ in state: one dropped and loose, one spawned but never dropped,
        // and one bare model on the map. Only the first may be cleared by the rescue.
        var loose = ItemObject.Spawn(iron, new(9f, 1f, 9f), Quaternion.Identity);
        var onPile = ItemObject.Spawn(iron, new(9f, 1f, -9f), Quaternion.Identity);
        var onBelt = PoolableObject.Spawn(iron.Model, game.Map.Transform);
        loose.Drop();

        game.Player.Transform.Position = new(5f, -4f, 5f);
        game.RunUntil(() => game.Player.Transform.Position.Y > -1f, 1f);
        Assert.Equal(0f, game.Player.Transform.Position.Length(), 0.2f);

        // A second rescue would fetch the player back from here.
        game.StandAt(new(6f, 0f, 0f));
        game.Run(1f);

        Assert.Equal(6f, game.Player.Transform.Position.X, 0.2f);
        Assert.Equal((true, false, false), (loose.AvailableAtPool, onPile.AvailableAtPool, onBelt.AvailableAtPool));
    }

    /// <summary>
    /// Doubled braces are literal in an interpolated string, so the result is an object with one
    /// PlayerInfo member wrapped around the given text.
    /// </summary>
    private static TestGame StartWithRecord(string members) => TestGame.StartWithSave($"{{\"PlayerInfo\": {{{members}}}}}");
}
