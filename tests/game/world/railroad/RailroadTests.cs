/*
 * Builds track and runs the train over it, from the first factory to collecting stock and changing
 * maps. The maps and the Train lookup come from TransportMaps. Building a factory brings its piece
 * of track, the railroad traces the parts into one closed loop, and the train follows that trace
 * by index, stopping for stock on the way. Expected lengths are therefore counted in parts,
 * straights and turns, instead of being read from the map.
 */
using static Haulworks.Tests.TransportMaps;

namespace Haulworks.Tests;

public sealed class RailroadTests
{
    private const float Straight = RailroadPart.TileLength;
    private const float Turn = RailroadPart.TurnLength;

    /// <summary>Nine by three straights, with the second branch leaving from the first.</summary>
    private static readonly TinyMap Branching = Buildings(
        [], [Works("works", 0, 10), Works("east", 30, 10), Works("north", 25, 35)]).And("""
        rail:
          loop: [[-15, 15], [-15, 25], [10, 25], [10, 15]]
          branches:
            - path: [[10, 25], [35, 25], [35, 15], [10, 15]]
            - path: [[15, 25], [15, 40], [30, 40], [30, 25]]
        """);

    [Fact]
    public void The_track_and_the_train_appear_with_the_first_factory_and_stay_after_a_restart()
    {
        using var game = TestGame.Start(Chain.And(Loop));
        Assert.Empty(game.Map.FindAllInChildren<RailroadPart>());
        Assert.False(Train(game).SceneObject.ActiveSelf);

        game.Build("works");
        game.Restart();

        Assert.True(Train(game).IsActiveAndEnabled);
        // Two sides of nine straights and two of three make 24, with a turn at each of the four
        // corners.
        Assert.Equal(24 * Straight + 4 * Turn, Train(game).Railroad.CurrentTrackLength, 0.001f);
    }

    /// <summary>
    /// Every part takes 2.5 units of the outline. With the east branch that is 50 by 10, or 120 /
    /// 2.5 = 48 parts, four of them turns. The north branch raises it to 150 / 2.5 = 60 with eight
    /// turns. It leaves from the east branch, so building north alone must give the same track as
    /// building everything.
    /// </summary>
    [Theory]
    [InlineData("east", 44, 4)]
    [InlineData("north", 52, 8)]
    [InlineData("works east north", 52, 8)]
    public void A_branch_replaces_track_and_brings_what_it_builds_on(string order, int straights, int turns)
    {
        using var game = TestGame.Start(Branching);

        game.Build(order.Split(' '));

        var railroad = Train(game).Railroad;
        Assert.Equal(straights * Straight + turns * Turn, railroad.CurrentTrackLength, 0.001f);
        // Compares the traced parts with those present on the map, so a replaced part that was
        // left lying there is caught as well.
        Assert.Equal(railroad.CurrentTrackParts.ToHashSet(), game.Map.FindAllInChildren<RailroadPart>().ToHashSet());
        Assert.False(game.HasLogged("Railroad doesn't loop"));
    }

    /// <summary>
    /// The same rectangle in both directions, so the train has to take right turns in one case and
    /// left turns in the other.
    /// </summary>
    [Theory]
    [InlineData("[[-15, 15], [-15, 25], [10, 25], [10, 15]]")]
    [InlineData("[[-15, 15], [10, 15], [10, 25], [-15, 25]]")]
    public void The_train_runs_without_a_jolt_through_turns_and_over_raised_track(string loop)
    {
        using var game = TestGame.Start(Chain.And($"rail: {{loop: {loop}, raised: [[-2.5, 25], [0, 25], [10, 15]]}}"));
        game.Build("works");
        // Lets the train get up to speed, since the first slow steps would fall below the range
        // checked in the loop.
        game.Run(3f);

        var engine = Train(game).Transform;
        var highest = 0f;
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var (position, forward) = (engine.Position, engine.Forward);
            game.Step();
            // An upper and a lower bound catch both a leap and a halt where one part ends and the
            // next begins.
            Assert.InRange(Vector3.Distance(position, engine.Position), 0.04f, 0.08f);
            // The heading is taken before the step and compared with the movement that follows;
            // 0.99 allows about 8 degrees between them.
            Assert.True(Vector3.Dot((engine.Position - position).Normalized(), forward) > 0.99f, $"Askew at {position}");
            highest = Math.Max(highest, engine.Position.Y);
        }

        // Also shows that the engine did cross the raised track, without which the loop above
        // would have tested level ground only.
        Assert.Equal(TrackSlope.Rise + RailroadPart.Height, highest, 0.001f);
    }

    [Fact]
    public void The_train_waits_for_track_and_starts_over_when_the_trace_breaks_off_behind_it()
    {
        using var game = TestGame.Start(Chain.And(Loop));
        var train = Train(game);
        train.SceneObject.SetActive(true);
        game.Run(1f);
        Assert.Equal(0f, train.CurrentSpeed);

        game.Build("works");
        // Past index 10, part 5 lies behind the train. Once the trace breaks off there, the old
        // index would point beyond its end, so the train has to go back to 0.
        game.RunUntil(() => train.CurrentRailroadPartIndex > 10);
        train.Railroad.CurrentTrackParts[5].SceneObject.SetActive(false);
        train.Railroad.UpdateTrack();
        game.Step();

        Assert.True(game.HasLogged("Railroad doesn't loop"));
        Assert.Equal(0, train.CurrentRailroadPartIndex);
    }

    /// <summary>
    /// The numbers fit containers of 250. A stock of 700 fills two and leaves 200 for a third; a
    /// full one is worth 250 / 700 * 1000 = 357 in whole coins, and the last takes the remaining
    /// 286, so that nothing is lost to rounding.
    /// </summary>
    [Theory]
    [InlineData(700, 1000, new[] { 357.0, 357, 286 })]
    [InlineData(500, 5, new[] { 2.0, 3 })]
    [InlineData(1100, 110.5, new[] { 25.0, 25, 25, 25, 10.5 })]
    public void The_train_takes_the_whole_stock_in_containers_that_share_its_worth(int stock, double worth, double[] shares)
    {
        using var game = TestGame.Start(Chain.And(Loop));
        game.Build("works");
        var (works, train) = (game.Named<Factory>("works"), Train(game));
        (works.OutputTotalStorage, works.OutputTotalRevenue) = (stock, worth);

        // The train slows down to load, so waiting for the start and then the end of that phase
        // covers one whole stop.
        game.RunUntil(() => train.IsSlowed);
        game.RunUntil(() => !train.IsSlowed);

        var containers = train.Pallets.SelectMany(wagon => wagon.Containers).ToList();
        Assert.Equal(shares, containers.Select(container => container.Revenue));
        Assert.Equal(stock, containers.Sum(container => container.Storage));
        // Four containers go on a wagon, rounded up: five need (5 + 3) / 4 = 2.
        Assert.Equal((shares.Length + 3) / 4, train.Pallets.Count);
        Assert.Equal((0, 0.0), (works.OutputTotalStorage, works.OutputTotalRevenue));
    }

    [Fact]
    public void The_tutorial_shows_the_train_as_it_fetches_the_first_load()
    {
        // Replace changes every closing brace, so this works only as long as Loop contains a
        // single one.
        using var game = TestGame.Start(Chain.And(Loop.Replace("}", ", tutorial: true}")));
        game.Build("works");
        game.Run(5f);
        game.Named<Factory>("works").OutputTotalStorage = 10;

        game.RunUntil(() => TargetCamera.Instance.TrackedTargetTransform == Train(game).Transform, 90f);

        // The camera has to arrive before the loading, so the train must still be empty here.
        Assert.Equal(0, Train(game).ContainerCount);
        game.RunUntil(() => Train(game).ContainerCount > 0, ShowTrainTutorial.WaitTime);
    }

    [Fact]
    public void Leaving_a_busy_map_leaves_nothing_of_it_behind_and_it_runs_again_on_return()
    {
        using var game = TestGame.Start(Chain.And(Loop), TinyMap.Empty);
        game.Build("works", "mine");
        game.RunUntil(() => Train(game).ContainerCount > 0, 90f);

        game.GoToMap(1);
        // Searches the whole scene and not just the map, which also finds objects that were left
        // outside it.
        Assert.Empty(Scene.FindAll<PoolableObject>());
        Assert.Empty(Scene.FindAll<ConveyorTrainPallet>());

        game.GoToMap(0);
        game.RunUntil(() => Train(game).ContainerCount > 0, 90f);
    }
}
