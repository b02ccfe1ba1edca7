/*
 * Checks how carried items are packed into boxes and boxes onto pallets, through upgrades,
 * removals, boosts and map changes. A box holds up to five items of one kind, and an inventory
 * without upgrades has three pallets of four boxes, or 60 items. BoxesByPallet turns the layout
 * into text such as "4 4 3", and StartOverloaded prepares a load larger than the normal pallets
 * can take.
 */
namespace Haulworks.Tests;

public sealed class CarryingTests
{
    [Theory]
    [InlineData(0, "4 4 4")]
    [InlineData(1, "12 12")]
    [InlineData(2, "12 12 12")]
    [InlineData(3, "24 12 12")]
    [InlineData(4, "24 24 12")]
    [InlineData(5, "24 24 24")]
    [InlineData(6, "24 24 24")]
    public void Each_inventory_level_gets_pallets_that_hold_it_and_no_item_more(int level, string boxesByPallet)
    {
        using var game = TestGame.Start();
        // Some items are on board before the upgrades, so the pallets are replaced under a load.
        // The 400 given later exceed even the largest capacity, 72 boxes or 360 items, so every
        // level ends up full.
        game.Give("IronIngot", 23);
        for (var i = 0; i < level; i++)
            game.Player.LevelUpUpgrade(Upgrade.UpgradeType.Inventory);

        game.Give("IronIngot", 400);

        Assert.Equal(boxesByPallet, BoxesByPallet(game));
        Assert.Equal(game.Player.MaxBoxesCapacity * ItemBox.MaxItemCount, game.Carried("IronIngot"));
    }

    [Fact]
    public void Emptying_a_box_in_the_middle_closes_the_gap_and_drops_the_spare_pallet()
    {
        using var game = TestGame.Start();
        // Iron takes one box, glass one and the 15 planks three: five boxes, hence "4 1". Removing
        // the glass leaves four, which fit on one pallet once the planks move up.
        game.Give("IronIngot", 5);
        game.Give("Glass", 1);
        game.Give("WoodPlank", 15);
        Assert.Equal("4 1", BoxesByPallet(game));

        game.Player.RemoveItem(Items.Get("Glass"), game.Map.Transform, Vector3.Zero, 1f, 0.5f);

        var pallet = Assert.Single(game.Player.Pallets);
        Assert.Equal(["IronIngot", "WoodPlank", "WoodPlank", "WoodPlank"], pallet.Items.Select(box => box.Data.Id));
        // The slots form a two by two grid 0.42 apart, filled along Z before X.
        Assert.Equal([new(0f, 0f, 0f), new(0f, 0f, -0.42f), new(0.42f, 0f, 0f), new(0.42f, 0f, -0.42f)],
            pallet.Items.Select(box => box.Transform.LocalPosition));
    }

    [Fact]
    public void An_item_that_would_need_a_box_with_no_slot_for_it_stays_on_the_ground()
    {
        using var game = TestGame.Start();
        // 58 ingots occupy all twelve boxes, the last with only three. There is room for two more
        // ingots but no box for another kind of item.
        game.Give("IronIngot", 58);
        var glass = ItemObject.Spawn(Items.Get("Glass"), Direction.Up, Quaternion.Identity);
        glass.Drop();

        game.Run(2f);
        // The player stood by the item for two seconds, yet the refusal is counted once.
        Assert.Equal(1, game.Player.AddItemRefused);

        // Walking off and coming back makes the player meet the item anew, this time with empty
        // pallets.
        game.StandAt(new(8f, 0f, 0f));
        game.Player.RemoveAllItems();
        game.StandAt(glass.Transform.Position);
        Assert.Equal(1, game.Carried("Glass"));
    }

    [Fact]
    public void A_load_that_outlives_the_inventory_boost_blocks_pick_ups_until_it_is_delivered()
    {
        using var game = StartOverloaded();
        Assert.False(game.Player.CanAddItem(Items.Get("IronIngot")));

        // 100 less 45 leaves 55 items, or 11 boxes, which fit on normal pallets again. SpentEnded
        // must follow the removals, as it closes the delivery before the layout is checked.
        for (var i = 0; i < 45; i++)
            game.Player.RemoveItem(Items.Get("IronIngot"), game.Map.Transform, Vector3.Zero, 1f, 0.5f);
        game.Player.SpentEnded();

        Assert.Equal("4 4 3", BoxesByPallet(game));
        Assert.True(game.Player.CanAddItem(Items.Get("IronIngot")));
    }

    [Fact]
    public void Leaving_an_overload_behind_on_another_map_lets_the_player_pick_up_again()
    {
        using var game = StartOverloaded();

        game.GoToMap(1);
        game.Give("IronIngot", 1);

        Assert.Equal(Pallet.PalletType.Small, Assert.Single(game.Player.Pallets).Type);
    }

    [Fact]
    public void Going_back_to_normal_pallets_keeps_every_box_even_when_they_do_not_fit()
    {
        using var game = StartOverloaded();

        // 100 items fill 20 boxes but the normal pallets have only 12 slots, so the surplus has to
        // be kept beyond the slots.
        game.Player.SetBoostedPallets(false);

        Assert.Equal(20, game.Player.Pallets.Sum(pallet => pallet.Items.Count));
    }

    [Fact]
    public void Pallets_trail_behind_the_player_and_catch_up_after_a_warp()
    {
        using var game = TestGame.Start();
        game.Give("IronIngot", 60);

        game.WalkTo(new(12f, 0f, 0f));
        game.Run(1f);
        AssertChained();
        Assert.True(game.Player.Pallets[^1].Transform.Position.X < game.Player.Transform.Position.X - 3f);

        // The jump tears the chain apart; one second must be enough for each pallet to close up to
        // its own target.
        game.StandAt(new(-20f, 0f, 10f));
        game.Run(1f);
        AssertChained();

        void AssertChained() => Assert.All(game.Player.Pallets, pallet =>
            Assert.InRange(Vector3Utils.DistanceXZ(pallet.Transform.Position, pallet.Target.Transform.Position), 0.9f, 1.4f));
    }

    /// <summary>
    /// Gives 100 items while a one-second boost lasts, then lets it run out, so the load exceeds
    /// the normal 60. Two maps are supplied because one test travels to the second. The caller owns
    /// the returned game and must dispose of it.
    /// </summary>
    private static TestGame StartOverloaded()
    {
        var game = TestGame.Start(TinyMap.Empty, TinyMap.Empty);
        game.Player.AddInventoryBoost(1f);
        game.Give("IronIngot", 100);
        game.Run(1.1f);
        Assert.Equal(100, game.Carried("IronIngot"));
        return game;
    }

    private static string BoxesByPallet(TestGame game) =>
        string.Join(' ', game.Player.Pallets.Select(pallet => pallet.Items.Count));
}
