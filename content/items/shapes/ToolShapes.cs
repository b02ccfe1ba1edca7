/*
 * Draws eight tools, with the long ones standing on the end of their grip and their heads up. All
 * sends those five through Slender, which sets the flag that the toolbox, the drill and the
 * chainsaw go without. Heads and blades are prisms, whose outlines are listed in order around the
 * edge and extruded to a thickness. Parts that join overlap a little, so that no gap opens between
 * them.
 */
using static Haulworks.Content.Palette;

namespace Haulworks.Content;

/// <summary>What a tool factory makes.</summary>
internal static class ToolShapes
{
    public static ItemShape[] All =>
    [
        Slender(Hammer), Slender(Wrench), Slender(Saw), Slender(Shovel), Slender(Pickaxe), new(Toolbox), new(PowerDrill),
        new(Chainsaw),
    ];

    private static ItemShape Slender(Func<MeshBuilder, MeshBuilder> draw) => new(draw) { IsSlender = true };

    // A dark grip and a wooden shaft: a red one, drawn across a round icon, reads as a sign that forbids something.
    private static MeshBuilder Hammer(MeshBuilder m) => m
        .Box(Vector3.Zero, new(1.7f, 4.6f, 1.7f), Rubber)
        .Box(new(0f, 4.6f, 0f), new(1.2f, 3.4f, 1.2f), Wood)
        .Prism(new(0f, 8f, 0f), [new(-1.8f, 0f), new(-1.8f, 2.2f), new(1.4f, 2.2f), new(3.4f, 0f), new(1.2f, 0.6f), new(1f, 0f)],
            2f, Steel)
        .Box(new(-2.4f, 7.8f, 0f), new(1.4f, 2.6f, 2.5f), Chrome);

    /// <summary>
    /// The jaws end at 4.6 and the gap between them goes down to 2.3. The right half of the outline
    /// mirrors the left in reverse order, which keeps it a single loop.
    /// </summary>
    private static MeshBuilder Wrench(MeshBuilder m) => m
        .Box(Vector3.Zero, new(1.9f, 6.6f, 1.4f), Blue, bevel: 0.3f)
        .Prism(
            new(0f, 6.4f, 0f),
            [
                new(-0.8f, 0f), new(-2.5f, 1.6f), new(-2.5f, 3.2f), new(-1.1f, 4.6f), new(-1f, 2.3f),
                new(1f, 2.3f), new(1.1f, 4.6f), new(2.5f, 3.2f), new(2.5f, 1.6f), new(0.8f, 0f),
            ],
            1.3f, Chrome)
        .Rod(new(0f, 0f, -0.75f), new(0f, 0f, 0.75f), 1.4f, Chrome, 6);

    /// <summary>
    /// The outline goes up the straight back to height 8, and the teeth bring it down again to 0.
    /// In the handle, the posts fill 1.1 to 2.4 between two bars and leave a hole for the hand.
    /// </summary>
    private static MeshBuilder Saw(MeshBuilder m) => m
        .Prism(new(0f, 3f, 0f), [new(-1.9f, 0f), new(-1.9f, 8f), .. SawTeeth()], 0.4f, Chrome)
        .Box(new(0f, 2.4f, 0f), new(4.4f, 1.3f, 1.3f), Amber)
        .Box(Vector3.Zero, new(4.4f, 1.1f, 1.3f), Amber)
        .BothSides(side => side.Box(new(1.7f, 1.1f, 0f), new(1f, 1.3f, 1.3f), Amber));

    /// <summary>
    /// Points run from the top down, 0.8 apart, while the edge moves out by 0.18 each time and odd
    /// points are cut back by 0.9. The first three are (0.6, 8), (-0.12, 7.2) and (0.96, 6.4). The
    /// count is odd, so the last is a tip, at (2.4, 0).
    /// </summary>
    private static IEnumerable<Vector2> SawTeeth() =>
        Enumerable.Range(0, 11).Select(i => new Vector2(0.6f + 0.18f * i - i % 2 * 0.9f, 8f - 0.8f * i));

    private static MeshBuilder Shovel(MeshBuilder m) => m
        .Box(Vector3.Zero, new(3.2f, 1.1f, 1.2f), Green.Darker(0.2f))
        .Box(new(0f, 1.1f, 0f), new(1f, 6f, 1f), Pine)
        .Prism(new(0f, 6.2f, 0f), [new(-2.4f, 0f), new(-2.4f, 3f), new(0f, 5.2f), new(2.4f, 3f), new(2.4f, 0f)], 0.7f, Green);

    /// <summary>
    /// One arm is drawn and mirrored. Its outline starts at x 0, so the two halves meet inside the
    /// purple collar.
    /// </summary>
    private static MeshBuilder Pickaxe(MeshBuilder m) => m
        .Box(Vector3.Zero, new(1.2f, 10f, 1.2f), Walnut)
        .Box(new(0f, 7.8f, 0f), new(1.9f, 1.9f, 1.8f), Purple)
        .BothSides(side => side.Prism(
            new(0f, 8f, 0f), [new(0f, 0f), new(0f, 1.6f), new(2.6f, 1f), new(4.6f, -1.4f), new(2.2f, -0.2f)], 1.3f, Steel));

    /// <summary>
    /// The latches reach from 2.4 to 4.1, across the seam between box and lid at 3.4.
    /// </summary>
    private static MeshBuilder Toolbox(MeshBuilder m) => m
        .Box(Vector3.Zero, new(10f, 3.4f, 4f), Red)
        .Taper(new(0f, 3.4f, 0f), new(10.4f, 1.6f, 4.4f), new(9.4f, 3f), Crimson)
        .Box(new(0f, 6f, 0f), new(4.8f, 0.8f, 0.9f), Rubber)
        .BothSides(side => side
            .Box(new(2f, 5f, 0f), new(0.7f, 1f, 0.7f), Chrome)
            .Box(new(2.8f, 2.4f, -2.1f), new(1.1f, 1.7f, 0.5f), Chrome));

    /// <summary>
    /// Chuck and bit lie at 5.8, the middle of a body that goes from 4.4 to 7.2, and the chuck
    /// starts at x 1.8, where the body ends.
    /// </summary>
    private static MeshBuilder PowerDrill(MeshBuilder m) => m
        .Box(new(-1.4f, 0f, 0f), new(4f, 1.4f, 2.6f), Rubber)
        .Beam(new(-2.2f, 1.2f, 0f), new(-1.4f, 4.8f, 0f), 1.7f, Teal.Darker(0.25f))
        .Box(new(-1f, 4.4f, 0f), new(5.6f, 2.8f, 2.6f), Teal, bevel: 0.5f)
        .Box(new(-0.2f, 3.4f, 0f), new(0.8f, 1f, 0.8f), Red)
        .Rod(new(1.8f, 5.8f, 0f), new(3.6f, 5.8f, 0f), 1.15f, Rubber, 6, 0.7f)
        .Rod(new(3.6f, 5.8f, 0f), new(6.2f, 5.8f, 0f), 0.45f, Chrome, 5, 0.2f);

    /// <summary>
    /// The chrome bar has a smaller outline than the dark chain but is thicker, 0.7 against 0.4, so
    /// it shows on both faces with the chain as a rim. All parts are placed level and tilted
    /// together by 18 degrees.
    /// </summary>
    private static MeshBuilder Chainsaw(MeshBuilder m) => m.At(Vector3.Zero, new(0f, 0f, 18f), saw => saw
        .Box(new(-2.4f, 0f, 0f), new(4.4f, 3.6f, 2.8f), Orange, bevel: 0.5f)
        .Prism(new(2.8f, 1.6f, 0f), Outline.CutRectangle(new(3.8f, 1.3f), 0.8f), 0.4f, Rubber)
        .Prism(new(2.6f, 1.6f, 0f), Outline.CutRectangle(new(3.5f, 0.8f), 0.5f), 0.7f, Chrome)
        .Rod(new(-2.5f, 1.7f, -1.6f), new(-2.5f, 1.7f, 0f), 1f, Rubber, 6)
        .Beam(new(-1f, 3.4f, 0f), new(-1.6f, 5f, 0f), 0.7f, Rubber)
        .Beam(new(-1.3f, 5f, 0f), new(-5.6f, 4.2f, 0f), 0.7f, Rubber)
        .Beam(new(-5.5f, 4.4f, 0f), new(-4.6f, 1f, 0f), 0.7f, Rubber));
}
