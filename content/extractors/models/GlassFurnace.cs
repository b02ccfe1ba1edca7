/*
 * Builds a glass furnace from fixed parts, a turning wheel and pumping bellows. Draw gives the
 * fixed parts to Plinth.Draw, which puts the origin on the block's top, then adds the two pieces
 * from the model's origin by way of Top. The cone, wheel, rack and panes have drawing methods that
 * work around a local origin, which the caller places and turns.
 */
using static Haulworks.Content.Plinth;

namespace Haulworks.Content;

/// <summary>
/// The glass extractor: a bucket wheel scoops sand into a brick cone, bellows fan its fire, and panes cool in a rack.
/// </summary>
internal static class GlassFurnace
{
    /// <summary>
    /// The collar ends at this height, the lava lies 0.01 above it so that the two surfaces do not
    /// coincide, and the flue uses it too.
    /// </summary>
    private const float ConeHeight = 2.6f;

    private static readonly Vector3 Hearth = new(0.35f, 0f, 0.25f);

    public static void Draw(MachineModel model)
    {
        Plinth.Draw(model, Palette.Navy, Palette.Sky, Palette.Cream, top => top
            .At(Hearth, DrawCone)
            .Cone(new(-1.15f, 0f, 0.1f), 0.6f, 0.55f, Palette.Sand)
            .Cone(new(-1.2f, 0f, 1.05f), 0.52f, 0.7f, Palette.Sand)
            .Taper(new(-0.95f, 0f, 0.3f), new(0.2f, 1.2f, 0.7f), new(0.2f), Palette.Slate)
            .At(new(-1.1f, 0f, -1.2f), DrawRack));
        model.Flue = Hearth + Top(0f, ConeHeight, 0f);

        // The wheel is drawn lying flat around Y, and the quarter turn inside the piece stands it
        // up with its axle along X. The piece itself stays unturned, so pitch spins it about that
        // axle.
        model.Piece("Wheel", Top(-1.25f, 1.1f, 0.3f), wheel => wheel.At(default, new(0f, 0f, 90f), DrawBucketWheel));
        model.Motion.Spin("Wheel", Channel.Pitch);

        model.Piece("Bellows", Top(1.3f, 0f, -1.2f), bellows => bellows
            .Lathe(default, [new(0.38f, 0f), new(0.26f, 0.15f), new(0.38f, 0.3f), new(0.26f, 0.45f), new(0.38f, 0.6f)],
                Palette.Red, 8)
            .Cylinder(Direction.Up * 0.6f, 0.41f, 0.1f, Palette.Brass, sides: 8));
        model.Motion.Swing("Bellows", Channel.GrowY, 0.35f, cycles: 5);
    }

    /// <summary>
    /// Each band starts at the radius and height where the one below ends, such as 0.98 at 1.3;
    /// change both or a gap opens.
    /// </summary>
    private static void DrawCone(MeshBuilder cone) => cone
        .Lathe(default, [new(1.15f, 0f), new(1.15f, 0.75f), new(0.98f, 1.3f)], Palette.Brick, capped: false)
        .Lathe(default, [new(0.98f, 1.3f), new(0.86f, 1.55f)], Palette.Cream, capped: false)
        .Lathe(default, [new(0.86f, 1.55f), new(0.52f, 2.05f), new(0.42f, ConeHeight - 0.2f)], Palette.Brick, capped: false)
        .Cylinder(Direction.Up * (ConeHeight - 0.22f), 0.52f, 0.22f, Palette.Cream)
        .Prism(new(0f, 0f, -1f), Mouth(0.62f), 0.6f, Palette.Cream)
        .Box(new(0f, 0f, -1.55f), new(0.75f, 0.16f, 0.55f), Palette.Slate)
        .Glowing(fire => fire
            .Patch(Direction.Up * (ConeHeight + 0.01f), Outline.Circle(0.36f, 10), Palette.Lava)
            .Prism(new(0f, 0.1f, -1.3f), Mouth(0.44f), 0.04f, Palette.Lava)
            .Prism(new(0f, 0.1f, -1.33f), Mouth(0.26f), 0.04f, Palette.Yellow)
            .Patch(new(0f, 0.17f, -1.55f), Outline.Rectangle(new(0.26f, 0.23f)), Palette.Amber));

    /// <summary>
    /// The sides rise straight to 0.8 of the radius, where a half circle takes over: for 0.62 the
    /// arc starts at 0.496.
    /// </summary>
    private static Vector2[] Mouth(float radius) =>
    [
        new(radius, 0f),
        .. Outline.Arc(radius, 0f, 180f, 5).Select(point => point + new Vector2(0f, radius * 0.8f)),
        new(-radius, 0f),
    ];

    /// <summary>
    /// A bucket's outer corners reach about 0.95 from the axle, which is 1.1 above the block, so
    /// they clear the floor.
    /// </summary>
    private static void DrawBucketWheel(MeshBuilder wheel) => wheel
        .Torus(default, 0.68f, 0.13f, Palette.Blue, sides: 8)
        .Cylinder(Direction.Down * 0.15f, 0.17f, 0.3f, Palette.Chrome, sides: 6)
        .Around(6, arm => arm
            .Box(new(0f, -0.04f, 0.35f), new(0.08f, 0.08f, 0.7f), Palette.Blue)
            .Box(new(0f, -0.17f, 0.8f), new(0.34f, 0.34f, 0.26f), Palette.Yellow));

    private static void DrawRack(MeshBuilder rack) => rack
        .Box(default, new(1.05f, 0.1f, 0.75f), Palette.Wood)
        .Row(new(0.06f, 0.1f, 0.15f), new(-0.06f, 0.1f, -0.3f), 3, slot => slot.At(default, new(14f, 0f, 0f), DrawPane));

    /// <summary>
    /// The white streak lies at -0.04, just in front of the glass, whose face is at -0.03.
    /// </summary>
    private static void DrawPane(MeshBuilder pane) => pane.Glowing(
        glass => glass
            .Box(default, new(0.85f, 0.7f, 0.06f), Palette.Glass)
            .Face(Palette.White, new(-0.3f, 0.05f, -0.04f), new(0.05f, 0.65f, -0.04f),
                new(0.2f, 0.65f, -0.04f), new(-0.15f, 0.05f, -0.04f)),
        0.35f);
}
