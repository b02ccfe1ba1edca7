/*
 * Drives one factory through delivery, production, pricing, upgrades and a restart. Start builds
 * it and hands it over at level 1 with the first blueprint, Hammer, which turns two iron ingots
 * into 10 units of store and 10 of revenue. Items reach InputsStorage while the player stands in
 * the factory's trigger, and production moves them on to OutputTotalStorage and
 * OutputTotalRevenue. Several tests write these stores directly, often choosing a nearly full
 * output so that production leaves the inputs alone.
 */
namespace Haulworks.Tests;

public sealed class FactoryTests
{
    private const string Iron = "IronIngot";

    private static readonly TinyMap Works = TinyMap.With("""
        factories:
          - name: works
            kind: tools
            at: [0, 12]
            cost: 100
            value: 10
            seconds: 2
            secondsPerTier: 1
            levelBonus: 10
            blueprints:
              Hammer: {IronIngot: 2}
              Wrench: {WoodPlank: 1, IronIngot: 3}
              Saw: {IronIngot: 4}
              Stool: {IronIngot: 5}
        """);

    [Fact]
    public void Delivered_materials_become_stock_and_the_rest_stays_with_the_player()
    {
        using var game = Start(out var factory);
        game.Give(Iron, 7);
        game.Give("WoodPlank", 2);

        game.WalkTo(factory._playerTrigger.Transform.Position);
        game.Run(1f);
        Assert.True(factory._factoriesRanks[0].SmokeParticle.IsPlaying);
        game.Run(10f);

        Assert.Equal((0, 2), (game.Carried(Iron), game.Carried("WoodPlank")));
        // Seven ingots make three hammers and leave one over, and each hammer adds 10 to both
        // totals. At 2 seconds apiece they fit into the time run. The planks stay with the player
        // because a Hammer needs none.
        Assert.Equal((1, 30, 30), (factory.InputsStorage[0], factory.OutputTotalStorage, factory.OutputTotalRevenue));
        Assert.False(factory._factoriesRanks[0].IsProducing);
    }

    [Fact]
    public void A_player_who_pays_the_last_coin_delivers_without_stepping_off_the_pad()
    {
        using var game = TestGame.Start(Works);
        game.Give(Iron, 4);
        game.StandIn(game.Named<Unlockable>("works")._spendTrigger);
        game.Run(1f);
        Assert.Equal(4, game.Carried(Iron));

        // The player leaves before getting the money, so the second visit begins with the full
        // price in hand and is the only one that can pay.
        game.StandAt(Vector3.Zero);
        game.GiveMoney(100);
        game.StandIn(game.Named<Unlockable>("works")._spendTrigger);

        // The avatar is not moved again, so the ingots can only go if delivery starts for someone
        // who was already inside when the factory opened.
        game.RunUntil(() => game.Carried(Iron) == 0);
    }

    [Fact]
    public void The_player_keeps_an_item_whose_slot_filled_up_while_the_door_was_opening()
    {
        using var game = Start(out var factory);
        // With 990 in the output store no further product is begun, so no ingot is used up and the
        // slot really does stay full.
        factory.OutputTotalStorage = 990;
        factory.InputsStorage[0] = 99;
        game.Give(Iron, 3);

        game.StandIn(factory._playerTrigger);
        // This fills the slot's last place, 99 + 1 = 100, after the player has entered but before
        // the first item is taken. A delivery that trusted the room it saw on entering would lose
        // an ingot here.
        factory.AddItem(Items.Get(Iron));
        game.Run(2f);

        Assert.Equal((3, 100), (game.Carried(Iron), factory.InputsStorage[0]));
    }

    [Fact]
    public void A_delivery_takes_one_item_at_a_time_for_forty_ticks_and_then_two_for_forty()
    {
        using var game = Start(out var factory);
        (factory.Level, factory.OutputTotalStorage) = (11, 990);
        game.Player.AddInventoryBoost(60f);
        // The load is made to fit the expected pace: 40 * 1 + 40 * 2 + 3 + 3 = 126. The slot must
        // hold it all, which it would not at level 1, where it is full at 100.
        game.Give(Iron, 126);
        List<double> taken = [];

        game.StandIn(factory._playerTrigger);
        for (var frame = 0; frame < 300; frame++)
        {
            var before = factory.InputsStorage[0];
            game.Step();
            taken.Add(factory.InputsStorage[0] - before);
        }

        // Frames in which nothing was taken are dropped, so this checks the sizes and order of the
        // ticks and not the time between them.
        Assert.Equal([.. Enumerable.Repeat(1, 40), .. Enumerable.Repeat(2, 40), 3, 3], taken.Where(count => count > 0));
    }

    [Fact]
    public void Production_stops_one_product_short_of_a_full_store()
    {
        using var game = Start(out var factory);
        (factory.OutputTotalStorage, factory.InputsStorage[0]) = (980, 50);

        game.Run(10f);

        // One hammer is made, for 10 units and two ingots. Ten seconds would be enough for more,
        // so it is the store that ends production.
        Assert.Equal((990, 48), (factory.OutputTotalStorage, factory.InputsStorage[0]));
    }

    // With these numbers each level adds 300 a minute in the first tier, and 2933.33 in the second.
    [Theory]
    [InlineData(1, 300 * 1.8)]
    [InlineData(9, 300 * 16.2)]
    [InlineData(10, 300 * 40)]
    [InlineData(11, 10 * 11 * 4 / 3.0 * 20 * 1.8)]
    public void An_upgrade_costs_minutes_of_the_income_it_adds_whether_or_not_a_boost_runs(int level, double cost)
    {
        // The minutes grow by 1.8 with each level of a tier, from 1.8 at level 1 to 16.2 at level
        // 9. The step into the next tier costs 40 minutes of the old tier's income, and level 11
        // begins again at 1.8.
        using var game = Start(out var factory);
        factory.Level = level;
        Assert.Equal(cost, factory.UpgradeCost, tolerance: 0.5);

        factory.AddProductionBoost(60f);
        // The boost must not enter the income used for the price, or upgrading during one would
        // cost more.
        Assert.Equal(cost, factory.UpgradeCost, tolerance: 0.5);
    }

    /// <summary>
    /// The columns are quality, blueprint index and expected factor. One upgrade helps the first
    /// blueprint but not yet the fourth, and 128 is the highest factor reached here.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 4)]
    [InlineData(1, 3, 1)]
    [InlineData(4, 0, 128)]
    [InlineData(5, 1, 128)]
    public void Quality_multiplies_the_value_up_to_the_end_of_its_table(int quality, int blueprint, int factor)
    {
        using var game = Start(out var factory);
        game.Player.SetUpgradeLevel(Upgrade.UpgradeType.ToolsFactory, quality);

        Assert.Equal(factor, factory.GetQualityBonusCoef(blueprint));
    }

    [Fact]
    public void The_fourth_tier_brings_a_new_model_and_everything_survives_a_restart()
    {
        using var game = Start(out var factory);
        factory.Level = 30;
        // The player gets exactly the price, which is why the money is expected to be 0 after the
        // restart.
        game.GiveMoney(factory.UpgradeCost);
        factory.Upgrade();
        Assert.True(factory._factoriesRanks[1].UnlockParticle.IsPlaying);
        // A Wrench needs two materials and only one slot is stocked below, so nothing is produced
        // and the numbers stay as written until they are compared.
        factory.BlueprintIndex = 1;
        (factory.InputsStorage[1], factory.OutputTotalStorage, factory.OutputTotalRevenue) = (7, 260, 1234);

        game.Restart();

        factory = game.Named<Factory>("works");
        Assert.True(factory.Enabled);
        Assert.Equal((31, 1, 0), (factory.Level, factory.BlueprintIndex, game.Money));
        Assert.Equal((7, 260, 1234), (factory.InputsStorage[1], factory.OutputTotalStorage, factory.OutputTotalRevenue));
        Assert.Equal([false, true], factory._factoriesRanks.Select(rank => rank.SceneObject.ActiveInHierarchy));
        // The effect belongs to the moment of the upgrade and must not play again on loading.
        Assert.False(factory._factoriesRanks[1].UnlockParticle.IsPlaying);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The factory is valid only until a
    /// restart.
    /// </summary>
    private static TestGame Start(out Factory factory)
    {
        var game = TestGame.Start(Works);
        game.Build("works");
        factory = game.Named<Factory>("works");
        return game;
    }
}
