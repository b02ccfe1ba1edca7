/*
 * Appends snow-country props to a MeshBuilder, one extension method to a prop. The public methods
 * take the builder, add coloured primitives and hand it back, so PropModels can chain them or wrap
 * them in a scale before it builds the mesh. Chapel repeats a private storey and Penguins a
 * private bird, while the rest are single chains. Nothing is kept between calls but two colours,
 * and sizes are literals in the prop's own space, with y up from the ground or, for the whale,
 * from the water.
 */
namespace Haulworks.Content;

/// <summary>What stands and lives in the snow. Fronts face -z.</summary>
internal static class Northland
{
    private static readonly Color Tar = Color.Hex(0x8A5238);
    /// <summary>
    /// The whale's back, tail stem and flukes are separate solids that push into one another, and
    /// one shared colour makes them read as a single body.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0x7183B5);

    /// <summary>A timber chapel: roof upon roof, each smaller than the last, and a spire.</summary>
    public static MeshBuilder Chapel(this MeshBuilder model) => model
        .ChapelStorey(0f, new(3.4f, 1.5f, 4f))
        .ChapelStorey(2f, new(2.1f, 1.2f, 2.7f))
        .ChapelStorey(3.7f, new(1.1f, 1.1f, 1.1f))
        .Taper(Direction.Up * 5.2f, new(0.7f, 1.9f, 0.7f), Vector2.Zero, Palette.Red)
        .Sphere(Direction.Up * 7.1f, 0.13f, Palette.Gold, 5)
        .Box(new(0f, 0f, -2.03f), new(0.9f, 1.25f, 0.12f), Palette.Red)
        .BothSides(side => side
            .At(new(1.1f, 0.5f, -2f), Dwellings.AddWindow)
            .At(new(1.7f, 0.5f, 0f), new(0f, -90f, 0f), wall =>
                wall.Row(Direction.Left, Direction.Right, 2, Dwellings.AddWindow)))
        .At(new(0f, 2.5f, -1.35f), Vector3.Zero, Dwellings.AddWindow, 0.7f);

    /// <summary>
    /// The parts stack by hand: the drum starts at 0.2 and is 1.9 high, so the roof starts at 2.1,
    /// and the roof is 0.35 high, so the cap starts at 2.45. Change one height and those above must
    /// move too. The band's radius is 0.03 more than the drum's, or the two surfaces would
    /// coincide. The ladder at z = -1.44 stands clear of both.
    /// </summary>
    public static MeshBuilder OilTank(this MeshBuilder model, Color band) => model
        .Cylinder(Vector3.Zero, 1.5f, 0.2f, Palette.Slate, 12)
        .Cylinder(Direction.Up * 0.2f, 1.35f, 1.9f, Palette.Steel, 12)
        .Cylinder(Direction.Up * 1.1f, 1.38f, 0.55f, band, 12)
        .Cylinder(Direction.Up * 2.1f, 1.42f, 0.35f, Palette.Chrome, 12, 0.35f)
        .Cylinder(Direction.Up * 2.45f, 0.25f, 0.18f, Palette.Yellow, 6)
        .Pipe([new(-1.2f, 0.8f, -0.4f), new(-1.65f, 0.8f, -0.6f), new(-1.65f, 0f, -0.6f)], 0.12f, Palette.Yellow)
        .BothSides(side => side.Box(new(0.2f, 0f, -1.44f), new(0.06f, 2.4f, 0.06f), Palette.Yellow))
        .Row(new(0f, 0.4f, -1.44f), new(0f, 2f, -1.44f), 5, rung =>
            rung.Box(Vector3.Zero, new(0.4f, 0.06f, 0.05f), Palette.Yellow));

    /// <summary>The catch, hung up to dry.</summary>
    public static MeshBuilder FishRack(this MeshBuilder model) => model
        .BothSides(side => side.BothEnds(end => end.Beam(new(1.2f, 0f, 0.55f), new(1.2f, 1.75f, -0.1f), 0.11f, Palette.Walnut)))
        .Rod(new(-1.45f, 1.55f, 0f), new(1.45f, 1.55f, 0f), 0.07f, Palette.Wood, 5)
        .Row(new(-0.8f, 0.6f, 0f), new(0.8f, 0.6f, 0f), 5, fish => fish
            .Prism(default, [new(0f, 0f), new(-0.15f, 0.28f), new(0f, 0.76f), new(0.15f, 0.28f)], 0.1f, Color.Hex(0xFF8E6E))
            .Prism(default, [new(0f, 0.68f), new(-0.14f, 0.92f), new(0.14f, 0.92f)], 0.05f, Palette.Iron));

    /// <summary>
    /// Unlike most things here it lies along x, with the runners turned up at +x, so BothEnds,
    /// which mirrors z, makes the second runner. The struts reach 0.3 and the deck starts at 0.28,
    /// which closes the joint; the load rests on the deck's top at 0.28 + 0.08 = 0.36.
    /// </summary>
    public static MeshBuilder Sled(this MeshBuilder model) => model
        .BothEnds(side => side
            .Beam(new(-0.9f, 0.04f, 0.35f), new(0.7f, 0.04f, 0.35f), 0.08f, Palette.Red)
            .Beam(new(0.7f, 0.04f, 0.35f), new(1.05f, 0.45f, 0.35f), 0.08f, Palette.Red)
            .Row(new(-0.6f, 0f, 0.35f), new(0.5f, 0f, 0.35f), 2, strut =>
                strut.Box(Vector3.Zero, new(0.07f, 0.3f, 0.07f), Palette.Red)))
        .Box(new(-0.05f, 0.28f, 0f), new(1.6f, 0.08f, 0.85f), Palette.Wood)
        .Box(new(-0.4f, 0.36f, 0f), new(0.6f, 0.5f, 0.6f), Palette.Teal, 0.06f)
        .Box(new(0.25f, 0.36f, 0.05f), new(0.45f, 0.35f, 0.5f), Palette.Yellow, 0.06f);

    /// <summary>
    /// One bird serves for all three. The last argument scales it, so the third is 1.04 * 0.6, or
    /// about 0.62 high, beside a full-sized 1.04.
    /// </summary>
    public static MeshBuilder Penguins(this MeshBuilder model) => model
        .At(new(-0.5f, 0f, 0.2f), new(0f, 15f, 0f), AddPenguin)
        .At(new(0.45f, 0f, 0.3f), new(0f, 55f, 0f), AddPenguin, 0.92f)
        .At(new(0f, 0f, -0.45f), new(0f, 30f, 0f), AddPenguin, 0.6f);

    /// <summary>The back and the raised tail of a whale that swims toward +z. The origin is at the waterline.</summary>
    public static MeshBuilder Whale(this MeshBuilder model) => model
        .Scaled(new(1f, 0.7f, 1.9f), back => back.Dome(Vector3.Zero, 1.1f, Hide))
        .Rod(new(0f, -0.3f, -2.4f), new(0f, 1f, -3.2f), 0.45f, Hide, 6, 0.16f)
        .BothSides(side => side
            .At(new(0f, 0.9f, -3.15f), new(-35f, 0f, 0f), tail =>
                tail.Prism(default, [new(0f, 0f), new(0f, 0.45f), new(1.1f, 0.85f), new(0.75f, 0.2f)], 0.14f, Hide))
            .Sphere(new(0.8f, 0.22f, 1.2f), 0.12f, Palette.White, 5))
        .Rod(new(0f, 0.6f, 0.8f), new(0f, 1.5f, 0.8f), 0.05f, Palette.Glass, 5, 0.2f)
        .At(new(0f, 1.55f, 0.8f), spout => spout.Around(3, side => side.Sphere(Direction.Right * 0.22f, 0.22f, Color.White, 5)));

    /// <summary>
    /// A floor above the first must lie below the top of the roof beneath it. The upper walls are
    /// wider than that roof's flat top, so they have to rise out of its slope; placed on the very
    /// top they would overhang it.
    /// </summary>
    private static MeshBuilder ChapelStorey(this MeshBuilder model, float floor, Vector3 size)
    {
        // The first storey has its eaves at 0 + 1.5. A snow slab 0.12 thick overhangs the walls by
        // 0.3 all round, and the roof on it rises 0.7 to 2.32, so the second storey, at 2, is sunk
        // by 0.32. The roof's foot is 0.3 smaller than the slab, which leaves a white rim 0.15
        // wide.
        var (eaves, roof) = (Direction.Up * (floor + size.Y), new Vector3(size.X + 0.6f, 0.7f, size.Z + 0.6f));
        return model
            .Box(Direction.Up * floor, size, Tar)
            .Box(eaves, roof.Y(0.12f), Palette.Snow)
            .Taper(eaves + Direction.Up * 0.12f, roof - new Vector3(0.3f, 0f, 0.3f), size.ToVector2XZ() / 2f, Palette.Teal);
    }

    /// <summary>
    /// Looks toward -z. The white belly is a second, thinner body moved forward by 0.12: at its
    /// widest it reaches z = -0.36, just beyond the black body's -0.32, while its back stays hidden
    /// inside. Move it less and the belly disappears.
    /// </summary>
    private static void AddPenguin(MeshBuilder model) => model
        .Lathe(Vector3.Zero, [new(0.22f, 0f), new(0.32f, 0.3f), new(0.19f, 0.9f), new(0f, 1.04f)], Palette.Ink, 6)
        .Lathe(new(0f, 0.05f, -0.12f), [new(0.15f, 0f), new(0.24f, 0.27f), new(0.1f, 0.68f)], Color.White, 6)
        .Rod(new(0f, 0.84f, -0.15f), new(0f, 0.8f, -0.42f), 0.07f, Palette.Amber, 4, 0f)
        .BothSides(side => side
            .Rod(new(0.22f, 0.65f, 0f), new(0.46f, 0.25f, 0f), 0.09f, Palette.Ink, 3, 0.02f)
            .Box(new(0.12f, 0f, -0.26f), new(0.16f, 0.05f, 0.22f), Palette.Amber));
}
