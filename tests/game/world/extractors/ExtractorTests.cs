/*
 * Follows extractors from payment through production, upgrades and boosts to a restart. Most tests
 * share the Mines map, where an extractor stays idle until Build or the player's money has paid
 * for it. Levels are often set directly to reach a case quickly, while payments and collecting go
 * through the triggers the player stands in. Objects are looked up by name again after a restart,
 * because the earlier ones belong to the game that ended.
 */
namespace Haulworks.Tests;

public sealed class ExtractorTests
{
    private static readonly TinyMap Mines = TinyMap.With("""
        extractors:
          - {name: mine, kind: iron, at: [0, 12], cost: 1000, maxLevel: 21}
          - {name: pit, kind: iron, at: [12, 0], yaw: 90, cost: 1000}
          - {name: spare, kind: iron, at: [-12, 0], cost: 1000}
        """);

    [Fact]
    public void A_paid_extractor_piles_up_items_for_the_player_to_collect()
    {
        using var game = TestGame.Start(Mines);
        var pit = game.Named<Extractor>("pit");
        game.Run(5f);
        Assert.Equal(0, pit.PileCount);

        game.Build("pit");
        game.Run(10f);
        Assert.Equal(6, pit.PileCount);

        game.WalkTo(pit._playerTrigger.Transform.Position);
        game.Run(0.5f);
        Assert.Equal(0, pit.PileCount);
        // The pit goes on producing while the player walks over, so up to two items more than the
        // six counted may be collected.
        Assert.InRange(game.Carried("IronIngot"), 6, 8);
    }

    /// <summary>
    /// Within ten levels the cost is the level times a fixed sum: 679.57 at level 1 and ten times
    /// that at level 10. At level 11 the sum itself has risen, to 20319.90 / 11 = 1847.26, about
    /// 2.72 times as much.
    /// </summary>
    [Theory]
    [InlineData(1, 679.57)]
    [InlineData(10, 6795.70)]
    [InlineData(11, 20319.90)]
    public void A_level_costs_more_in_steps_of_ten(int level, double cost)
    {
        using var game = TestGame.Start(Mines);
        var mine = game.Named<Extractor>("mine");
        mine.Level = level;
        game.GiveMoney(30_000);

        mine.Upgrade();

        Assert.Equal(level + 1, mine.Level);
        Assert.Equal(30_000 - cost, game.Money, tolerance: 0.01);
    }

    [Fact]
    public void An_upgrade_at_the_top_level_takes_no_money()
    {
        using var game = TestGame.Start(Mines);
        var mine = game.Named<Extractor>("mine");
        mine.Level = mine.MaxLevel;
        // With this much money, only the level limit can be what stops the upgrade.
        game.GiveMoney(1e9);

        mine.Upgrade();

        Assert.Equal((21, 1e9), (mine.Level, game.Money));
    }

    [Fact]
    public void Levels_payments_and_the_price_they_make_survive_a_restart_and_the_pile_is_full()
    {
        using var game = TestGame.Start(Mines);
        game.Build("mine", "pit");
        game.Named<Extractor>("mine").Level = 3;
        game.Named<Extractor>("pit").Level = 5;
        // The spare one gets a level but is never paid off, which lets the price check below show
        // that it does not count.
        game.Named<Extractor>("spare").Level = 9;
        game.GiveMoney(30);
        game.StandIn(game.Named<Unlockable>("spare")._spendTrigger);
        game.RunUntil(() => game.Money == 0);

        game.Restart();

        var (mine, spare) = (game.Named<Extractor>("mine"), game.Named<Extractor>("spare"));
        Assert.Equal((3, Extractor.MaxItems), (mine.Level, mine.PileCount));
        Assert.Equal((970, 0), (spare.Unlockable.RequireMoneyLeft, spare.PileCount));
        // Each built extractor adds its levels above the first: 3 - 1 = 2 and 5 - 1 = 4. The
        // unpaid spare would have added 8.
        Assert.Equal(mine.ItemData.BasePrice + 2 + 4, mine.ItemData.ActualPrice);
    }

    [Theory]
    [InlineData("mesh")]
    [InlineData("cubes")]
    public void A_buried_extractor_can_be_paid_for_only_once_it_is_dug_free(string ground)
    {
        using var game = TestGame.Start(TinyMap
            .With($"digAreas: [{{name: dune, item: Glass, kind: {ground}, at: [0, 14], size: [8, 6]}}]")
            .And("extractors: [{name: furnace, kind: glass, at: [0, 13], cost: 50, buried: true}]"));
        var site = game.Named<Unlockable>("furnace");
        game.GiveMoney(50);
        game.StandAt(site._root.Transform.Position);
        game.Run(1f);
        // The player holds exactly the price and stands on the site, so untouched money means that
        // the ground blocked the payment.
        Assert.Equal(50, game.Money);

        // The player steps away first, so that freeing the site does not start a payment before
        // the restart has been tested.
        game.StandAt(Vector3.Zero);
        game.Named<DigArea>("dune").RemovePointsInsideCollider(game.Named<StuckByDigArea>("furnace")._collider);
        game.Restart();
        game.Build("furnace");

        game.Restart();
        game.Run(1f);
        Assert.Equal(Extractor.MaxItems, game.Named<Extractor>("furnace").PileCount);
        Assert.True(game.Named<Extractor>("furnace")._playerTrigger.IsActiveAndEnabled);
    }

    [Fact]
    public void Boosts_add_up_and_triple_both_rates_while_they_last()
    {
        using var game = TestGame.Start(Mines);
        game.Build("mine");
        var mine = game.Named<Extractor>("mine");

        // Two boosts of 2 seconds last 4 together, so one is still running at 3.5 seconds and none
        // at 4.5. Only the time adds up: the rates are 35 * 3 and 33 * 3, not nine times as high.
        mine.AddProductionBoost(2);
        mine.AddProductionBoost(2);
        game.Run(3.5f);
        Assert.Equal((105f, 99f, true), Rates());

        game.Run(1f);
        Assert.Equal((35f, 33f, false), Rates());

        (float, float, bool) Rates() =>
            (mine.CurrentConveyorProductionRate, mine.CurrentDropProductionRate, mine._boostObject.ActiveInHierarchy);
    }
}
