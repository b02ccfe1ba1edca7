/*
 * Builds small props, in two forms. The fence and jetty pieces are finished meshes: the properties
 * are built once and then shared, while FencePanel builds a new mesh for the length it is given.
 * The rest are extension methods that add shapes to a caller's builder and leave the Build call to
 * the caller. Private helpers draw a single crate, barrel or pile at given places, and the public
 * methods arrange them.
 */
namespace Haulworks.Content;

/// <summary>The small things that people leave about.</summary>
internal static class Furniture
{
    /// <summary>
    /// This mesh is also copied into FencePanel as its first part. A panel has no post at its far
    /// end, so the last one in a run needs this post to close it.
    /// </summary>
    public static Mesh FencePost { get; } =
        new MeshBuilder().Box(Vector3.Zero, new(0.2f, 0.9f, 0.2f), Palette.Wood).Build("Post", grounded: true);

    /// <summary>A capped pile. It has no deck, which would pass for a footbridge until the track or the belt is laid.</summary>
    public static Mesh JettyPile { get; } = BuildPile(Palette.Wood, Palette.Bark);

    public static Mesh StonePile { get; } = BuildPile(Palette.Asphalt, Palette.Basalt);

    /// <summary>A post, and rails that run from it toward +z.</summary>
    public static Mesh FencePanel(float length) => new MeshBuilder()
        .Add(FencePost)
        .Row(new(0f, 0.28f, length / 2f), new(0f, 0.6f, length / 2f), 2, rail =>
            rail.Box(Vector3.Zero, new(0.08f, 0.15f, length), Palette.Pine))
        .Build("Fence", grounded: true);

    /// <summary>
    /// The glass widens from 0.26 to 0.44 and ends at 2.45, where the slightly wider cap of 0.46
    /// covers its top edge.
    /// </summary>
    public static MeshBuilder Lamp(this MeshBuilder model) => model
        .Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.08f, 0.4f), new(0.06f, 2f)], Palette.Slate, 5)
        .Glowing(lit => lit.Taper(new(0f, 2f, 0f), new(0.26f, 0.45f, 0.26f), new(0.44f), Palette.Lamp))
        .Taper(new(0f, 2.45f, 0f), new(0.46f, 0.2f, 0.46f), new(0.06f), Palette.Slate);

    /// <summary>
    /// The third crate stands at 0.9, the full height of the first one, which is drawn unscaled.
    /// Scaling that first crate would leave the upper one floating.
    /// </summary>
    public static MeshBuilder Crates(this MeshBuilder model) => model
        .At(new(-0.45f, 0f, 0f), AddCrate)
        .At(new(0.55f, 0f, -0.15f), new(0f, 18f, 0f), AddCrate, 0.85f)
        .At(new(-0.35f, 0.9f, 0.02f), new(0f, -22f, 0f), AddCrate, 0.7f);

    public static MeshBuilder Barrels(this MeshBuilder model, Color paint) => model
        .Barrel(new(-0.4f, 0f, 0.1f), paint)
        .Barrel(new(0.38f, 0f, 0.25f), Palette.Wood)
        .Barrel(new(0.08f, 0f, -0.48f), Palette.Yellow);

    /// <summary>
    /// The lower logs lie 0.54 apart and the upper two at -0.27 and 0.27, over the gaps between
    /// them. The upper row's end point has z 0.1, so its second log is pushed a little out of line.
    /// </summary>
    public static MeshBuilder Logs(this MeshBuilder model) => model
        .Row(new(-0.54f, 0.25f, 0f), new(0.54f, 0.25f, 0f), 3, row => row.Log(Vector3.Zero, 2f, 0.28f))
        .Row(new(-0.27f, 0.7f, 0f), new(0.27f, 0.7f, 0.1f), 2, row => row.Log(Vector3.Zero, 1.9f, 0.28f));

    public static MeshBuilder Hay(this MeshBuilder model) => model
        .Rod(new(-0.5f, 0.55f, -0.5f), new(-0.5f, 0.55f, 0.5f), 0.6f, Palette.Gold)
        .Rod(new(-0.5f, 0.55f, -0.52f), new(-0.5f, 0.55f, 0.52f), 0.34f, Palette.Brass)
        .Box(new(0.65f, 0f, -0.1f), new(0.7f, 0.5f, 1f), Palette.Gold.Lighter(0.15f), 0.08f);

    public static MeshBuilder Bench(this MeshBuilder model) => model
        .BothSides(side => side.Box(new(0.65f, 0f, 0f), new(0.12f, 0.4f, 0.5f), Palette.Slate))
        .Box(new(0f, 0.4f, 0f), new(1.7f, 0.1f, 0.56f), Palette.Wood)
        .Box(new(0f, 0.5f, 0.26f), new(1.7f, 0.45f, 0.09f), Palette.Pine);

    public static MeshBuilder Signpost(this MeshBuilder model)
    {
        Vector2[] arrow = [new(-0.45f, 0f), new(-0.45f, 0.32f), new(0.45f, 0.32f), new(0.68f, 0.16f), new(0.45f, 0f)];
        // The same arrow serves twice. Turned by 170 degrees instead of 180, the lower one points
        // back at a slight angle.
        return model
            .Box(Vector3.Zero, new(0.16f, 1.8f, 0.16f), Palette.Walnut)
            .Prism(new(0f, 1.35f, -0.1f), arrow, 0.08f, Palette.Pine)
            .At(new(0f, 0.92f, -0.1f), new(0f, 170f, 0f), back => back.Prism(Vector3.Zero, arrow, 0.08f, Palette.Red));
    }

    public static MeshBuilder Well(this MeshBuilder model, Color roof) => model
        .Cylinder(Vector3.Zero, 0.85f, 0.7f, Palette.Stone, 8)
        .Patch(new(0f, 0.71f, 0f), Outline.Circle(0.6f, 8), Palette.Water)
        .BothEnds(end => end.Box(new(0f, 0.7f, 0.7f), new(0.14f, 1.2f, 0.14f), Palette.Walnut))
        .Roof(new(0f, 1.85f, 0f), new(1.4f, 0.6f, 1.9f), roof);

    /// <summary>
    /// The rails run along x, so the cart does too. Each wheel rod spans both rails and stands for
    /// a whole axle; its underside is at 0.28 - 0.21 = 0.07, just within the rail's top at 0.08.
    /// </summary>
    public static MeshBuilder MineCart(this MeshBuilder model, Color load) => model
        .BothEnds(end => end.Box(new(0f, 0f, 0.36f), new(2.4f, 0.08f, 0.1f), Palette.Steel))
        .BothSides(side => side.Rod(new(0.38f, 0.28f, -0.44f), new(0.38f, 0.28f, 0.44f), 0.21f, Palette.Rubber, 7))
        .Taper(new(0f, 0.32f, 0f), new(1.05f, 0.62f, 0.68f), new(1.4f, 0.95f), Palette.Rust)
        .Rock(new(0f, 0.9f, 0f), new(1.15f, 0.42f, 0.8f), load, 4);

    public static MeshBuilder Campfire(this MeshBuilder model) => model
        .Around(7, ring => ring.Cylinder(new(0.58f, 0f, 0f), 0.2f, 0.2f, Palette.Stone, 4, 0.1f))
        .Around(3, pile => pile.Beam(new(0.42f, 0.05f, 0f), new(0f, 0.3f, 0f), 0.14f, Palette.Bark))
        .Glowing(fire => fire
            .Cone(new(0f, 0.1f, 0f), 0.3f, 0.8f, Palette.Orange, 5)
            .Cone(new(0f, 0.1f, -0.14f), 0.22f, 0.5f, Palette.Yellow, 4));

    public static MeshBuilder Parasol(this MeshBuilder model)
    {
        var rim = Array.ConvertAll(Outline.Circle(1.25f, 8), corner => corner.ToVector3XZ(1.8f));
        var tip = Direction.Up * 2.3f;
        // The remainder joins the last corner to the first. The number of corners must stay even,
        // or two panels of the same colour would meet at that join.
        for (var i = 0; i < rim.Length; i++)
            model.Face(i % 2 == 0 ? Palette.Red : Palette.White, rim[i], rim[(i + 1) % rim.Length], tip);

        return model
            .Cylinder(Vector3.Zero, 0.05f, 2.4f, Palette.White, 4)
            .Patch(new(0.3f, 0.02f, -0.9f), Outline.Rectangle(new(0.8f, 0.4f)), Palette.Sky)
            .Patch(new(0.3f, 0.03f, -0.9f), Outline.Rectangle(new(0.8f, 0.1f)), Palette.White);
    }

    /// <summary>
    /// The lower ball sinks 0.13 into the ground, which gives it a broad foot. The scarf, from 0.9
    /// to 1.04, covers the place where the balls overlap.
    /// </summary>
    public static MeshBuilder Snowman(this MeshBuilder model) => model
        .Sphere(new(0f, 0.45f, 0f), 0.58f, Color.White)
        .Sphere(new(0f, 1.25f, 0f), 0.4f, Color.White)
        .Cylinder(new(0f, 0.9f, 0f), 0.38f, 0.14f, Palette.Red, 8)
        .Lathe(new(0f, 1.55f, 0f), [new(0.38f, 0f), new(0.23f, 0.06f), new(0.26f, 0.4f)], Palette.Ink, 7)
        .Rod(new(0f, 1.27f, -0.3f), new(0f, 1.25f, -0.75f), 0.08f, Palette.Orange, 4, 0f)
        .BothSides(side => side
            .Box(new(0.14f, 1.36f, -0.34f), new(0.07f), Palette.Ink)
            .Beam(new(0.4f, 0.7f, 0f), new(0.95f, 1.15f, 0f), 0.06f, Palette.Bark));

    /// <summary>
    /// Rows are nested, so the plants' positions count from their own bed: a dome at y 0.1 ends up
    /// at 0.14. Three beds of five plants make fifteen domes.
    /// </summary>
    public static MeshBuilder Crops(this MeshBuilder model) => model
        .Extrude(default, Outline.CutRectangle(new(2f, 1.5f), 0.25f), 0.04f, Palette.Soil)
        .Row(new(0f, 0.04f, -0.95f), new(0f, 0.04f, 0.95f), 3, bed => bed
            .Taper(Vector3.Zero, new(3.6f, 0.1f, 0.7f), new(3.4f, 0.4f), Palette.Soil.Darker(0.15f))
            .Row(new(-1.4f, 0.1f, 0f), new(1.4f, 0.1f, 0f), 5, plant => plant.Dome(Vector3.Zero, 0.27f, Palette.Lime, 5)));

    /// <summary>
    /// The whole pile hangs below y 0. Sea.Level must be negative, since its negation is the post's
    /// height: at -1 the post would run from -1.2 to -0.2, which is 0.2 under the water and just
    /// inside the cap.
    /// </summary>
    private static Mesh BuildPile(Color cap, Color post) => new MeshBuilder()
        .Box(new(0f, -0.22f, 0f), new(0.48f, 0.2f, 0.48f), cap)
        .Box(new(0f, Sea.Level - 0.2f, 0f), new(0.26f, -Sea.Level, 0.26f), post)
        .Build("Jetty", grounded: true);

    /// <summary>
    /// The side panels are 0.66 wide on a face of 0.9, which leaves a frame of 0.12 all round. They
    /// and the lid's patch stand 0.01 off the box.
    /// </summary>
    private static void AddCrate(MeshBuilder model) => model
        .Box(Vector3.Zero, new(0.9f), Palette.Wood)
        .Patch(new(0f, 0.91f, 0f), Outline.Rectangle(new(0.33f)), Palette.Pine)
        .Around(4, side => side.Panel(new(0f, 0.12f, -0.46f), new(0.66f), Palette.Wood.Darker(0.18f)));

    /// <summary>
    /// The hoop reaches from 0.4 to 0.5, around the widest point at 0.45, and is 0.01 wider than
    /// the barrel there.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder model, Vector3 at, Color color) => model
        .Lathe(at, [new(0.3f, 0f), new(0.38f, 0.45f), new(0.3f, 0.9f)], color, 7)
        .Cylinder(at + Direction.Up * 0.4f, 0.39f, 0.1f, Palette.Slate, 7);
}
