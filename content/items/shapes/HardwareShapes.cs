/*
 * Draws eight hardware goods, each in a method that adds parts to the builder it is given and
 * returns it. All hands these methods to item shapes, in a fresh array on each read. Fronts face
 * -z, so a screen or dial sits at a slightly lower z than the surface behind it, and a second
 * layer lower still. What should shine is drawn inside Glowing, apart from the rest of the model.
 */
using static Haulworks.Content.Palette;

namespace Haulworks.Content;

/// <summary>What a hardware factory makes.</summary>
internal static class HardwareShapes
{
    public static ItemShape[] All =>
    [
        new(Battery), new(LightBulb), new(Magnet), new(Fan), new(Radio), new(Television), new(Laptop), new(Robot),
    ];

    /// <summary>A disc that faces -z: a dial, an eye, a loudspeaker.</summary>
    private static MeshBuilder Dial(this MeshBuilder m, Vector3 center, float radius, Color color) =>
        m.Disc(center, radius, color, sides: 8);

    /// <summary>
    /// The last three corners of the bolt are the first three negated, so it looks the same after
    /// half a turn. An eight-sided cylinder of radius 2.3 is only about 2.12 deep at the middle of
    /// a side, which is why a bolt at 2.15 sits right at the surface there.
    /// </summary>
    private static MeshBuilder Battery(MeshBuilder m) => m
        .Cylinder(Vector3.Zero, 2.3f, 5.4f, Lime, 8)
        .Cylinder(new(0f, 5.4f, 0f), 2.3f, 2.4f, Copper, 8)
        .Cylinder(new(0f, 7.8f, 0f), 0.9f, 0.8f, Chrome, 6)
        .Prism(
            new(0f, 2.7f, -2.15f),
            [new(0.6f, 2f), new(0.2f, 0.4f), new(1f, 0.4f), new(-0.6f, -2f), new(-0.2f, -0.4f), new(-1f, -0.4f)], 0.2f, Ink);

    /// <summary>
    /// The glass starts at radius 1.3 and height 2.6, exactly where the iron cap ends. It is a
    /// lathe of its own so that the cap does not glow.
    /// </summary>
    private static MeshBuilder LightBulb(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(0.6f, 0f), new(1.3f, 0.7f), new(1.3f, 2.6f)], Iron, 8)
        .Glowing(
            bulb => bulb.Lathe(Vector3.Zero, [new(1.3f, 2.6f), new(2.8f, 5.2f), new(2.8f, 6.8f), new(2f, 8.1f), new(0.8f, 8.7f)],
                Gold.Lighter(0.25f), 8),
            0.35f);

    /// <summary>
    /// The inner arc runs backwards, from 360 to 180, so that the outline goes once round the U
    /// without crossing itself. The tips continue the arms: each is 3.4 - 1.3 = 2.1 wide, centred
    /// at 2.35, and starts at 3.4 + 2 = 5.4.
    /// </summary>
    private static MeshBuilder Magnet(MeshBuilder m) => m
        .Prism(
            new(0f, 3.4f, 0f),
            [new(-3.4f, 2f), .. Outline.Arc(3.4f, 180f, 360f, 5), new(3.4f, 2f), new(1.3f, 2f),
                .. Outline.Arc(1.3f, 360f, 180f, 3), new(-1.3f, 2f)],
            2f, Red)
        .BothSides(side => side.Box(new(2.35f, 5.4f, 0f), new(2.1f, 2f, 2f), Chrome));

    /// <summary>
    /// The head is laid out flat around its own centre and then turned upright. The blades reach
    /// 3.1 at most, just short of the ring's inner edge at 3.2.
    /// </summary>
    private static MeshBuilder Fan(MeshBuilder m) => m
        .Taper(Vector3.Zero, new(4.4f, 1f, 3f), new(3f, 2f), Blue)
        .Box(new(0f, 1f, 0.6f), new(1f, 5.4f, 0.9f), Blue)
        .At(new(0f, 6.2f, -0.4f), new(-90f, 0f, 0f), head => head
            .Torus(Vector3.Zero, 3.5f, 0.6f, White, 8)
            .Cylinder(new(0f, -0.8f, 0f), 0.8f, 1.4f, Blue, 6)
            .Around(
                3, blade => blade.Patch(Vector3.Zero, [Vector2.Zero, new(-1.5f, 2.3f), new(0f, 3.1f), new(1.3f, 2.5f)], Sky)));

    private static MeshBuilder Radio(MeshBuilder m) => m
        .Box(Vector3.Zero, new(9f, 5.4f, 3f), Orange, bevel: 0.5f)
        .Dial(new(-1.9f, 2.5f, -1.56f), 1.9f, Cream)
        .Dial(new(-1.9f, 2.5f, -1.62f), 1.1f, Rubber)
        .Panel(new(2.1f, 3f, -1.56f), new(3.2f, 1.3f), Cream)
        .Row(new(1.3f, 1.5f, -1.56f), new(2.9f, 1.5f, -1.56f), 2, dial => dial.Dial(Vector3.Zero, 0.65f, Rubber))
        .Beam(new(-2.6f, 5.4f, 0f), new(2.6f, 7.4f, 0f), 0.45f, Chrome);

    /// <summary>
    /// The bars are 1.8 wide with centres at -2.6, -0.8 and 1, so they join into one screen. Row
    /// leaves the middle free for the lamp-coloured bar.
    /// </summary>
    private static MeshBuilder Television(MeshBuilder m) => m
        .Box(Vector3.Zero, new(6f, 0.7f, 2.6f), Rubber)
        .Box(new(0f, 0.7f, 0f), new(8.6f, 6f, 3.6f), Purple, bevel: 0.5f)
        .Glowing(screen => screen.Row(new(-2.6f, 1.5f, -1.86f), new(1f, 1.5f, -1.86f), 2,
            bar => bar.Panel(Vector3.Zero, new(1.8f, 4.2f), Sky))
            .Panel(new(-0.8f, 1.5f, -1.86f), new(1.8f, 4.2f), Lamp))
        .Row(new(2.9f, 2.8f, -1.86f), new(2.9f, 4.6f, -1.86f), 2, dial => dial.Dial(Vector3.Zero, 0.6f, White))
        .BothSides(side => side.Beam(new(0f, 6.6f, 0f), new(2f, 8.6f, 0f), 0.4f, Chrome));

    /// <summary>
    /// Positions within the lid are relative to its hinge and tilt with it, so the screen stays
    /// 0.06 in front of the lid at any angle.
    /// </summary>
    private static MeshBuilder Laptop(MeshBuilder m) => m
        .Box(Vector3.Zero, new(9f, 0.6f, 5f), Chrome)
        .Patch(new(0f, 0.66f, 0.7f), Outline.Rectangle(new(3.8f, 1.2f)), Slate)
        .Patch(new(0f, 0.66f, -1.5f), Outline.Rectangle(new(1.2f, 0.6f)), Steel)
        .At(new(0f, 0.4f, 2.4f), new(28f, 0f, 0f), lid => lid
            .Box(Vector3.Zero, new(9f, 5.4f, 0.5f), Slate)
            .Glowing(screen => screen
                .Panel(new(0f, 0.6f, -0.31f), new(8f, 4.3f), Blue)
                .Panel(new(-1.2f, 1.8f, -0.37f), new(3.8f, 2.3f), White)));

    private static MeshBuilder Robot(MeshBuilder m) => m
        .Box(new(0f, 2.2f, 0f), new(4f, 3.6f, 2.8f), Steel)
        .Box(new(0f, 6f, 0f), new(4.6f, 3f, 3f), Chrome)
        .Panel(new(0f, 6.7f, -1.56f), new(3.8f, 1.7f), Ink)
        .Dial(new(0f, 4.1f, -1.46f), 1f, Yellow)
        .Cone(new(0f, 9f, 0f), 0.6f, 1.3f, Red, 4)
        .BothSides(side => side
            .Glowing(eye => eye.Dial(new(1f, 7.55f, -1.62f), 0.6f, Mint))
            .Box(new(1.1f, 0f, -0.2f), new(1.6f, 2.2f, 2.2f), Slate)
            .Beam(new(2.2f, 5.3f, 0f), new(3.1f, 2.6f, -0.4f), 1.1f, Red));
}
