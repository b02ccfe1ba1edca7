/*
 * Builds boats, a buoy and a pier on a MeshBuilder, with y = 0 as the water's surface, so hulls
 * and piles begin slightly below it. Boat and Sail share one coordinate space and must be scaled
 * together, as PropModels does for the sailboat.
 */
namespace Haulworks.Content;

/// <summary>What floats in the sea or stands in it. The origin is at the waterline, and the length lies along z.</summary>
internal static class Waterside
{
    /// <summary>
    /// Runs in order around the hull, from the flat end at z = -1.2 to the point at 1.5 and back.
    /// The last point joins the first, so neither is repeated.
    /// </summary>
    private static readonly Vector2[] Gunwale =
    [
        new(-0.5f, -1.2f), new(-0.68f, -0.2f), new(-0.5f, 0.8f), new(0f, 1.5f),
        new(0.5f, 0.8f), new(0.68f, -0.2f), new(0.5f, -1.2f),
    ];

    public static MeshBuilder Boat(this MeshBuilder model, Color paint) => model
        .Loft(paint, Outline.Ring(Gunwale, 0.7f, -0.05f), Outline.Ring(Gunwale, 1f, 0.45f))
        .Patch(new(0f, 0.46f, 0f), [.. Gunwale.Select(point => point * 0.82f)], Palette.Walnut)
        .Row(new(0f, 0.46f, -0.6f), new(0f, 0.46f, 0.35f), 2, seat =>
            seat.Box(Vector3.Zero, new(1.05f, 0.06f, 0.28f), Palette.Pine));

    /// <summary>
    /// The mast and the pivot of the rig share z = 0.35; move both or neither. The sails start 0.08
    /// from the pivot, clear of the mast's 0.05.
    /// </summary>
    public static MeshBuilder Sail(this MeshBuilder model, Color pennant) => model
        .Cylinder(new(0f, 0.45f, 0.35f), 0.05f, 2.7f, Palette.Wood, 4)
        .At(new(0f, 0.8f, 0.35f), new(0f, 70f, 0f), rig => rig
            .Prism(default, [new(0.08f, 0f), new(0.08f, 2.1f), new(1.5f, 0f)], 0.03f, Palette.Cream)
            .Prism(default, [new(-0.08f, 0f), new(-0.08f, 1.8f), new(-0.95f, 0f)], 0.03f, pennant));

    public static MeshBuilder Buoy(this MeshBuilder model) => model
        .Cylinder(Vector3.Zero, 0.48f, 0.28f, Palette.Red, 7)
        .Cylinder(new(0f, 0.28f, 0f), 0.3f, 0.45f, Palette.White, 6, 0.2f)
        .Cylinder(new(0f, 0.73f, 0f), 0.2f, 0.4f, Palette.Red, 6, 0.1f)
        .Glowing(lit => lit.Sphere(new(0f, 1.22f, 0f), 0.15f, Palette.Lamp, 5));

    /// <summary>
    /// Eleven planks, 0.55 apart and 0.48 long, leave gaps of 0.07 and make a deck of 5.98.
    /// </summary>
    public static MeshBuilder Pier(this MeshBuilder model) => model
        .Row(new(0f, 0.65f, -2.75f), new(0f, 0.65f, 2.75f), 11, plank =>
            plank.Box(Vector3.Zero, new(1.8f, 0.12f, 0.48f), Palette.Wood))
        .BothSides(side => side.Row(new(0.92f, -0.1f, -2.6f), new(0.92f, -0.1f, 2.6f), 3, pile =>
            pile.Cylinder(Vector3.Zero, 0.15f, 1.25f, Palette.Bark, 5)));
}
