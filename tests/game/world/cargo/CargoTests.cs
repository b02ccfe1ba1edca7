/*
 * Plays whole games on a tiny map with one mine, one factory, a rail loop and a cargo, and checks
 * the money that sales bring in. StartHarbour builds only the factory, so no iron flows until a
 * test builds the mine, while Load puts containers on the train directly. The tests then run the
 * game forward and compare its money with the worth of the containers sold.
 */
using static Haulworks.Tests.TransportMaps;

namespace Haulworks.Tests;

public sealed class CargoTests
{
    private const double ContainerWorth = 10;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(30, 3)]
    [InlineData(144, 3)]
    public void A_belt_fed_factory_earns_what_it_states_whether_its_supply_is_ample_or_short(int framesPerSecond, int ironPerUnit)
    {
        using var game = StartHarbour();
        game.Named<Factory>("works").Blueprints[0].Inputs[0].Count = ironPerUnit;
        game.Build("mine");
        game.FrameSeconds = 1f / framesPerSecond;
        game.Run(60f);
        // Worth that is made but not yet sold counts at both ends of the window, so a delivery
        // just before or after it does not shift the result.
        var before = game.Money + InTransit(game);

        game.Run(600f);

        // The measured run lasts 600 seconds, so the revenue per minute counts ten times.
        var stated = game.Map.CurrentRevenuePerMinute * 10;
        Assert.True(stated > 0);
        Assert.InRange((game.Money + InTransit(game) - before) / stated, 0.96, 1.01);
        // A tenth of the stated sum is one minute's revenue; more than that waiting would mean
        // that the train falls behind the factory.
        Assert.InRange(InTransit(game), 0, stated / 10);
    }

    [Theory]
    [InlineData("ship", 96, 7, 2, -60, 0)]
    [InlineData("elevator", 80, 3, 4, 0, -60)]
    public void A_full_cargo_leaves_refuses_the_rest_and_comes_back_for_it(
        string kind, int room, int lastX, int lastY, int awayX, int awayY)
    {
        using var game = StartHarbour(kind);
        var cargo = game.Map.FindInChildren<Cargo>()!;
        var stack = cargo._containersBottomLeftStart;
        var berth = stack.Position;
        // Two containers more than fit, so the ship gets 98 for its 96 places and two must stay on
        // the train.
        Load(Train(game), room + 2);

        game.RunUntil(() => !cargo.IsAvailable, 120f);
        Assert.Equal(room * ContainerWorth, game.Money);
        Assert.Equal(game.Money, game.UI.Items.MoneyItem.Count, 1.0);
        Assert.Equal(2, Train(game).ContainerCount);
        // Taken in the stack's own space, counted from zero: the ship's last place (7, 2, 3)
        // matches 8 x 3 x 4 = 96, the elevator's (3, 4, 3) matches 4 x 5 x 4 = 80.
        var last = stack.InverseTransformPoint(cargo.Containers[^1].Object.Transform.Position);
        Scenery.AssertNear(new(lastX, lastY, 3f), last, 0.01f);

        game.Run(11f);
        Assert.Empty(cargo.Containers);
        Scenery.AssertNear(berth + new Vector3(awayX, awayY, 0f), stack.Position, 0.2f);
        Assert.False(Train(game).IsSlowed);

        // The two left over can only be sold once the stack is back at its berth.
        game.RunUntil(() => Train(game).ContainerCount == 0, 60f);
        Scenery.AssertNear(berth, stack.Position, 0.2f);
        Assert.Equal((room + 2) * ContainerWorth, game.Money);
    }

    [Fact]
    public void The_income_boost_multiplies_what_a_container_pays()
    {
        using var game = StartHarbour();
        game.Map.AddBoostRevenue(100f);
        Load(Train(game), 1);

        game.RunUntil(() => game.Money > 0);

        Assert.Equal(ContainerWorth * 1.5, game.Money);
    }

    [Fact]
    public void No_container_is_lost_or_paid_twice_when_a_factory_loads_while_the_cargo_unloads()
    {
        using var game = StartHarbour();
        var (works, train) = (game.Named<Factory>("works"), Train(game));
        var cargo = game.Map.FindInChildren<Cargo>()!;
        // With the factory's trigger on the selling area, the train is loaded and unloaded at the
        // same spot.
        works._trainTrigger.Transform.Position = cargo._sellingArea.Transform.Position;
        Load(train, 12);
        (works.OutputTotalStorage, works.OutputTotalRevenue) = (30 * ItemContainer.MaxStorage, 30 * ContainerWorth);

        game.RunUntil(() => works.OutputTotalStorage == 0 && train.ContainerCount == 0, 120f);

        Assert.Equal(42 * ContainerWorth, game.Money);
        // The 12 loaded and 30 stored containers stay below the ship's 96 places, so it does not
        // leave and all 42 can be counted. An object listed twice would lower the distinct count.
        Assert.Equal(42, cargo.Containers.Select(container => container.Object).Distinct().Count());
    }

    private static TestGame StartHarbour(string kind = "ship")
    {
        var game = TestGame.Start(Chain.And(Loop).And($"cargo: {{kind: {kind}, at: [-2, 32]}}"));
        game.Build("works");
        return game;
    }

    private static void Load(ConveyorTrain train, int containers)
    {
        for (var i = 0; i < containers; i++)
        {
            // Needs a train with at least one wagon; a new one is added only when the last is
            // full.
            var wagon = train.Pallets[^1].IsFull ? train.AddPallet() : train.Pallets[^1];
            wagon.AddItem(Vector3.Zero, ContainerWorth, ItemContainer.MaxStorage);
        }
    }

    /// <summary>
    /// Leaves out iron on the belt and in the factory's input, which has no revenue yet.
    /// </summary>
    private static double InTransit(TestGame game) =>
        game.Named<Factory>("works").OutputTotalRevenue
        + Train(game).Pallets.SelectMany(wagon => wagon.Containers).Sum(container => container.Revenue);
}
