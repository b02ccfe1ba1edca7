/*
 * Draws the five raw materials as models of very few faces, since they appear in such numbers.
 * Glass, wire and oil also get a second drawing as their CloseUp: the glass reuses its plain
 * model, while spool and drum are drawn anew with more sides. The ingot and the plank have no
 * second drawing and set the pitch of their icons instead. A change to the look of a material with
 * two drawings therefore has to be made in both, except for glass.
 */
using static Haulworks.Content.Palette;

namespace Haulworks.Content;

/// <summary>The raw materials. Hundreds are in view at once, so each stays under 40 triangles.</summary>
internal static class MaterialShapes
{
    private const float FromAbove = 36f;

    public static ItemShape[] All =>
    [
        new(IronIngot) { IconPitch = FromAbove }, new(WoodPlank) { IconPitch = FromAbove },
        new(Glass) { CloseUp = Panes }, new(CopperWire) { CloseUp = Spool }, new(OilBarrel) { CloseUp = Drum },
    ];

    private static MeshBuilder IronIngot(MeshBuilder m) => m
        .Taper(Vector3.Zero, new(10.6f, 3.6f, 6.2f), new(8.4f, 4f), Steel.Darker(0.08f))
        .Patch(new(0f, 3.66f, 0f), Outline.Rectangle(new(3.4f, 1.25f)), Chrome);

    private static MeshBuilder WoodPlank(MeshBuilder m) => m
        .Box(new(-0.3f, 0f, 0.5f), new(10.4f, 1.6f, 5.4f), Wood.Darker(0.15f))
        .Box(new(0.3f, 1.6f, -0.3f), new(10.4f, 1.6f, 4.8f), Wood.Lighter(0.15f))
        .Patch(new(-0.8f, 3.26f, 0.6f), Outline.Rectangle(new(3.2f, 0.2f)), Walnut)
        .Patch(new(1.8f, 3.26f, -1.2f), Outline.Rectangle(new(2.6f, 0.2f)), Walnut);

    /// <summary>
    /// This method hides the palette's colour of the same name, hence Palette.Glass. Both glints
    /// rise 3.8 over a width of 4.8, so they run parallel.
    /// </summary>
    private static MeshBuilder Glass(MeshBuilder m) => m
        .Box(new(-0.4f, 0.7f, 1.3f), new(6f, 9.4f, 1.2f), Water)
        .Box(new(0.4f, 0f, 0f), new(6f, 9.4f, 1.2f), Palette.Glass)
        .Face(White, new(-2f, 2.8f, -0.66f), new(-2f, 5f, -0.66f), new(2.8f, 8.8f, -0.66f), new(2.8f, 6.6f, -0.66f))
        .Face(White, new(-2f, 1.1f, -0.66f), new(-2f, 1.9f, -0.66f), new(2.8f, 5.7f, -0.66f), new(2.8f, 4.9f, -0.66f));

    /// <summary>
    /// Even at the fewest triangles these shapes can take, the sum is 14 + 14 + 5 + 4 + 2 = 39, so
    /// another side or part would break the limit. The lathes stay uncapped because the disc at
    /// 3.4, with the same radius and seven sides, closes the top.
    /// </summary>
    private static MeshBuilder CopperWire(MeshBuilder m) => m
        .Lathe(Vector3.Zero, [new(3.6f, 0f), new(3.6f, 1.9f)], Copper.Darker(0.16f), 7, capped: false)
        .Lathe(Vector3.Zero, [new(3.6f, 1.9f), new(2.8f, 3.4f)], Copper, 7, capped: false)
        .Patch(new(0f, 3.4f, 0f), Outline.Circle(2.8f, 7), Copper.Lighter(0.3f))
        .Patch(new(0f, 3.46f, 0f), Outline.Circle(1.6f, 6), Bark)
        .Face(Copper.Lighter(0.15f), new(0f, 2f, -3.2f), new(0f, 2.7f, -2.3f), new(5.4f, 2.7f, -2.3f), new(5.4f, 2f, -3.2f));

    private static MeshBuilder OilBarrel(MeshBuilder m) => m
        .Scaled(new(1f, 1f, 0.75f), drum => drum
            .Cylinder(Vector3.Zero, 3f, 8f, Purple.Darker(0.45f), 6)
            .Lathe(Vector3.Zero, [new(3.08f, 2.8f), new(3.08f, 5.2f)], Yellow, 6, capped: false)
            .Patch(new(0f, 8.06f, 0f), Outline.Circle(2.3f, 6), Oil));

    /// <summary>
    /// Inside the lambda, Glass is the method above, so any change to the plain panes shows up here
    /// too, stretched to 6 × 1.45 = 8.7 wide each.
    /// </summary>
    private static MeshBuilder Panes(MeshBuilder m) =>
        m.Glowing(clear => clear.Scaled(new(1.45f, 0.9f, 1f), wide => Glass(wide)), 0.7f);

    /// <summary>
    /// The turns are 1.3 thick and (5.4 - 1.5) / 3 = 1.3 apart, so they just touch and fill the
    /// space between the flanges.
    /// </summary>
    private static MeshBuilder Spool(MeshBuilder m) => m
        .Row(Vector3.Zero, new(0f, 6.2f, 0f), 2, flange => flange.Cylinder(Vector3.Zero, 4f, 0.8f, Cream, 16))
        .Cylinder(new(0f, 0.8f, 0f), 2.7f, 5.4f, Rust, 16)
        .Row(new(0f, 1.5f, 0f), new(0f, 5.4f, 0f), 4, turn => turn.Torus(Vector3.Zero, 2.9f, 1.3f, Copper.Lighter(0.1f), 16))
        .Patch(new(0f, 7.06f, 0f), Outline.Circle(1.2f, 12), Bark)
        .Pipe([new(1.5f, 1.5f, -2.6f), new(4.6f, 1.3f, -1.6f), new(6f, 2.8f, -0.8f)], 0.55f, Copper.Lighter(0.1f));

    /// <summary>
    /// The drop is a tip at 2.7 and an arc from 150 round the bottom to 390, which is 30 again.
    /// Lines from the tip meet the circle there almost without a corner.
    /// </summary>
    private static MeshBuilder Drum(MeshBuilder m) => m
        .Cylinder(Vector3.Zero, 3.2f, 8f, Purple.Darker(0.15f), 16)
        .Row(Vector3.Zero, new(0f, 7.4f, 0f), 2, hoop => hoop.Cylinder(Vector3.Zero, 3.45f, 0.7f, Purple.Lighter(0.3f), 16))
        .Cylinder(new(0f, 1.6f, 0f), 3.3f, 4.9f, Yellow, 16)
        .Cylinder(new(1.2f, 8.1f, 0f), 0.8f, 0.5f, Oil, 8)
        .At(new(0f, 3.5f, 0f), new(0f, -30f, 0f), front =>
            front.Prism(new(0f, 0f, -3.35f), [new(0f, 2.7f), .. Outline.Arc(1.4f, 150f, 390f, 8)], 0.1f, Oil));
}
