/*
 * Models a small island as one mesh and paints it to a square sprite. `Draw` hands the sprite a
 * function that runs `Build` with the map's theme. `Build` stacks scaled copies of one coast
 * outline, then sets road, works, landmark and plants on the top at height 0. Colours and models
 * come from the theme, while the spots are fixed.
 */
namespace Haulworks.Content;

/// <summary>
/// The picture by which the world map shows a map: a little island in its theme, with its landmark and a works.
/// </summary>
internal static class MapIcon
{
    private const int Pixels = 384;
    private const float Radius = 6.4f;
    private const int CoastCorners = 18;

    private static readonly Vector2[] TreeSpots =
        [new(-4.6f, 1.2f), new(-4.3f, -1.4f), new(4.7f, 1.4f), new(3.3f, 3.4f), new(4.9f, -1f), new(1.6f, 4.6f)];

    private static readonly Vector2[] Road =
        [new(-1.2f, -5.6f), new(-0.6f, -3f), new(0.2f, -1f), new(2.4f, -1f), new(1f, -3.2f), new(0.5f, -5.6f)];

    private static readonly Vector2[] ShrubSpots = [new(-3f, -3.8f), new(3.6f, -3.4f), new(-2.2f, -1.6f), new(2.2f, -4.5f)];

    // Too large to share the sprite atlas with the icons, and shown only on the world map.
    public static Sprite Draw(MapFile file) =>
        new(() => ModelPainter.Paint(Build(IslandTheme.Of(file)), Pixels, yaw: 10f, pitch: 33f));

    private static Mesh Build(IslandTheme theme)
    {
        // Each layer starts where the one below ends: -2 + 0.1 = -1.9, then -1.1, -0.35 and 0, so
        // a changed height moves all above it. The patches sit slightly higher so that they share
        // no plane with the turf.
        var island = new MeshBuilder()
            .Extrude(new(0f, -2f, 0f), Coast(1.14f), 0.1f, theme.Sea.Foam)
            .Extrude(new(0f, -1.9f, 0f), Coast(1.02f), 0.8f, theme.Strata[1])
            .Extrude(new(0f, -1.1f, 0f), Coast(0.98f), 0.75f, theme.Strata[0])
            .Extrude(new(0f, -0.35f, 0f), Coast(1f), 0.35f, theme.Ground.Darker(0.12f), theme.Ground)
            .Patch(new(-0.6f, 0.02f, -1.4f), Coast(0.6f), theme.LightGround)
            .Patch(new(0f, 0.04f, 0f), Road, theme.Road)
            .At(new(1.5f, 0f, -0.6f), new(0f, -15f, 0f), AddWorks);

        var landmark = theme.Model(theme.Landmark);
        // The tightest limit wins: a landmark 10 tall and 5 wide gets min(0.75, 1.4, 1.3) = 0.75.
        var fit = MathF.Min(7.5f / landmark.Bounds.Size.Y, MathF.Min(7f / landmark.Bounds.Size.X, 1.3f));
        island.Add(landmark, new(-1.6f, 0f, 2.4f), scale: fit);
        // The sails are a separate mesh, so the hub's offset must shrink or grow with the mill.
        if (theme.Landmark == PropKind.Windmill)
            island.At(new Vector3(-1.6f, 0f, 2.4f) + Landmarks.SailHub * fit, hub => hub.Add(Landmarks.Sails, scale: fit));

        foreach (var (index, spot) in TreeSpots.Index())
            island.Add(theme.Model(theme.Trees[index % theme.Trees.Length]), spot.ToVector3XZ(), 70f * index);

        foreach (var (index, spot) in ShrubSpots.Index())
            island.Add(theme.Model(theme.Shrubs[index % theme.Shrubs.Length]), spot.ToVector3XZ(), 50f * index);

        return island.Build("Map icon");
    }

    /// <summary>
    /// Noise is read at the unscaled corner, so the layers share their bays and nest.
    /// </summary>
    private static Vector2[] Coast(float scale) =>
        [.. Outline.Circle(Radius, CoastCorners).Select(corner =>
            corner * scale * (0.86f + 0.26f * Noise.Rolling(corner, 4f, 2)))];

    private static void AddWorks(MeshBuilder works) => works
        .Box(Vector3.Zero, new(3f, 1.5f, 2f), Palette.Cream)
        .Row(new(-1f, 1.5f, 0f), new(1f, 1.5f, 0f), 3, roof => roof.Wedge(Vector3.Zero, new(1f, 0.7f, 2.1f), Palette.Red))
        .Row(new(-0.9f, 0.7f, -1.02f), new(0f, 0.7f, -1.02f), 2, wall => wall.Panel(Vector3.Zero, new(0.6f, 0.5f), Palette.Sky))
        .Panel(new(0.9f, 0f, -1.02f), new(0.7f, 1.1f), Palette.Navy)
        .Cylinder(new(1f, 1.5f, 0.5f), 0.32f, 1.9f, Palette.Brick, 8)
        .Sphere(new(1.2f, 3.9f, 0.5f), 0.42f, Palette.White);
}
