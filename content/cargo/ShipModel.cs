/*
 * Draws the ship's hull and radar once, as meshes that every ship shares. Build lofts the hull
 * from scaled copies of one deck plan, runs a rail round it, and then adds the hold, forecastle
 * and bridge to the same mesh. The radar is kept apart because it spins. The public points tell
 * ShipTemplate where to hang the stack, the smoke and the radar, so they must move along with the
 * parts drawn here.
 */
namespace Haulworks.Content;

/// <summary>A stubby container ship with its bow toward -x and an open deck for eight by four containers.</summary>
internal static class ShipModel
{
    public const float HalfBeam = 2.8f;
    public const float DeckHeight = 0.5f;

    /// <summary>
    /// The middle of the corner cell nearest the bow, from which the stack and the painted grid
    /// both start.
    /// </summary>
    public static readonly Vector3 FirstCell = new(-4.1f, DeckHeight + 0.05f, -1.5f);
    /// <summary>
    /// The funnel ends at 0.5 + 3.95 + 0.3 = 4.75 over x = 5.3 + 0.9 = 6.2, so the smoke starts
    /// 0.25 above it.
    /// </summary>
    public static readonly Vector3 FunnelTop = new(6.2f, 5f, 0f);
    /// <summary>
    /// The tip of the bridge's mast: x = 5.3 - 0.4 and y = 0.5 + 2.9 + 1.1. Moving the mast or the
    /// bridge means moving this too.
    /// </summary>
    public static readonly Vector3 RadarFoot = new(4.9f, 4.5f, 0f);

    private const float Keel = -2f;
    private const float PaintLine = -0.35f;

    /// <summary>The deck, clockwise from the bow.</summary>
    private static readonly Vector2[] Plan =
    [
        new(-7.9f, 0f), new(-6.9f, 1.6f), new(-5f, HalfBeam), new(6.3f, HalfBeam), new(7.3f, 1.8f),
        new(7.3f, -1.8f), new(6.3f, -HalfBeam), new(-5f, -HalfBeam), new(-6.9f, -1.6f),
    ];

    /// <summary>
    /// Has to come after FirstCell and Plan, which Build reads: initialisers run in the order of
    /// the text, and Plan would still be null.
    /// </summary>
    public static Mesh Hull { get; } = Build();

    public static Mesh Radar { get; } = new MeshBuilder()
        .Box(Vector3.Zero, new(0.14f, 0.2f, 1.2f), Palette.White)
        .Build("Radar");

    private static Mesh Build()
    {
        // Red and navy share the ring at the paint line, so they meet without a gap. The upper
        // ring stops 0.01 short of the deck, which keeps the two out of one plane.
        var model = new MeshBuilder()
            .Loft(Palette.Red, Ring(Keel, 0.8f), Ring(PaintLine, 0.95f))
            .Loft(Palette.Navy, Ring(PaintLine, 0.95f), Ring(DeckHeight - 0.01f, 1f))
            .Patch(Direction.Up * DeckHeight, Plan, Palette.Pine);

        // Pairs each corner with the next and the last with the first, which closes the rail.
        foreach (var (from, to) in Plan.Zip([.. Plan[1..], Plan[0]]))
            model.Beam(from.ToVector3XZ(DeckHeight + 0.1f), to.ToVector3XZ(DeckHeight + 0.1f), 0.34f, Palette.White, 0.2f);

        AddHold(model);
        AddForecastle(model);
        AddBridge(model);
        return model.Build("Ship", grounded: true);
    }

    private static Vector3[] Ring(float height, float scale) => Outline.Ring(Plan, scale, height);

    private static void AddHold(MeshBuilder model)
    {
        // The middle of the grid, as 8 by 4 cells one apart span 7 by 3. The -0.05 sets the plate
        // on the deck; its top at 0.54 stays just under the cells at 0.55.
        var center = FirstCell + new Vector3(3.5f, -0.05f, 1.5f);
        model.Box(center, new(8.4f, 0.04f, 4.4f), Palette.Slate)
            .Row(FirstCell, FirstCell + Direction.Right * 7f, 8, line => line.Row(Vector3.Zero, Direction.Forward * 3f, 4, cell =>
                cell.Patch(Vector3.Zero, Outline.Rectangle(new(0.43f)), Palette.Iron)));
    }

    private static void AddForecastle(MeshBuilder model) => model.At(new(-6f, DeckHeight, 0f), bow => bow
        .Cylinder(new(-0.5f, 0f, 0f), 0.09f, 2.4f, Palette.White, 6)
        .Beam(new(-0.5f, 1.7f, -0.5f), new(-0.5f, 1.7f, 0.5f), 0.08f, Palette.White)
        .Prism(new(-0.45f, 1.9f, 0f), [new(0f, 0f), new(0f, 0.5f), new(0.8f, 0.25f)], 0.04f, Palette.Red)
        .BothEnds(side => side
            .Rod(new(0.5f, 0.25f, 0.5f), new(0.5f, 0.25f, 1.1f), 0.25f, Palette.Yellow, 6)
            .Beam(new(0.5f, 0.06f, 0.8f), new(-0.7f, 0.06f, 1.1f), 0.09f, Palette.Slate)));

    /// <summary>
    /// Measured from the middle of the house at deck height. The lit band is shifted toward the
    /// bow, so it shows 0.03 in front of the wheelhouse and a little at its sides, but not at the
    /// back.
    /// </summary>
    private static void AddBridge(MeshBuilder model) => model.At(new(5.3f, DeckHeight, 0f), house => house
        .Box(Vector3.Zero, new(2.8f, 1.4f, 4.2f), Palette.White, 0.12f)
        .Box(new(0f, 1.4f, 0f), new(3f, 0.12f, 4.5f), Palette.Sky)
        .Box(new(-0.45f, 1.52f, 0f), new(1.7f, 1.25f, 3.7f), Palette.White, 0.1f)
        .Glowing(lit => lit.Box(new(-0.5f, 2f, 0f), new(1.66f, 0.5f, 3.74f), Palette.Blue), 0.3f)
        .Box(new(-0.45f, 2.77f, 0f), new(2.1f, 0.16f, 4.2f), Palette.Orange, 0.06f)
        .Cylinder(new(-0.4f, 2.9f, 0f), 0.08f, 1.1f, Palette.Steel, 6)
        .Cylinder(new(0.9f, 1.5f, 0f), 0.58f, 2.1f, Palette.Yellow, 8, 0.52f)
        .Cylinder(new(0.9f, 3.6f, 0f), 0.53f, 0.35f, Palette.Red, 8)
        .Cylinder(new(0.9f, 3.95f, 0f), 0.52f, 0.3f, Palette.Ink, 8, 0.46f)
        .Row(new(-1.4f, 0.8f, -1.3f), new(-1.4f, 0.8f, 1.3f), 4, port =>
            port.Rod(Vector3.Zero, new(-0.03f, 0f, 0f), 0.2f, Palette.Blue, 6))
        .BothEnds(side => side.At(new(0f, 0.75f, -2.16f), new(90f, 0f, 0f), buoy =>
            buoy.Torus(Vector3.Zero, 0.32f, 0.18f, Palette.Orange, 8))));
}
