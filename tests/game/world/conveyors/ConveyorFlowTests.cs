/*
 * Builds tiny maps of mines, factories and belts, and checks how items are routed, queued, drawn
 * and delivered. Building a mine or factory, or switching a blueprint, changes which routes carry
 * flow, and the tests read the outcome from each belt's debit and items and from the factories'
 * stocks. Some tests set stocks by hand before running the game, so that factories stop consuming
 * and arrivals can be counted.
 */
using static Haulworks.Tests.TransportMaps;

namespace Haulworks.Tests;

public sealed class ConveyorFlowTests
{
    /// <summary>
    /// Items per minute from one mine, hence the division by 60 where a belt's load is worked out.
    /// </summary>
    private const float MineRate = 35f;

    /// <summary>
    /// The second belt names no source: it branches off at [15, 10], halfway along the first. The
    /// far factory takes iron with blueprint 0 and wood with blueprint 1.
    /// </summary>
    private static readonly TinyMap Fork = Buildings(
        [Mine("mine", 30, 10)],
        [Works("near", 0, 10), Works("far", 0, 24, "IronIngot", "WoodPlank")])
        .And("belts: [{from: mine, to: near}, {via: [[15, 10], [15, 24]], to: far}]");

    [Fact]
    public void A_fork_splits_its_flow_among_the_factories_that_are_built_and_take_the_material()
    {
        using var game = TestGame.Start(Fork);
        var (near, far) = (game.Named<Factory>("near"), game.Named<Factory>("far"));
        var iron = Items.Get("IronIngot");

        game.Build("near");
        // A factory without a built mine has no route, so nothing runs and no junction stands yet.
        Assert.DoesNotContain(Belts(game), belt => belt.IsRunning);
        Assert.Empty(Junctions(game));

        game.Build("mine");
        Assert.Equal((MineRate, 0f), (near.GetInputDebit(iron), far.GetInputDebit(iron)));

        game.Build("far");
        // Two takers share the 35 evenly, 17.5 each.
        Assert.Equal((MineRate / 2f, MineRate / 2f), (near.GetInputDebit(iron), far.GetInputDebit(iron)));

        // With their stocks full, the factories keep all that arrives.
        near.OutputTotalStorage = far.OutputTotalStorage = 2000;
        // Gives the new split time to reach both factories before the stocks are zeroed and
        // counting starts.
        game.Run(45f);
        near.InputsStorage[0] = far.InputsStorage[0] = 0;
        // Two minutes at 17.5 a minute bring 35 items to each factory, which is MineRate again.
        game.Run(120f);
        Assert.InRange(near.InputsStorage[0], MineRate - 1, MineRate + 1);
        Assert.InRange(far.InputsStorage[0], MineRate - 1, MineRate + 1);

        // Blueprint 1 needs wood, so the far factory drops out of the iron split and the near one
        // gets all 35 again.
        far.BlueprintIndex = 1;
        Assert.Equal((MineRate, 0f), (near.GetInputDebit(iron), far.GetInputDebit(iron)));
        // A belt that stops must not keep items lying on it.
        Assert.All(Belts(game).Where(belt => !belt.IsRunning), belt => Assert.Empty(belt.Items));
        Assert.Single(Junctions(game));
    }

    /// <summary>
    /// The link between [15, 10] and [15, 24] is the only way across, and the two cases need it in
    /// opposite directions.
    /// </summary>
    [Theory]
    [InlineData("south mine", "north works")]
    [InlineData("north mine", "south works")]
    public void A_shared_belt_runs_whichever_way_the_built_routes_need(string mine, string works)
    {
        using var game = TestGame.Start(Buildings(
            [Mine("south mine", 30, 10), Mine("north mine", 30, 24)],
            [Works("south works", 0, 10), Works("north works", 0, 24)])
            .And("""
                belts:
                  - {from: south mine, to: south works}
                  - {from: north mine, to: north works}
                  - {via: [[15, 10], [15, 24]]}
                """));

        game.Build(mine, works);

        game.RunUntil(() => game.Named<Factory>(works).OutputTotalStorage > 0, 90f);
        // Three belts carry the route: the mine's half, the shared link and the factory's half.
        // The sign of a debit tells the direction, so only its size is compared.
        Assert.Equal(
            [MineRate, MineRate, MineRate], Belts(game).Where(belt => belt.IsRunning).Select(belt => Math.Abs(belt.Debit)));
    }

    [Fact]
    public void A_junction_widens_for_a_second_material_and_both_arrive()
    {
        using var game = TestGame.Start(Buildings(
            [Mine("mine", 30, 10), Mine("mill", 30, 24, "wood")],
            [Works("works", 0, 10, "IronIngot + WoodPlank")])
            .And("belts: [{from: mine, to: works}, {from: mill, via: [[15, 24], [15, 10]]}]"));
        // The mill is left for later, so that the same junction object can be measured with one
        // material and then with two.
        game.Build("works", "mine");
        var junction = Junctions(game).Single();
        Assert.Equal(new Vector2(1.23f, 1.23f), junction._collider.Size.ToVector2XZ());

        game.Build("mill");

        // The second material adds one unit of depth, from 1.23 to 2.23, and the junction is
        // widened in place: the reference taken before still holds.
        Assert.Equal(new Vector2(1.23f, 2.23f), junction._collider.Size.ToVector2XZ());
        Assert.Equal("Junction 1x2", junction._parts.Single(part => part.ActiveSelf).Name);
        // Each material leaves through its own place, one unit apart in z.
        var doors = junction.BeltsOut.Values.Select(entry => junction.GetBeltPosition(entry.Belts.Single()));
        Assert.Equal([new(15f, 0f, 10f), new(15f, 0f, 9f)], doors);
        // The recipe needs both iron and wood, so any output proves that both got through.
        game.RunUntil(() => game.Named<Factory>("works").OutputTotalStorage > 0, 90f);
    }

    [Fact]
    public void Items_that_a_factory_has_no_room_for_wait_on_their_belts()
    {
        using var game = StartChain();
        var (works, first) = (game.Named<Factory>("works"), Belts(game).Single());
        // A full output stops production, so the full input below is not used up and the belts
        // have to wait.
        works.OutputTotalStorage = 2000;
        works.InputsStorage[0] = works.CurrentInputMaxStorage;
        // A second belt between the same two nodes makes two queues compete for the factory's
        // input.
        var second = ConveyorBelt.Create(first.Node1, first.Node2, first.ItemData);
        first.Node2.AddBelt(second, isIn: true);
        second.Initialize();
        second.AddItem();

        // Progress grows along the list. Moving items lie about 60 / 35 = 1.7 apart, so a second
        // item below 1 means that the queue has backed up to the belt's start.
        game.RunUntil(() => first.Items is [_, { Progress: < 1f }, ..], 120f);
        // Lets the last arrivals close up to the queue's spacing of 0.5.
        game.Run(5f);
        Assert.All(first.Items.Zip(first.Items.Skip(1)), pair =>
            Assert.Equal(0.5f, pair.Second.Progress - pair.First.Progress, 0.001f));

        var waiting = first.Items.Count + second.Items.Count;
        // One free place must take exactly one item in one step, from either belt; if both
        // delivered, the stock would pass its maximum.
        works.InputsStorage[0]--;
        game.Step();

        Assert.Equal(works.CurrentInputMaxStorage, works.InputsStorage[0]);
        Assert.Equal(waiting - 1, first.Items.Count + second.Items.Count);
    }

    [Fact]
    public void All_the_items_on_a_pile_and_a_belt_are_drawn_in_one_call()
    {
        using var game = TestGame.Start(Chain);
        game.Build("mine", "works");
        game.Restart();
        var view = new SceneObject("View").Add<Camera>(camera => (camera.IsOrthographic, camera.OrthographicSize) = (true, 60f));
        view.Transform.Position = Direction.Back * 20f;
        var drawn = new DrawList();

        drawn.Collect(view);

        // The mesh identifies the ingots among the draw calls. The search includes inactive
        // objects, as an item's model need not be active.
        var ingot = Items.Get("IronIngot").Model.FindInChildren<MeshRenderer>(includeInactive: true)!.Mesh;
        var onBelt = game.Map.FindInChildren<ConveyorBelt>()!.Items.Count;
        Assert.InRange(onBelt, 10, 20);
        // One more ingot turns over the factory's supply mat, to show what it takes.
        const int OverSupplyMat = 1;
        // Assert.Single demands one call for this mesh, and the call's count must cover the full
        // pile, the belt and the mat together.
        Assert.Equal(
            Extractor.MaxItems + onBelt + OverSupplyMat, Assert.Single(drawn.Calls.ToArray(), call => call.Mesh == ingot).Count);
    }

    [Fact]
    public void The_avatar_steps_up_onto_a_belt_and_down_again()
    {
        using var game = TestGame.Start(Chain);
        game.Build("mine", "works");
        // The height is applied to this child model, so its local position is read and not the
        // player's.
        var model = game.Player.FindInChildren<AltitudeModifiable>()!._target;

        // The belt runs along z = 10, so the first spot is on it and the second is beside it, back
        // on the ground.
        foreach (var (z, height) in ((float, float)[])[(10f, BeltModels.Surface), (14f, 0f)])
        {
            game.StandAt(new(15f, 0f, z));
            game.Run(0.2f);
            Assert.Equal(height, model.LocalPosition.Y, 0.001f);
        }
    }

    [Fact]
    public void An_extractor_without_an_out_belt_keeps_its_items()
    {
        using var game = StartChain();
        game.Named<ConveyorNode>("mine").ClearBelts();

        game.Run(10f);

        // Ten seconds at 35 a minute make 5.8 items, which stay in the extractor's output.
        Assert.InRange(game.Named<Extractor>("mine").OutputItemCount, 5, 7);
    }

    [Fact]
    public void After_a_restart_the_belts_are_as_full_as_their_flow_keeps_them()
    {
        using var game = StartChain();

        game.Restart();

        var belt = Belts(game).Single();
        var length = belt.FindInChildren<ConveyorBeltPart>()!.Length;
        // At speed 1, each unit of belt holds 35 / 60 = 0.58 items. The count is taken right after
        // the restart, so the belt must already be filled without waiting for the mine.
        Assert.InRange(belt.Items.Count, length * MineRate / 60f - 1f, length * MineRate / 60f + 2f);
    }

    /// <summary>
    /// A negative debit counts by its size. The upper bound belongs to its step: 240 still gives 2,
    /// while 241 gives 4.
    /// </summary>
    [Theory]
    [InlineData(30f, 1f)]
    [InlineData(-130f, 2f)]
    [InlineData(240f, 2f)]
    [InlineData(241f, 4f)]
    [InlineData(721f, 8f)]
    public void A_belt_speeds_up_in_steps(float debit, float speed) => Assert.Equal(speed, ConveyorBelt.GetSpeed(debit));

    private static TestGame StartChain()
    {
        var game = TestGame.Start(Chain);
        game.Build("works", "mine");
        return game;
    }

    private static IReadOnlyList<ConveyorBelt> Belts(TestGame game) => game.Map.FindInChildren<ConveyorGraph>()!.Belts;

    /// <summary>
    /// Looks only below the graph, where the nodes of mines and factories do not turn up: the list
    /// is empty with just a factory built.
    /// </summary>
    private static List<ConveyorNode> Junctions(TestGame game) =>
        game.Map.FindInChildren<ConveyorGraph>()!.FindAllInChildren<ConveyorNode>();
}
