/*
 * Sells the player's goods at a market and checks that items and money balance, whatever
 * interrupts the sale. Items leave the player one delivery at a time, SpentEnded reports each
 * delivery when it ends, and the money follows once the items have landed. The test framework
 * creates the class anew for each test, so the game and the list of deliveries are never shared.
 */
namespace Haulworks.Tests;

public sealed class MarketTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(TinyMap.With("market: {at: [0, 10]}"));
    private readonly List<double> _deliveries = [];

    /// <summary>
    /// The handler is attached to the market of the first game, so a test that restarts should not
    /// count on _deliveries afterwards.
    /// </summary>
    public MarketTests() => Area.SpentEnded += items => _deliveries.Add(items.Sum(item => item.Count));

    private SpendArea Area => _game.Map.Market!._spendArea;

    private static double IronPrice => Items.Get("IronIngot").ActualPrice;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0f, 1.0)]
    [InlineData(60f, 1.5)]
    public void The_market_buys_everything_and_pays_when_the_last_item_has_landed(float boostSeconds, double rate)
    {
        _game.Give("IronIngot", 12);
        _game.Give("WoodPlank", 5);
        _game.Map.AddBoostRevenue(boostSeconds);

        _game.WalkTo(Area.Transform.Position);
        _game.RunUntil(() => _deliveries.Count > 0);
        // Together the two runs place the payment between 0.9 and 1.1 seconds after the end of the
        // delivery.
        _game.Run(0.9f);
        Assert.Equal(0, _game.Money);
        _game.Run(0.2f);

        Assert.Equal((12 * IronPrice + 5 * Items.Get("WoodPlank").ActualPrice) * rate, _game.Money);
        Assert.Empty(_game.Player.Pallets);
    }

    /// <summary>
    /// Quits once with half of the goods handed over and once with all of them gone but still
    /// unpaid.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void Quitting_before_the_market_has_paid_loses_neither_goods_nor_money(int itemsLeft)
    {
        _game.Give("IronIngot", 20);
        _game.StandIn(Area._playerTrigger);
        _game.RunUntil(() => _game.Carried("IronIngot") <= itemsLeft);
        _game.Run(0.1f);

        _game.Restart();

        // Goods still carried are counted at their price, so the sum holds wherever the delivery
        // was cut.
        Assert.Equal(20 * IronPrice, _game.Money + _game.Carried("IronIngot") * IronPrice);
    }

    [Fact]
    public void A_long_delivery_gets_faster_with_every_second()
    {
        _game.Player.SetUpgradeLevel(Upgrade.UpgradeType.Inventory, 5);
        _game.Give("IronIngot", 360);
        _game.StandIn(Area._playerTrigger);
        // Waiting for the first item keeps the delay before the delivery out of the three seconds
        // measured.
        _game.RunUntil(() => _game.Carried("IronIngot") < 360);

        _game.Run(3f);

        Assert.InRange(360 - _game.Carried("IronIngot"), 235, 245);
    }

    [Fact]
    public void Stepping_out_and_back_in_during_a_wait_carries_on_with_the_one_delivery()
    {
        // A longer wait makes sure that leaving and returning both happen before the first item is
        // taken.
        Area._firstSpendDelay = 0.5f;
        _game.Give("IronIngot", 20);

        _game.StandIn(Area._playerTrigger);
        _game.StandAt(Vector3.Zero);
        _game.StandIn(Area._playerTrigger);
        _game.Run(3f);

        Assert.Equal([20], _deliveries);
        Assert.Equal(20 * IronPrice, _game.Money);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("is switched off")]
    public void A_delivery_that_is_cut_short_is_paid_once_for_what_was_handed_over(string how)
    {
        _game.Give("IronIngot", 60);
        _game.StandIn(Area._playerTrigger);
        _game.RunUntil(() => _game.Carried("IronIngot") <= 50);

        if (how == "leaves")
            _game.StandAt(Vector3.Zero);
        else
            Area.Enabled = false;
        _game.Run(2f);

        var sold = Assert.Single(_deliveries);
        // At least 10 are gone when the wait ends; a few more may go in the same step or before
        // the delivery stops.
        Assert.InRange(sold, 10, 14);
        Assert.Equal((60 - sold, sold * IronPrice), (_game.Carried("IronIngot"), _game.Money));
    }
}
