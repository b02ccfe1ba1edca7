/*
 * Draws eight pieces of furniture as chains of calls on a mesh builder, each method adding its
 * parts and handing the builder on. All wraps the methods themselves, not finished meshes, in item
 * shapes. A box is placed by the middle of its base, so a part that stands on another starts at
 * the height where that one ends. Parts that recur are given once and copied by BothSides,
 * BothEnds, Row or Around.
 */
using static Haulworks.Content.Palette;

namespace Haulworks.Content;

/// <summary>What a furniture factory makes.</summary>
internal static class FurnitureShapes
{
    public static ItemShape[] All =>
        [new(Stool), new(Chair), new(Table), new(Bookcase), new(Bed), new(Sofa), new(Wardrobe), new(Piano)];

    /// <summary>Four legs; the reach tells where one stands in x and z, and how high it is.</summary>
    private static MeshBuilder Legs(this MeshBuilder m, Vector3 reach, Color color) =>
        m.BothSides(side => side.BothEnds(corner => corner.Box(reach with { Y = 0f }, new(0.9f, reach.Y, 0.9f), color)));

    /// <summary>
    /// A leg leans in from 3 at the floor to 1.8 at height 3.8, which is 0.2 inside the seat, so
    /// that no gap shows.
    /// </summary>
    private static MeshBuilder Stool(MeshBuilder m) => m
        .Around(3, leg => leg.Beam(new(0f, 0f, -3f), new(0f, 3.8f, -1.8f), 1f, Walnut))
        .Cylinder(new(0f, 3.6f, 0f), 3.4f, 1.1f, Pine, 8);

    private static MeshBuilder Chair(MeshBuilder m) => m
        .Legs(new(2f, 3.6f, 1.7f), Wood)
        .Box(new(0f, 3.6f, 0f), new(5.2f, 1f, 4.5f), Green)
        .BothSides(side => side.Box(new(2f, 4.6f, 1.7f), new(0.9f, 2f, 0.9f), Wood))
        .Box(new(0f, 6.4f, 1.7f), new(5.2f, 3f, 1.1f), Green);

    /// <summary>
    /// The white cloth is 0.2 deeper than the table top and ends at 4.8 against its 4.7, so it
    /// shows above and hangs over both long edges.
    /// </summary>
    private static MeshBuilder Table(MeshBuilder m) => m
        .Legs(new(4f, 3.8f, 2.2f), Walnut)
        .Box(new(0f, 3.8f, 0f), new(10f, 0.9f, 6.2f), Wood)
        .Box(new(0f, 3.2f, 0f), new(3.6f, 1.6f, 6.4f), White);

    private static MeshBuilder Bookcase(MeshBuilder m)
    {
        Color[] spines = [Red, Yellow, Blue, Green, Cream];
        for (var book = 0; book < 9; book++)
        {
            // The remainder picks the column and the whole division the row: book 7 stands at x 0
            // and y 6.6, in the middle of the third row. The 0.6 is the thickness of the shelf
            // below.
            var place = new Vector3(1.5f * (book % 3 - 1), 0.6f + 3f * (book / 3), -0.2f);
            // Odd books are 1.7 high and even ones 2.1, which fits the 2.4 between shelves. The
            // result is dropped, so this counts on Box adding to m itself.
            m.Box(place, new(1.3f, 2.1f - 0.4f * (book % 2), 1.6f), spines[book % spines.Length]);
        }

        // The four shelves lie 3 apart, from 0 to 9. That is also the step between rows of books,
        // so change both together.
        return m
            .Box(new(0f, 0f, 1f), new(5f, 9.6f, 0.4f), Bark)
            .BothSides(side => side.Box(new(2.8f, 0f, 0f), new(0.6f, 9.6f, 2.4f), Wood))
            .Row(Vector3.Zero, new(0f, 9f, 0f), 4, shelf => shelf.Box(new(0f, 0f, -0.2f), new(5f, 0.6f, 2f), Wood));
    }

    private static MeshBuilder Bed(MeshBuilder m) => m
        .Box(new(-4.8f, 0f, 0f), new(0.8f, 4.4f, 6f), Walnut)
        .Box(new(4.8f, 0f, 0f), new(0.8f, 3f, 6f), Walnut)
        .Box(new(0f, 0.8f, 0f), new(8.8f, 1.6f, 5.4f), White)
        .Box(new(1.3f, 0.7f, 0f), new(6.2f, 2f, 5.8f), Blue)
        .Box(new(-3.2f, 2.4f, 0f), new(2f, 0.9f, 3.8f), Cream, bevel: 0.4f);

    private static MeshBuilder Sofa(MeshBuilder m) => m
        .Box(Vector3.Zero, new(8f, 1.4f, 4.2f), Crimson)
        .Box(new(0f, 1.4f, 1.5f), new(8f, 3.4f, 1.4f), Red, bevel: 0.4f)
        .BothSides(side => side
            .Box(new(4.6f, 0f, 0f), new(1.4f, 3.4f, 4.6f), Crimson, bevel: 0.4f)
            .Box(new(1.95f, 1.4f, -0.7f), new(3.7f, 1f, 3f), Red.Lighter(0.2f)));

    /// <summary>
    /// The front is at z -1.5, the doors at -1.56 and the mirrors at -1.62: faces in one plane
    /// would flicker.
    /// </summary>
    private static MeshBuilder Wardrobe(MeshBuilder m) => m
        .Box(Vector3.Zero, new(6f, 9f, 3f), Teal.Darker(0.2f))
        .Box(new(0f, 9f, 0f), new(6.8f, 0.8f, 3.6f), Cream)
        .Panel(new(0f, 0.5f, -1.56f), new(5.2f, 1.4f), Teal.Lighter(0.25f))
        .BothSides(side => side
            .Panel(new(1.4f, 2.3f, -1.56f), new(2.4f, 6.2f), Teal.Lighter(0.25f))
            .Panel(new(1.7f, 3.2f, -1.62f), new(1.2f, 4.6f), White)
            .Box(new(0.55f, 4.6f, -1.7f), new(0.45f, 1.3f, 0.4f), Gold));

    private static MeshBuilder Piano(MeshBuilder m) => m
        .Box(new(0f, 0f, 1f), new(10f, 7f, 2.2f), Slate.Darker(0.2f))
        .Box(new(0f, 2.8f, -1.2f), new(10f, 0.9f, 2.4f), Slate.Darker(0.2f))
        .Box(new(0f, 3.7f, -1.2f), new(9f, 0.4f, 2.2f), White)
        .Row(new(-3.5f, 4.16f, -0.8f), new(3.5f, 4.16f, -0.8f), 6,
            key => key.Patch(Vector3.Zero, Outline.Rectangle(new(0.35f, 0.7f)), Ink))
        .Panel(new(0f, 4.7f, -0.16f), new(3f, 1.8f), Cream)
        .BothSides(side => side.Box(new(4.4f, 0f, -1.8f), new(0.8f, 2.8f, 0.8f), Gold));
}
