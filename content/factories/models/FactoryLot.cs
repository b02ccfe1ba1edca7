/*
 * Holds the measurements that the factory models build on, the shared mesh helpers, and the
 * surroundings of the hall. Draw adds the ground slab, doorway, packing line, deck and crane, but
 * not the hall itself, which each factory draws through the Hall extension in its own colours. The
 * public points mark places in the same coordinates, so they and the drawn parts are derived from
 * the same constants. Everything here is still geometry in model.Fixed except the crane, which is
 * a named piece with a motion, and the shutter, which is a mesh of its own.
 */
namespace Haulworks.Content;

/// <summary>
/// What every factory has around its hall, whose middle is the origin: the door, the packing line along the front, and the
/// container deck with its crane. The dock at the back keeps the player far enough off to be seen over the roof.
/// </summary>
internal static class FactoryLot
{
    /// <summary>
    /// Half sizes, since the hall is centred on the origin: it covers -2.9 to 2.9 in X and -2 to 2
    /// in Z, with its front at negative Z.
    /// </summary>
    public const float HalfWidth = 2.9f;
    public const float HalfDepth = 2f;
    public const float WallHeight = 2.4f;
    public const float DeckHeight = 1f;
    public const float DoorX = 1.5f;

    /// <summary>
    /// With a deck 2.2 wide, this puts its right edge at -2.9, flush with the hall's left wall.
    /// </summary>
    private const float DeckX = -4f;
    private const float LineZ = -2.5f;
    private const float LineHeight = 0.6f;
    private const float CraneHeight = 2f;

    private static readonly Vector2 DoorSize = new(1.8f, 1.75f);

    /// <summary>
    /// Lies 0.3 behind the front wall, in line with the door.
    /// </summary>
    public static Vector3 Inside => new(DoorX, 0.5f, -1.7f);

    /// <summary>
    /// The belt's surface is at LineHeight, so this point is 0.2 above it.
    /// </summary>
    public static Vector3 LineStart => new(-0.6f, LineHeight + 0.2f, LineZ);

    /// <summary>
    /// Copied from the start so that both ends keep one height and depth. The line runs towards
    /// negative X, 3.85 long.
    /// </summary>
    public static Vector3 LineEnd => LineStart with { X = -4.45f };

    /// <summary>The middle of the first row of containers.</summary>
    public static Vector3 Yard => new(DeckX, DeckHeight, 0.1f);

    /// <summary>
    /// On the deck like Yard, but 2 further back. The deck ends at Z 3.2.
    /// </summary>
    public static Vector3 Dispatch => new(DeckX, DeckHeight, 2.1f);

    /// <summary>
    /// Where the shutter's origin belongs: at the top of the opening, and 0.1 before the wall so
    /// that it covers the dark panel and the glow, which stand out by 0.05 and 0.06.
    /// </summary>
    public static Vector3 ShutterTop => new(DoorX, DoorSize.Y, -HalfDepth - 0.1f);

    /// <summary>Hangs from its origin, so that shrinking it rolls it up.</summary>
    public static Mesh Shutter { get; } = new MeshBuilder()
        .Panel(Direction.Down * DoorSize.Y, DoorSize, Palette.Chrome)
        .Row(new(0f, -1.25f, -0.01f), new(0f, -0.3f, -0.01f), 4, slat =>
            slat.Panel(default, DoorSize with { Y = 0.06f }, Palette.Steel))
        .WarningBand(Direction.Down * DoorSize.Y, DoorSize with { Y = 0.26f })
        .Build("Shutter");

    public static void Draw(MachineModel model, Color color)
    {
        // The outline is given in half sizes, so the slab reaches from -5.3 to 3.1 in X, which
        // takes in both the deck's outer edge at -5.1 and the hall's right wall at 2.9.
        model.Fixed.Extrude(new(-1.1f, 0f, 0.1f), Outline.CutRectangle(new(4.2f, 3.25f), 0.3f), 0.03f, Palette.Concrete);
        DrawDoorway(model.Fixed, color);
        DrawPackingLine(model.Fixed, color);
        DrawDeck(model.Fixed);
        DrawCrane(model);
    }

    /// <summary>The ground floor, which is the same shape for every kind.</summary>
    public static MeshBuilder Hall(this MeshBuilder model, Color walls, Color trim, Color roof) => model
        .FlatRoof(Direction.Up * WallHeight, new(HalfWidth * 2f, HalfDepth * 2f), trim, roof)
        .Box(default, new(HalfWidth * 2f, WallHeight, HalfDepth * 2f), walls)
        .Box(default, new(HalfWidth * 2f + 0.06f, 0.3f, HalfDepth * 2f + 0.06f), Palette.Slate)
        .BothSides(side =>
            side.BothEnds(corner => corner.Box(new(HalfWidth - 0.1f, 0f, HalfDepth - 0.1f), new(0.3f, WallHeight, 0.3f), trim)))
        .LitWindows(new(-1.2f, 1.5f, -HalfDepth), 3, 0.95f, new(0.66f, 0.56f), trim)
        .OnLeftWall(new(-HalfWidth, 1.5f, 0f), wall => wall.LitWindows(default, 3, 1.1f, new(0.66f, 0.56f), trim));

    /// <summary>A flat roof with a rim, whose surface is <paramref name="at"/>.</summary>
    public static MeshBuilder FlatRoof(this MeshBuilder model, Vector3 at, Vector2 size, Color rim, Color surface) => model
        .Box(at + Direction.Down * 0.14f, (size + new Vector2(0.2f)).ToVector3XZ(0.16f), rim)
        .Patch(at + Direction.Up * 0.03f, Outline.Rectangle(size / 2f - new Vector2(0.12f)), surface);

    /// <summary>Fills the back of the roof, which has to stay low.</summary>
    public static MeshBuilder Vents(this MeshBuilder model) =>
        model.Row(new(0.4f, WallHeight, 1.45f), new(2.2f, WallHeight, 1.45f), 3, spot => spot.Vent(default, 0.66f));

    /// <summary>An upper floor with windows on the walls that the camera sees.</summary>
    public static MeshBuilder Storey(this MeshBuilder model, Vector3 at, Vector3 size, Color walls, Color trim)
    {
        const float Spacing = 0.85f;
        // The window height follows the storey: 0.08 above its foot for a height of 0.8, and 0.23
        // for 1.1. A storey lower than 0.64 would put it below the floor.
        var (pane, sill) = (new Vector2(0.5f), size.Y / 2f - 0.32f);
        // The window counts are rounded down, so a wall of 2.8 gets 3 and one of 2.2 gets 2. A
        // wall shorter than the spacing gets none.
        return model
            .Box(at, size, walls)
            .LitWindows(at + new Vector3(0f, sill, -size.Z / 2f), (int)(size.X / Spacing), Spacing, pane, trim)
            .OnLeftWall(at + new Vector3(-size.X / 2f, sill, 0f), wall =>
                wall.LitWindows(default, (int)(size.Z / Spacing), Spacing, pane, trim));
    }

    /// <summary>
    /// Drawn from the foot of the door. The layers step forward by 0.01 so that they do not share a
    /// plane, and the glow is smaller than the opening, which leaves a dark rim at the sides and
    /// top.
    /// </summary>
    private static void DrawDoorway(MeshBuilder model, Color color) => model.At(new(DoorX, 0f, -HalfDepth), door => door
        .Panel(new(0f, 0f, -0.05f), DoorSize, Palette.Ink)
        .Glowing(inside => inside.Panel(new(0f, 0f, -0.06f), new(DoorSize.X - 0.4f, 1.1f), Palette.Amber), 0.8f)
        .BothSides(side => side.Box(new(DoorSize.X / 2f + 0.08f, 0f, -0.08f), new(0.2f, DoorSize.Y, 0.24f), color))
        .Box(new(0f, DoorSize.Y, -0.1f), new(DoorSize.X + 0.44f, 0.32f, 0.34f), color, bevel: 0.06f)
        .Beacon(new(0f, DoorSize.Y + 0.32f, -0.14f), Palette.Amber));

    private static void DrawPackingLine(MeshBuilder model, Color color)
    {
        var middle = new Vector3((LineStart.X + LineEnd.X) / 2f, 0f, LineZ);
        // Start minus end, because the line runs towards negative X; swapping the two ends would
        // make the length negative.
        var length = LineStart.X - LineEnd.X;
        // The slats run from -1.3 to -3.8 because the hoods cover the belt beyond -1.05 and -4.
        // The legs are 0.45 high and the belt's frame starts at 0.42, so they meet without a gap.
        model
            .Box(middle + Direction.Up * (LineHeight - 0.18f), new(length, 0.16f, 0.8f), Palette.Slate)
            .Patch(middle + Direction.Up * LineHeight, Outline.Rectangle(new(length / 2f, 0.31f)), Palette.Cream)
            .Row(LineStart with { X = -1.3f, Y = LineHeight }, LineStart with { X = -3.8f, Y = LineHeight }, 7, slat =>
                slat.Patch(Direction.Up * 0.01f, Outline.Rectangle(new(0.03f, 0.31f)), Palette.Cardboard))
            .Row(middle + Direction.Left * 0.8f, middle + Direction.Right * 0.8f, 2, leg =>
                leg.Box(default, new(0.14f, 0.45f, 0.6f), Palette.Slate));

        // A hood is centred on each end of the line and is 1.25 high, so both end points, at
        // height 0.8, lie inside it and goods there are out of sight.
        foreach (var x in (float[])[LineStart.X, LineEnd.X])
        {
            // Grey, so that the hood by the supply mat is not taken for the place where goods go in.
            model.At(new(x, 0f, LineZ), hood => hood
                .Box(new(0f, 0f, 0.02f), new(0.9f, 1.25f, 1f), Palette.Steel, bevel: 0.12f)
                .OnLeftWall(new(-0.46f, LineHeight, 0f), mouth => mouth.Panel(default, new(0.66f, 0.46f), Palette.Ink))
                .Panel(new(0f, 0.55f, -0.5f), new(0.54f, 0.4f), Palette.Ink)
                .Glowing(lights => lights
                    .Disc(new(-0.12f, 0.75f, -0.52f), 0.08f, Palette.Lime, 6)
                    .Disc(new(0.12f, 0.75f, -0.52f), 0.08f, Palette.Amber, 6)));
        }
    }

    /// <summary>
    /// The yellow patch is 0.07 larger on each side than the asphalt 0.01 above it, so it shows as
    /// a painted border. The second concrete box carries the deck on behind the hall, from Z 2 to
    /// 3.2.
    /// </summary>
    private static void DrawDeck(MeshBuilder model) => model
        .Box(new(DeckX, 0f, 0.6f), new(2.2f, DeckHeight, 5.2f), Palette.Concrete.Darker(0.08f))
        .Patch(new(DeckX, DeckHeight + 0.01f, 1.1f), Outline.Rectangle(new(1f, 1.6f)), Palette.Yellow)
        .Patch(new(DeckX, DeckHeight + 0.02f, 1.1f), Outline.Rectangle(new(0.93f, 1.53f)), Palette.Asphalt)
        .OnLeftWall(new(DeckX - 1.1f, DeckHeight - 0.18f, 0.6f), wall => wall.WarningBand(default, new(5.2f, 0.18f)))
        .Box(new(DeckX - 0.65f, DeckHeight, -1.5f), new(0.55f, 0.45f, 0.55f), Palette.Cardboard)
        .Box(new(0f, 0f, 2.6f), new(HalfWidth * 2f, DeckHeight, 1.2f), Palette.Concrete.Darker(0.08f))
        .Drum(new(2.4f, DeckHeight, 2.8f), Palette.Blue)
        .Box(new(-2.3f, DeckHeight, 2.75f), new(0.65f, 0.6f, 0.65f), Palette.Cardboard);

    private static void DrawCrane(MachineModel model)
    {
        // Half the crane's span, shared by rails and legs so that the legs stand on the rails.
        const float Reach = 1f;
        model.Fixed.At(new(DeckX, DeckHeight, 1.1f), rails => rails.BothSides(side =>
            side.Box(new(Reach, 0f, 0f), new(0.1f, 0.07f, 3.4f), Palette.Slate)));

        // The rails end at Z -0.6 and 2.8, and the legs reach 0.3 either side of the crane's
        // origin at 1, so a swing above 1.3 would carry them off the front ends. The hanging parts
        // touch one another: the trolley's foot is at 1.7, where the cable ends, and the cable's
        // foot at 1.2 sits in the red head.
        model.Piece("Crane", new(DeckX, DeckHeight, 1f), crane => crane
            .BothSides(side => side
                .Taper(new(Reach, 0.05f, 0f), new(0.14f, CraneHeight - 0.2f, 0.6f), new(0.14f, 0.2f), Palette.Yellow))
            .Box(new(0f, CraneHeight - 0.2f, 0f), new(2.2f, 0.22f, 0.26f), Palette.Yellow)
            .Box(new(0f, CraneHeight - 0.3f, 0f), new(0.5f, 0.42f, 0.42f), Palette.Slate)
            .Box(new(0f, 1.2f, 0f), new(0.05f, 0.5f, 0.05f), Palette.Ink)
            .Taper(new(0f, 1.05f, 0f), new(0.6f, 0.18f, 0.6f), new(0.2f), Palette.Red));
        model.Motion.Swing("Crane", Channel.Z, 1f);
    }
}
