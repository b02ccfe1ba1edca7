/*
 * Builds waterfront props, from stacked cargo to a fishing boat. Terrace and Containers place
 * copies of one private helper, which works around its own origin or the point it is given.
 * Festoon and Townhouse compute their positions from the constants above them, so a new bulb count
 * or house width carries through. Trawler cuts its hull, bulwark and deck from a single outline,
 * scaled and raised by DeckOutline.
 */
namespace Haulworks.Content;

/// <summary>What makes a shore a port. Fronts face -z.</summary>
internal static class Harbourside
{
    private const float HouseWidth = 2.2f;
    private const float StoreyHeight = 1.15f;
    private const int FestoonBulbs = 9;

    private static readonly Color[] LanternColors = [Palette.Amber, Palette.Pink, Palette.Mint];

    /// <summary>
    /// Half widths and lengths seen from above, from one stern corner round the bow at z 2.6 to the
    /// other stern corner. The list isn't closed by repeating its first point.
    /// </summary>
    private static readonly Vector2[] TrawlerDeck =
    [
        new(-0.85f, -2.2f), new(-1.05f, -0.4f), new(-0.85f, 1.3f), new(0f, 2.6f),
        new(0.85f, 1.3f), new(1.05f, -0.4f), new(0.85f, -2.2f),
    ];

    /// <summary>Three narrow houses, wall to wall, with their gables to the street.</summary>
    public static MeshBuilder Terrace(this MeshBuilder model) => model
        .At(Direction.Left * HouseWidth, left => left.Townhouse(2, Color.Hex(0xF08A7A), Palette.Navy))
        .Townhouse(3, Color.Hex(0xFFD98A), Palette.Crimson)
        .At(Direction.Right * HouseWidth, right => right.Townhouse(2, Color.Hex(0x7FD3C8), Palette.Rust));

    /// <summary>
    /// The gable's peak is at 1.9 + 1 = 2.9, where the underside of the roof slabs begins. The door
    /// leaf starts at x 0.03, so its mirrored twin leaves a gap of 0.06 between them.
    /// </summary>
    public static MeshBuilder Warehouse(this MeshBuilder model, Color roof) => model
        .Box(Vector3.Zero, new(4.5f, 0.3f, 3.7f), Palette.Stone)
        .Box(Vector3.Zero, new(4.3f, 1.9f, 3.5f), Palette.Brick)
        .Roof(Direction.Up * 1.9f, new(4.3f, 1f, 3.5f), Palette.Cream)
        .BothSides(side => side
            .Prism(default, [new(0f, 2.9f), new(0f, 3.1f), new(2.5f, 1.94f), new(2.46f, 1.76f)], 3.9f, roof)
            .At(new(1.5f, 0.8f, -1.75f), Dwellings.AddWindow)
            .At(new(2.15f, 0.8f, 0f), new(0f, -90f, 0f), wall =>
                wall.Row(Direction.Left, Direction.Right, 3, Dwellings.AddWindow))
            .Box(new(0.44f, 0.3f, -1.78f), new(0.82f, 1.4f, 0.1f), Palette.Navy))
        .Box(new(0f, 3f, 0f), new(0.8f, 0.3f, 2.6f), roof.Lighter(0.3f))
        .Glowing(lit => lit.Sphere(new(0f, 2.15f, -1.85f), 0.16f, Palette.Lamp, 5));

    /// <summary>
    /// The upper container stands at 1, not at 0.96 where the box below ends, because the ribs are
    /// 1 high and carry it.
    /// </summary>
    public static MeshBuilder Containers(this MeshBuilder model) => model
        .Container(new(0f, 0f, -0.6f), Palette.Orange)
        .Container(new(0.3f, 0f, 0.6f), Palette.Blue)
        .Container(new(0.1f, 1f, 0.55f), Palette.Teal);

    public static MeshBuilder Brazier(this MeshBuilder model) => model
        .Lathe(Vector3.Zero, [new(0.36f, 0f), new(0.14f, 0.25f), new(0.14f, 0.6f), new(0.46f, 0.9f)], Palette.Slate, 6)
        .Glowing(fire => fire
            .Cone(Direction.Up * 0.9f, 0.36f, 0.7f, Palette.Orange, 5)
            .Cone(new(-0.08f, 0.9f, -0.14f), 0.24f, 0.5f, Palette.Yellow, 4));

    /// <summary>A string of lanterns that sags between two poles, along x.</summary>
    public static MeshBuilder Festoon(this MeshBuilder model)
    {
        const float HalfSpan = 2.6f;
        // Nine bulbs need eleven knots, as the two at the poles carry none. The square makes the
        // sag: the line hangs at 2.2 at both ends, where along is -1 or 1, and at 1.6 in the
        // middle.
        var knots = Enumerable.Range(0, FestoonBulbs + 2)
            .Select(knot => 2f * knot / (FestoonBulbs + 1) - 1f)
            .Select(along => new Vector3(along * HalfSpan, 1.6f + 0.6f * along * along, 0f))
            .ToArray();
        for (var knot = 1; knot < knots.Length; knot++)
            model.Rod(knots[knot - 1], knots[knot], 0.025f, Palette.Ink, 3);

        // The range drops the first and last knot. A bulb's centre is 0.14 below its knot with a
        // radius of 0.15, so it still touches the line.
        foreach (var (index, knot) in knots[1..^1].Index())
            model.Glowing(lit => lit.Sphere(knot - Direction.Up * 0.14f, 0.15f, LanternColors[index % LanternColors.Length], 5));

        return model.BothSides(side => side.Cylinder(Direction.Right * HalfSpan, 0.08f, 2.3f, Palette.Walnut, 5));
    }

    /// <summary>The origin is at the waterline, and the bow points to +z.</summary>
    public static MeshBuilder Trawler(this MeshBuilder model, Color paint) => model
        .Loft(paint, DeckOutline(0.75f, -0.05f), DeckOutline(1f, 0.6f))
        .Loft(Palette.White, DeckOutline(1.03f, 0.6f), DeckOutline(1.03f, 0.76f))
        .Face(Palette.Wood, DeckOutline(0.88f, 0.78f))
        .Box(new(0f, 0.76f, 0.35f), new(1.2f, 1.1f, 1.3f), Palette.White)
        .Glowing(lit => lit.Box(new(0f, 1.3f, 0.45f), new(1.24f, 0.36f, 1.14f), Palette.Lamp))
        .Box(new(0f, 1.86f, 0.35f), new(1.45f, 0.12f, 1.55f), paint)
        .Cylinder(new(0f, 1.98f, 0.2f), 0.16f, 0.45f, Palette.Yellow, 6)
        .Cylinder(new(0f, 0.76f, -0.55f), 0.06f, 2.4f, Palette.Walnut, 4)
        .Beam(new(0f, 1.5f, -0.55f), new(0f, 2.5f, -2.2f), 0.08f, Palette.Walnut)
        .Cone(new(0f, 0.78f, -1.6f), 0.5f, 0.9f, Palette.Green, 6)
        .Glowing(lit => lit.Sphere(new(0f, 3.2f, -0.55f), 0.13f, Palette.Lamp, 5));

    private static Vector3[] DeckOutline(float scale, float height) => Outline.Ring(TrawlerDeck, scale, height);

    private static MeshBuilder Container(this MeshBuilder model, Vector3 at, Color paint) => model
        .Box(at, new(2.3f, 0.96f, 1f), paint)
        .Row(at + Direction.Left * 1.1f, at + Direction.Right * 1.1f, 5, rib =>
            rib.Box(Vector3.Zero, new(0.16f, 1f, 1.08f), paint.Darker(0.16f)));

    private static MeshBuilder Townhouse(this MeshBuilder model, int storeys, Color walls, Color roof)
    {
        const float Half = HouseWidth / 2f;
        // Two storeys give eaves at 2.5 and a depth of 2.8, three give 3.65 and 3. In a terrace
        // the taller house therefore stands 0.1 proud of its neighbours, front and back.
        var (eaves, depth) = (0.2f + storeys * StoreyHeight, 2.4f + 0.2f * storeys);
        // Heights here count from the eaves. The underside starts at 1, the height of the gable's
        // peak, and the slab reaches 0.08 past the wall.
        Vector2[] pitch = [new(0f, 1f), new(0f, 1.2f), new(Half + 0.08f, 0.12f), new(Half + 0.08f, -0.08f)];
        for (var storey = 0; storey < storeys; storey++)
        {
            var sill = 0.45f + storey * StoreyHeight;
            model.At(new(0.5f, sill, -depth / 2f), Vector3.Zero, Dwellings.AddWindow, 0.85f)
                .At(new(-Half, sill, 0f), new(0f, 90f, 0f), Dwellings.AddWindow, 0.85f);
            // The door fills this place on the ground floor, so the second front window starts one
            // storey up.
            if (storey > 0)
                model.At(new(-0.5f, sill, -depth / 2f), Vector3.Zero, Dwellings.AddWindow, 0.85f);
        }

        return model
            .Box(Vector3.Zero, new(HouseWidth, eaves, depth), walls)
            .Roof(Direction.Up * eaves, new(HouseWidth, 1f, depth), walls.Lighter(0.3f))
            .BothSides(side => side.Prism(Direction.Up * eaves, pitch, depth + 0.3f, roof))
            .Box(new(0.5f, eaves, 0.6f), new(0.36f, 1.3f, 0.36f), Palette.Brick)
            .Box(new(-0.5f, 0f, -depth / 2f), new(0.62f, 1.15f, 0.14f), roof);
    }
}
