/*
 * Plays a small quarry, with ground made either as a mesh or as cubes, and checks how that ground
 * is dug, stored and shown. An area keeps one flag per point in Data.Points, true while the ground
 * is there, and the raised vertices or shown cube models are compared with what those flags lead
 * to expect. A test starts a game on a map from Quarry, moves the player over the ground or hands
 * the area a record, and reads the outcome through the helpers at the end. The helpers look the
 * area up afresh on each call, so they work on both sides of a restart.
 */
namespace Haulworks.Tests;

public sealed class DigAreaTests
{
    private static readonly Vector3 Middle = new(0f, 0f, 8f);

    /// <summary>
    /// The area measures 10 by 8. The mesh has 5 points to a unit with both edges counted, so 10 *
    /// 5 + 1 = 51 by 8 * 5 + 1 = 41, and 25 to a square unit. The cubes hold 36 points in each of
    /// their 10 * 8 squares and share no edge.
    /// </summary>
    [Theory]
    [InlineData("mesh", 51 * 41, 25)]
    [InlineData("cubes", 10 * 8 * 36, 36)]
    public void Dug_ground_yields_its_items_and_stays_dug_after_a_restart(string kind, int points, int pointsPerSquareUnit)
    {
        using var game = TestGame.Start(Quarry(kind));
        var whole = PointsLeft(game);
        Assert.Equal(points, Area(game).Data!.Points.Count);

        game.WalkTo(Middle);
        game.Run(1f);

        // Points dug divided by points per square unit give the area dug, which makes the same sum
        // valid for both kinds of ground.
        var owed = (whole - PointsLeft(game)) * DigArea.DropCountPerUnit / pointsPerSquareUnit;
        var won = game.CarriedOrLoose("IronIngot");
        Assert.InRange(owed, 10f, 40f);
        // A part of an item that is owed but not yet whole has not dropped, so the player may be
        // up to one item behind; the extra 0.01 absorbs rounding.
        Assert.InRange(won, owed - 1.01, owed);

        // The origin lies outside the ground, so nothing more is dug between taking the copies and
        // restarting. ToList matters too: it keeps the flags as they were, whatever later happens
        // to the live list.
        game.StandAt(Vector3.Zero);
        var (flags, look) = (Area(game).Data!.Points.ToList(), LookOfPit(game));
        game.Restart();

        Assert.Equal(flags, Area(game).Data!.Points);
        Assert.Equal(look, LookOfPit(game));
    }

    [Fact]
    public void The_walls_of_a_loaded_pit_are_lit_as_walls()
    {
        using var game = TestGame.Start(Quarry("mesh"));
        game.WalkTo(Middle);
        game.StandAt(Vector3.Zero);
        var normals = NormalsOf(game);

        game.Restart();

        Assert.Equal(normals, NormalsOf(game));
        // Equal normals alone would also pass if both sets pointed straight up. This asks for a
        // real wall near the middle of the pit: a normal with Y below 0.6 leans more than 53
        // degrees from the vertical. Positions are relative to the mesh, as no ground lies within
        // 2.5 of the world's origin.
        Assert.Contains(Ground(game).Vertices.ToArray(), vertex => vertex.Position.Length() < 2.5f && vertex.Normal.Y < 0.6f);
    }

    [Fact]
    public void Ground_left_too_thin_to_stand_as_a_mound_is_dug_with_what_is_dug_beside_it()
    {
        const int Columns = 51;
        GameData saved;
        // The first game is played only for its save, which brings a record with the right number
        // of points to overwrite.
        using (var played = TestGame.Start(Quarry("mesh")))
        {
            played.Root.SaveData();
            saved = played.Saved;
        }

        var points = saved.Maps[0].DigAreasData[0].Points;
        for (var index = 0; index < points.Count; index++)
            points[index] = false;

        // A lone spike, a ridge two points wide, and a mound three points square.
        int[] spike = [10 * Columns + 10];
        // A point's index is row * Columns + column, so the ridge fills columns 5 to 24 of rows 20
        // and 21, and the mound below starts at 30 * 51 + 10 = 1540.
        int[] ridge = [.. Enumerable.Range(5, 20).SelectMany(column => new[] { 20 * Columns + column, 21 * Columns + column })];
        int[] mound = [.. Enumerable.Range(30, 3).SelectMany(row => Enumerable.Range(10, 3).Select(column => row * Columns + column))];
        foreach (var index in spike.Concat(ridge).Concat(mound))
            points[index] = true;

        using var game = TestGame.StartWithSave(RecordJson.Write(saved), Quarry("mesh"));

        // Vertex indexes are compared directly with point indexes, so this relies on the mesh
        // listing its vertices in the order of the points. The mound is built row by row and is
        // therefore already in ascending order.
        var standing = LookOfPit(game).Index().Where(point => point.Item).Select(point => point.Index);
        Assert.Equal(mound, standing);
        // The flags must be cleared along with the look; otherwise the spike and the ridge would
        // be invisible but still count as ground.
        Assert.Equal(mound.Length, PointsLeft(game));
    }

    [Fact]
    public void A_digging_step_touches_only_the_rows_around_the_drill()
    {
        using var game = TestGame.Start(Quarry("mesh"));
        // Taking the range empties it. Without this call the range left from building the whole
        // mesh would be counted as part of the digging step.
        Ground(game).TakeTouchedRange();

        game.StandAt(Middle);

        Assert.InRange(Ground(game).TakeTouchedRange().Count, 1, Ground(game).VertexCount / 3);
    }

    [Fact]
    public void A_record_of_another_size_is_replaced_by_the_present_ground()
    {
        using var game = TestGame.Start(Quarry("mesh"));
        var (flags, stale) = (Area(game).Data!.Points, new DigArea.GameData { Points = [false, false] });

        Area(game).LoadData(stale);

        // The check reads the record that was passed in, so LoadData has to refill that very
        // object. Two flags cannot describe 51 * 41 points.
        Assert.Equal(flags, stale.Points);
    }

    [Theory]
    [InlineData(1, 1, 2f, false)]
    [InlineData(5, 1, 0.6f, true)]
    [InlineData(20, 1, 0.25f, true)]
    [InlineData(1, 9, 3.6f, false)]
    public void Hardness_sets_the_pace_until_the_avatar_leaves(int ground, int drill, float speed, bool isFatigued)
    {
        using var game = TestGame.Start(Quarry("mesh"));
        var avatar = game.Player.GameCharacter;
        (Area(game).MiningLevel, game.Root._data.PlayerInfo.MiningLevel) = (ground, drill);

        // Both levels are set before the avatar enters, so the first contact with the ground
        // already uses them.
        game.StandAt(Middle);
        game.Run(0.2f);
        Assert.Equal(speed, avatar.MoveSpeedOverride!.Value, 0.001f);
        Assert.Equal((GameCharacter.Action.Drilling, isFatigued), (avatar.CurrentAction, avatar.IsFatigued));

        // Leaving must set the override back to null, not to some normal speed, since null is what
        // hands the pace back to the avatar.
        game.StandAt(Vector3.Zero);
        Assert.Equal(
            (null, GameCharacter.Action.None, false), (avatar.MoveSpeedOverride, avatar.CurrentAction, avatar.IsFatigued));
    }

    [Theory]
    [InlineData("mesh")]
    [InlineData("cubes")]
    public void A_building_clears_its_own_ground(string kind)
    {
        using var game = TestGame.Start(Quarry(kind).And("market: {at: [0, 8]}"));
        var probe = new SceneObject("Probe").AddTrigger(new(1f, 2f, 1f), Middle + Direction.Up);

        Area(game).RegisterCollider(probe);

        // The result is a number despite the method's name, and 0 means that no ground is left
        // within the probe.
        Assert.Equal(0, Area(game).IsColliderInsideDigArea(probe));
        // Guards against passing by clearing everything: more than half of the points must
        // survive.
        Assert.True(PointsLeft(game) > Area(game).Data!.Points.Count / 2);
    }

    [Theory]
    [InlineData("mesh")]
    [InlineData("cubes")]
    public void A_buried_extractor_can_be_built_once_it_is_dug_free_and_stays_free(string kind)
    {
        using var game =
            TestGame.Start(Quarry(kind).And("extractors: [{name: mine, kind: iron, at: [0, 8], cost: 10, buried: true}]"));
        Assert.False(game.Named<Unlockable>("mine").Enabled);

        // Four parallel lanes, each starting at z = 2 before the ground's edge at z = 4 and ending
        // beyond the extractor at z = 8, together clear a strip wider than one pass of the drill.
        foreach (var x in (float[])[-1.4f, -0.5f, 0.5f, 1.4f])
        {
            game.StandAt(new(x, 0f, 2f));
            game.WalkTo(new(x, 0f, 10.5f));
        }

        // Whether the site is still buried is looked at in intervals, so a full one has to pass
        // before the result can be relied on.
        game.Run(DigArea.StuckCheckInterval);
        Assert.True(game.Named<Unlockable>("mine").Enabled);

        game.Restart();
        Assert.True(game.Named<Unlockable>("mine").Enabled);
    }

    /// <summary>
    /// Centred on Middle, the ground spans x from -5 to 5 and z from 4 to 12. The tests use the
    /// origin as a place off the ground, so a larger or nearer area would break them.
    /// </summary>
    private static TinyMap Quarry(string kind) =>
        TinyMap.With($"digAreas: [{{item: IronIngot, kind: {kind}, at: [0, 8], size: [10, 8]}}]");

    private static DigArea Area(TestGame game) => game.Map.DigAreas[0];

    private static Mesh Ground(TestGame game) => Area(game).Get<MeshRenderer>().Mesh!;

    private static int PointsLeft(TestGame game) => Area(game).Data!.Points.Count(isThere => isThere);

    private static Vector3[] NormalsOf(TestGame game) => [.. Ground(game).Vertices.ToArray().Select(vertex => vertex.Normal)];

    /// <summary>Which vertices are raised, or which models of the cubes are shown.</summary>
    private static bool[] LookOfPit(TestGame game) => Area(game) is DigAreaMesh
        ? [.. Ground(game).Vertices.ToArray().Select(vertex => vertex.Position.Y > 0f)]
        : [.. Area(game).FindAllInChildren<DigAreaCubePart>()
            .SelectMany(cube => cube._parts.Append(cube.Full))
            .Select(model => model.ActiveSelf)];
}
