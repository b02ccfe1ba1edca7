/*
 * Builds the upgrade station's meshes once, when the class is initialised, and keeps them in
 * static properties. The garage is assembled by handing one builder to Walls, Roof, Workshop and
 * SideWall, which draw around an origin of their own that Garage places. The shutter, gear,
 * turntable and pad are separate meshes, so whoever shows them can place and move them apart from
 * the garage. Lengths that have to agree, such as the door opening and the shutter, come from the
 * shared constants. The front faces -Z and the ground is at y = 0.
 */
namespace Haulworks.Content;

/// <summary>The upgrade station's meshes: a garage with a roller door and a big gear on its roof.</summary>
internal static class UpgradeStationModel
{
    public const float Width = 5.4f;
    public const float Depth = 4f;
    public const float WallHeight = 3.3f;
    public const float DoorHeight = 2.7f;
    /// <summary>
    /// Negative because the door side faces -Z: a depth of 4 puts it at z = -2.
    /// </summary>
    public const float Front = -Depth / 2f;

    /// <summary>The width and depth of the pad in front of the door.</summary>
    public static readonly Vector2 PadSize = new(3f, 2.4f);

    private const float DoorWidth = 3.2f;
    private const float PierWidth = (Width - DoorWidth) / 2f;
    /// <summary>
    /// The door leaves (5.4 - 3.2) / 2 = 1.1 for a pier, so its centre is (5.4 - 1.1) / 2 = 2.15
    /// and it spans x = 1.6 to 2.7, flush with the door opening and the outer edge.
    /// </summary>
    private const float PierX = (Width - PierWidth) / 2f;
    private const int Slats = 7;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the meshes that
    /// read them. Below Garage they would still hold their default value while it is built.
    /// </summary>
    private static readonly Color Wall = Palette.Cream;
    private static readonly Color Trim = Palette.Purple;

    /// <summary>
    /// SideWall is drawn facing -Z like the front, and the quarter turn about Y points it outwards
    /// at x = -2.7. The slab is 0.4 larger than the walls, so 0.2 of it shows on each side.
    /// </summary>
    public static Mesh Garage { get; } = new MeshBuilder()
        .Box(default, new(Width + 0.4f, 0.1f, Depth + 0.4f), Palette.Concrete, bevel: 0.05f)
        .At(default, Walls)
        .At(new(0f, WallHeight, 0f), Roof)
        .At(default, Workshop)
        .At(new(-Width / 2f, 0f, 0f), new(0f, 90f, 0f), SideWall)
        .Build("UpgradeGarage", grounded: true);

    /// <summary>Hangs from its origin, so that scaling it rolls it up.</summary>
    public static Mesh Shutter { get; } = BuildShutter();

    /// <summary>
    /// The hub is 0.38 long against the gear's 0.3, so its ends stand out from the flat faces.
    /// </summary>
    public static Mesh Gear { get; } = new MeshBuilder()
        .Prism(default, Outline.Gear(1.05f, 0.8f, 8), 0.3f, Palette.Gold)
        .Rod(new(0f, 0f, -0.19f), new(0f, 0f, 0.19f), 0.62f, Trim, sides: 14)
        .Build("UpgradeGear");

    public static Mesh Turntable { get; } = new MeshBuilder()
        .Cylinder(default, 1.05f, 0.22f, Palette.Slate, sides: 16)
        .Glowing(top => top.Cylinder(new(0f, 0.22f, 0f), 0.95f, 0.04f, Palette.Lamp, sides: 16), glow: 0.7f)
        .Build("Turntable", grounded: true);

    /// <summary>
    /// The layers lie at 0.05, 0.06 and 0.07, as surfaces at one height would flicker through each
    /// other. Outlines take half sizes: 1.5 by 1.2 under 1.34 by 1.04 leaves a white border of
    /// 0.16.
    /// </summary>
    public static Mesh Pad { get; } = new MeshBuilder()
        .Extrude(default, Outline.CutRectangle(PadSize / 2f, 0.3f), 0.05f, Palette.White)
        .Patch(new(0f, 0.06f, 0f), Outline.CutRectangle(new(1.34f, 1.04f), 0.22f), Trim)
        .Row(new(0f, 0.07f, -0.72f), new(0f, 0.07f, -0.08f), 2, chevron => chevron.Patch(
            default, [new(-0.7f, 0f), new(-0.7f, 0.35f), new(0f, 0.85f), new(0.7f, 0.35f), new(0.7f, 0f), new(0f, 0.5f)],
            Palette.White))
        .Build("UpgradePad", grounded: true);

    /// <summary>
    /// Parts inside BothSides are given for positive x and mirrored. The ink stripes are 0.26 thick
    /// around a post of 0.24, since equal sizes would share their faces, and the lamp's top, 2.05 +
    /// 0.3, meets its bracket at 2.35.
    /// </summary>
    private static void Walls(MeshBuilder walls) => walls
        .BothSides(side => side
            .Box(new(PierX, 0f, 0f), new(PierWidth, WallHeight, Depth), Wall)
            .Box(new(PierX, 0f, 0f), new(PierWidth + 0.1f, 0.8f, Depth + 0.1f), Trim)
            .Box(new(DoorWidth / 2f + 0.05f, 0f, Front), new(0.24f, DoorHeight, 0.24f), Palette.Yellow)
            .Row(new(DoorWidth / 2f + 0.05f, 0.3f, Front), new(DoorWidth / 2f + 0.05f, 2.1f, Front), 4, stripe =>
                stripe.Box(default, new(0.26f, 0.26f, 0.26f), Palette.Ink))
            .Box(new(PierX + 0.1f, 2.35f, Front - 0.1f), new(0.4f, 0.1f, 0.3f), Palette.Slate)
            .Glowing(lamp => lamp.Box(new(PierX + 0.1f, 2.05f, Front - 0.1f), new(0.28f, 0.3f, 0.2f), Palette.Lamp)))
        .Box(new(0f, DoorHeight, 0f), new(DoorWidth, WallHeight - DoorHeight, Depth), Wall)
        .Rod(new(-1.85f, DoorHeight + 0.16f, Front), new(1.85f, DoorHeight + 0.16f, Front), 0.27f, Palette.Slate);

    /// <summary>
    /// Heights count from the top of the walls, where Garage places this. The mirrored beams meet
    /// at x = 0, 1.4 up, which is 4.7 above the ground.
    /// </summary>
    private static void Roof(MeshBuilder roof) => roof
        .Box(default, new(Width + 0.5f, 0.35f, Depth + 0.4f), Trim, bevel: 0.12f)
        .Box(new(0f, 0.35f, 0f), new(Width - 0.3f, 0.06f, Depth - 0.4f), Trim.Lighter(0.4f))
        .BothSides(side => side.Beam(new(0.7f, 0.35f, -0.85f), new(0f, 1.4f, -0.85f), 0.14f, Palette.Slate))
        .Glowing(arrow => arrow.Prism(
            new(0f, 1f, -1.34f),
            [
                new(-0.17f, 0f), new(-0.17f, 0.38f), new(-0.42f, 0.38f), new(0f, 0.88f),
                new(0.42f, 0.38f), new(0.17f, 0.38f), new(0.17f, 0f),
            ],
            0.08f,
            Palette.White))
        .Box(new(1.7f, 0.4f, 0.8f), new(1f, 0.5f, 1f), Palette.Steel, bevel: 0.08f)
        .Cylinder(new(1.7f, 0.9f, 0.8f), 0.35f, 0.06f, Palette.Slate)
        .Box(new(-1.4f, 0.4f, 0.7f), new(1.5f, 0.14f, 1.3f), Palette.White)
        .Taper(new(-1.4f, 0.54f, 0.7f), new(1.3f, 0.25f, 1.1f), new(0.7f, 0.5f), Palette.Glass);

    /// <summary>What shows behind the preview when the door is up.</summary>
    private static void Workshop(MeshBuilder inside) => inside
        .Box(new(0f, 0f, Depth / 2f - 0.15f), new(DoorWidth, DoorHeight, 0.3f), Wall)
        .Glowing(lit => lit
            .Patch(new(0f, 0.11f, 0f), Outline.Rectangle(new(DoorWidth / 2f, Depth / 2f)), Palette.Steel)
            .Panel(new(0f, 0.1f, Depth / 2f - 0.31f), new(DoorWidth, DoorHeight), Palette.Navy), glow: 0.6f)
        .Box(new(1.3f, 0.1f, 0.9f), new(0.55f, 1.2f, 1.1f), Palette.Red, bevel: 0.06f)
        .Row(new(1.02f, 0.35f, 0.9f), new(1.02f, 0.95f, 0.9f), 3, handle =>
            handle.Box(default, new(0.06f, 0.08f, 0.7f), Palette.Chrome));

    /// <summary>
    /// The panes span x = 0.06 to 1.14 and their mirror image, which leaves a white bar of 0.12
    /// between them. They sit 0.01 in front of the frame, whose face is at -0.06.
    /// </summary>
    private static void SideWall(MeshBuilder wall) => wall
        .Box(new(0f, 1.35f, 0f), new(2.5f, 1.25f, 0.12f), Palette.White)
        .BothSides(pane => pane.Panel(new(0.6f, 1.47f, -0.07f), new(1.08f, 1.01f), Palette.Sky))
        .Row(new(1.2f, 0.14f, -0.5f), new(1.2f, 0.66f, -0.5f), 3, tyre =>
            tyre.Torus(default, 0.3f, 0.28f, Palette.Rubber, sides: 8))
        .Cylinder(new(-1.2f, 0f, -0.45f), 0.33f, 0.9f, Palette.Teal);

    private static Mesh BuildShutter()
    {
        const float Slat = DoorHeight / Slats;
        var shutter = new MeshBuilder();
        // Counts from 1 because a box rises from its position: slat 1 fills the space from -0.386
        // up to the origin, and slat 7 ends at -2.7, the full door height.
        for (var i = 1; i <= Slats; i++)
        {
            var (depth, color) = i % 2 == 0 ? (0.08f, Palette.Steel) : (0.12f, Palette.Chrome);
            shutter.Box(new(0f, -Slat * i, 0f), new(DoorWidth, Slat, depth), color);
        }

        return shutter.Box(new(0f, 0.3f - DoorHeight, -0.08f), new(0.6f, 0.1f, 0.1f), Palette.Slate).Build("Shutter");
    }
}
