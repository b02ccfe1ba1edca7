/*
 * Checks that the camera can see the player's face beside any factory rank or extractor in the
 * rows. Each test builds one building on a tiny map, and HidingPlaces moves a face along its two
 * far walls. IsCovered then asks whether a triangle of the building's mesh lies between a point of
 * that face and the camera.
 */
namespace Haulworks.Tests;

public sealed class BuildingModelTests
{
    private const float AvatarRadius = 0.5f;
    private const float FaceHeight = 1.3f;
    private const float HalfHeadWidth = 0.35f;

    /// <summary>
    /// The YAML anchor &amp;iron names one cost, a single IronIngot, which the other six blueprints
    /// reuse through *iron.
    /// </summary>
    private const string SevenTiers = "blueprints: {Hammer: &iron {IronIngot: 1}, Wrench: *iron, Saw: *iron, Shovel: *iron, "
        + "Pickaxe: *iron, Toolbox: *iron, Chainsaw: *iron}";

    private static readonly Quaternion View = Rotation.Euler(CameraTemplate.Pitch, CameraTemplate.Yaw, 0f);

    [Theory]
    [InlineData("tools")]
    [InlineData("furnitures")]
    [InlineData("housewares")]
    [InlineData("hardwares")]
    public void No_rank_of_a_factory_hides_the_player(string kind)
    {
        using var game = TestGame.Start(
            TinyMap.With($"factories: [{{name: it, kind: {kind}, at: [0, 12], cost: 1, value: 1, {SevenTiers}}}]"));
        game.Build("it");
        var factory = game.Named<Factory>("it");

        // Fixing the count keeps the loop below from passing over ranks unnoticed.
        Assert.Equal(3, factory._factoriesRanks.Count);
        for (var rank = 0; rank < factory._factoriesRanks.Count; rank++)
        {
            factory.SetActiveModelIndex(rank, isInitialization: true);
            Assert.Empty(HidingPlaces(game, factory).Select(place => (rank, place)));
        }
    }

    [Theory]
    [InlineData("iron")]
    [InlineData("wood")]
    [InlineData("glass")]
    [InlineData("copper")]
    [InlineData("oil")]
    public void No_extractor_hides_the_player(string kind)
    {
        using var game = TestGame.Start(TinyMap.With($"extractors: [{{name: it, kind: {kind}, at: [0, 12], cost: 1}}]"));
        game.Build("it");

        Assert.Empty(HidingPlaces(game, game.Named<Extractor>("it")));
    }

    /// <summary>The places along the two far walls at which the camera sees nothing of the avatar's face.</summary>
    private static IEnumerable<Vector3> HidingPlaces(TestGame game, Component building)
    {
        game.Run(0.5f);
        var mesh = Meshes.Flatten(building.SceneObject);
        var walls = game.Named<BoxCollider>("Body").Bounds;
        // The face starts one avatar radius outside the walls' far corner, at head height.
        var corner = (walls.Max + new Vector3(AvatarRadius)) with { Y = FaceHeight };
        var aside = View.Rotate(Direction.Right) * HalfHeadWidth;

        // Each wall is walked in fortieths of its length from the shared corner, so a wall of 8 is
        // tried every 0.2. A place counts as hidden only when the middle and both sides of the
        // head are covered.
        return
            from way in (Vector3[])[Direction.Left * walls.Size.X, Direction.Back * walls.Size.Z]
            from step in Enumerable.Range(0, 40)
            let face = corner + way * step / 40f
            where IsCovered(face - aside, mesh) && IsCovered(face, mesh) && IsCovered(face + aside, mesh)
            select face - building.Transform.Position;
    }

    private static bool IsCovered(Vector3 point, Mesh mesh)
    {
        var toView = Quaternion.Inverse(View);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // With the point as origin, a triangle surrounds it when all three edges turn the same
            // way. Corners (-1,-1), (1,-1), (0,1) give cross products 2, 1 and 1, so the signs add
            // up to 3; the opposite winding gives -3.
            var turns = Math.Sign(Vector3.Cross(a, b).Z) + Math.Sign(Vector3.Cross(b, c).Z) + Math.Sign(Vector3.Cross(c, a).Z);
            // The sum of the depths tells whether the triangle's middle is on the camera's side,
            // which is negative Z here.
            if (Math.Abs(turns) == 3 && a.Z + b.Z + c.Z < 0f)
                return true;
        }

        return false;

        // Subtracting before rotating puts the tested point at the origin, with Z along the line
        // of sight.
        Vector3 Corner(int index) => toView.Rotate(mesh.Vertices[mesh.Indices[index]].Position - point);
    }
}
