/*
 * Adds tiny ground details to a caller's builder, using few sides and flat patches to stay cheap.
 * Colours mostly come from the caller, so one shape can suit several kinds of ground. Patches that
 * lie on the ground are raised by OnGround, and Bloom uses the same small step to lift a flower's
 * heart off its petals.
 */
namespace Haulworks.Content;

/// <summary>The small things that keep the ground from being bare. None has more than a couple of dozen triangles.</summary>
internal static class GroundCover
{
    /// <summary>
    /// Without this lift a flat patch would share the plane of the ground at y 0, and the two
    /// surfaces would flicker through each other.
    /// </summary>
    private static readonly Vector3 OnGround = new(0f, 0.015f, 0f);

    public static MeshBuilder Flowers(this MeshBuilder model, Color first, Color second) => model
        .Bloom(new(0f, 0.2f, 0f), first)
        .Bloom(new(0.36f, 0.14f, 0.14f), second)
        .Bloom(new(0.08f, 0.12f, -0.36f), first)
        .Blades(3, new(0.25f, 0.14f), 0.09f, Palette.Leaf);

    public static MeshBuilder Mushrooms(this MeshBuilder model) => model
        .Cone(Vector3.Zero, 0.09f, 0.3f, Palette.Cream, 4)
        .Cone(new(0f, 0.18f, 0f), 0.22f, 0.16f, Palette.Red, 6)
        .Cone(new(0.3f, 0.05f, 0.1f), 0.14f, 0.12f, Palette.Orange, 5);

    public static MeshBuilder Pebbles(this MeshBuilder model, Color color, float height) => model
        .Cylinder(Vector3.Zero, 0.2f, height, color, 5, 0.11f)
        .Cone(new(0.33f, 0f, 0.14f), 0.13f, height * 0.8f, color.Lighter(0.12f), 4);

    /// <summary>A squared block that a quarry had no use for.</summary>
    public static MeshBuilder Offcut(this MeshBuilder model, Color color) =>
        model.Taper(Vector3.Zero, new(0.5f, 0.2f, 0.34f), new(0.44f, 0.28f), color);

    /// <summary>
    /// The waves share one height, so they mustn't overlap: each is 0.14 deep and they're set 0.25
    /// apart. The last point, at 0.06, bends the outline inward and makes a crescent.
    /// </summary>
    public static MeshBuilder Ripples(this MeshBuilder model, Color color) => model.Row(
        new(-0.1f, 0f, -0.25f), new(0.1f, 0f, 0.25f), 3,
        wave => wave.Patch(OnGround, [new(-0.5f, 0f), new(0f, 0.14f), new(0.5f, 0f), new(0f, 0.06f)], color));

    public static MeshBuilder Cracks(this MeshBuilder model, Color color) => model.Around(3, arm =>
        arm.Patch(OnGround, [new(-0.05f, 0f), new(0.06f, 0.28f), new(-0.04f, 0.6f), new(0.16f, 0.28f), new(0.05f, 0f)], color));

    public static MeshBuilder Bones(this MeshBuilder model) => model
        .Rod(new(0f, 0.08f, 0.1f), new(0f, 0.04f, -0.28f), 0.16f, Palette.Cream, 4, 0.07f)
        .BothSides(side => side.Rod(new(0.08f, 0.1f, 0.08f), new(0.42f, 0.22f, 0.16f), 0.06f, Palette.White, 3, 0f));

    private static MeshBuilder Bloom(this MeshBuilder model, Vector3 at, Color petals) => model
        .Patch(at, Outline.Circle(0.14f, 5), petals)
        .Patch(at + OnGround, Outline.Circle(0.06f, 4), Palette.Amber);
}
