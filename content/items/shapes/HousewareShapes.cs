/*
 * Draws eight housewares, most of them round and so built from lathes, whose points give a radius
 * and a height from the bottom up. A label, a drink or a painted band is a second, uncapped lathe
 * a little wider than the body, so that it wraps the surface instead of vanishing inside it. All
 * passes the drawing methods to item shapes and marks the bottle alone as slender.
 */
using static Haulworks.Content.Palette;

namespace Haulworks.Content;

/// <summary>What a housewares factory makes.</summary>
internal static class HousewareShapes
{
    public static ItemShape[] All =>
    [
        new(Bottle) { IsSlender = true }, new(Goblet), new(Vase), new(Mirror), new(Teapot), new(TableLamp), new(Hourglass),
        new(Aquarium),
    ];

    private static MeshBuilder Bottle(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(1.9f, 0f), new(1.9f, 5.2f), new(0.8f, 6.8f), new(0.8f, 9f)], Green, 8)
        .Lathe(Vector3.Zero, [new(1.98f, 1.6f), new(1.98f, 4f)], Cream, 8, capped: false)
        .Cylinder(new(0f, 8.8f, 0f), 0.95f, 1f, Red, 6);

    /// <summary>
    /// The drink follows the bowl about 0.1 outside it: at height 4 the glass has a radius of about
    /// 1.14 and the purple 1.3. If the bowl changes, these radii must follow.
    /// </summary>
    private static MeshBuilder Goblet(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(2f, 0f), new(0.45f, 0.8f), new(0.45f, 3.4f), new(2.3f, 5f), new(2.5f, 8f)], Glass, 8)
        .Lathe(Vector3.Zero, [new(1.3f, 4f), new(2.38f, 4.96f), new(2.5f, 6.6f)], Purple, 8, capped: false)
        .Patch(new(0f, 8.05f, 0f), Outline.Circle(2f, 8), Purple.Lighter(0.3f));

    /// <summary>
    /// The stem ends at 8, inside the flower, whose notches come no closer to its centre at 8.8
    /// than 1.1. The yellow heart stands out 0.25 in front of the petals.
    /// </summary>
    private static MeshBuilder Vase(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(1.4f, 0f), new(2.5f, 2.6f), new(0.9f, 5.2f), new(1.5f, 6f)], Blue, 8)
        .Lathe(Vector3.Zero, [new(2.25f, 1.8f), new(2.6f, 2.6f), new(2.15f, 3.35f)], White, 8, capped: false)
        .Box(new(0f, 6f, 0f), new(0.5f, 2f, 0.5f), Leaf)
        .Prism(new(0f, 8.8f, 0f), Outline.Gear(2.1f, 1.1f, 5), 0.7f, Pink)
        .Rod(new(0f, 8.8f, -0.6f), new(0f, 8.8f, 0f), 0.8f, Yellow, 6);

    /// <summary>
    /// Scaling x by 0.8 makes ovals of the round frame and glass. The white glint is drawn outside
    /// that scaling, so its corners are true positions, 0.06 in front of the glass.
    /// </summary>
    private static MeshBuilder Mirror(MeshBuilder m) => m
        .Box(Vector3.Zero, new(4.4f, 0.8f, 2.2f), Brass)
        .Box(new(0f, 0.8f, 0f), new(1f, 1.4f, 0.7f), Brass)
        .Scaled(new(0.8f, 1f, 1f), oval => oval
            .Rod(new(0f, 5.6f, -0.4f), new(0f, 5.6f, 0.4f), 4f, Gold, 10)
            .Rod(new(0f, 5.6f, -0.5f), new(0f, 5.6f, 0f), 3.1f, Glass, 10))
        .Face(White, new(-1.5f, 4f, -0.56f), new(-1.5f, 5.4f, -0.56f), new(1.3f, 7.6f, -0.56f), new(1.3f, 6.2f, -0.56f));

    /// <summary>
    /// The handle is a whole ring turned upright; its inner side disappears into the body, which
    /// leaves a loop outside.
    /// </summary>
    private static MeshBuilder Teapot(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(2.2f, 0f), new(3.2f, 1.3f), new(3.1f, 3f), new(1.9f, 4.2f)], Pink, 8)
        .Cone(new(0f, 4.2f, 0f), 2f, 0.9f, White)
        .Box(new(0f, 4.8f, 0f), new(0.9f, 0.8f, 0.9f), Gold)
        .Rod(new(2.4f, 1.4f, 0f), new(5f, 4f, 0f), 1f, Pink, 5, 0.5f)
        .At(new(-3.4f, 2.3f, 0f), new(90f, 0f, 0f), handle => handle.Torus(Vector3.Zero, 1.4f, 0.7f, White, 6));

    private static MeshBuilder TableLamp(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(1.9f, 0f), new(1.9f, 0.6f), new(0.5f, 1.2f), new(1.2f, 2.8f), new(0.4f, 4f), new(0.4f, 5f)],
            Walnut, 6)
        .Glowing(shade => shade.Cylinder(new(0f, 5f, 0f), 3f, 3.8f, Yellow, 8, 1.6f), 0.35f)
        .Cylinder(new(0f, 4.7f, 0f), 3.1f, 0.5f, Orange, 8);

    /// <summary>
    /// Sand and glass meet at radius 1.9 and height 2.6 and have six sides each, so their edges
    /// line up. Neither needs caps, since the end boards close them at 0.9 and 8.
    /// </summary>
    private static MeshBuilder Hourglass(MeshBuilder m) => m
        .Row(Vector3.Zero, new(0f, 8f, 0f), 2, end => end.Box(Vector3.Zero, new(6f, 0.9f, 4.2f), Walnut))
        .BothSides(side => side.Box(new(2.6f, 0.9f, 0f), new(0.5f, 7.1f, 0.5f), Brass))
        .Lathe(Vector3.Zero, [new(2f, 0.9f), new(1.9f, 2.6f)], Amber, 6, capped: false)
        .Lathe(Vector3.Zero, [new(1.9f, 2.6f), new(0.35f, 4.4f), new(1.9f, 6.2f), new(2f, 8f)], Glass, 6, capped: false);

    /// <summary>
    /// Each layer starts where the last one ends: 0.8, 1.7, 5.7. Fish and weed are centred at z
    /// -1.8 and stand out of the water's front at -1.75, yet stay behind the edge of the frame at
    /// -2.
    /// </summary>
    private static MeshBuilder Aquarium(MeshBuilder m) => m
        .Box(Vector3.Zero, new(10f, 0.8f, 4f), Navy)
        .Box(new(0f, 0.8f, 0f), new(9.4f, 0.9f, 3.5f), Sand)
        .Box(new(0f, 1.7f, 0f), new(9.4f, 4f, 3.5f), Water.Lighter(0.2f))
        .Box(new(0f, 5.7f, 0f), new(10f, 0.6f, 4f), Navy)
        .Prism(
            new(1f, 3.6f, -1.8f),
            [new(2.4f, 0f), new(0.7f, -1.2f), new(-1f, -0.2f), new(-2.1f, -1.1f), new(-2.1f, 1.1f), new(-1f, 0.2f),
                new(0.7f, 1.2f)],
            0.2f, Orange)
        .Prism(new(-3.2f, 1.7f, -1.8f), [new(-0.5f, 0f), new(-0.8f, 3f), new(0f, 1.2f), new(0.8f, 2.2f), new(0.5f, 0f)], 0.2f,
            Forest);
}
