/*
 * Builds a factory model in two layers: still geometry goes into model.Fixed, while each moving
 * part becomes a named piece that a motion call then finds by that same name. Draw turns the rank
 * into a number of upper storeys and sets the bulb on the topmost roof, then adds the tower and
 * the robot on the hall's roof. The hall, the storeys and WallHeight come from FactoryLot. The
 * tower also sets model.Flue.
 */
using static Haulworks.Content.FactoryLot;

namespace Haulworks.Content;

/// <summary>The hardware factory: a sleek block with solar panels, a cooling tower, a robot arm and a giant light bulb.</summary>
internal static class AssemblyPlant
{
    private const float StoreyHeight = 0.8f;
    private const float BlockX = 0.9f;
    private const float BlockZ = -0.85f;

    private static readonly Color Walls = Palette.Purple.Lighter(0.15f);

    public static void Draw(MachineModel model, int rank)
    {
        // Used just for the storey roofs, so it has no effect at rank 0, where the loop below does
        // not run.
        var trim = rank > 1 ? Palette.Gold : Palette.White;
        model.Fixed.Hall(Walls, Palette.White, Palette.Steel);

        for (var floor = 0; floor < rank; floor++)
        {
            var at = new Vector3(BlockX, WallHeight + floor * StoreyHeight, BlockZ);
            // Each floor is set back from the one below: 2.8 by 2.2, then 2 by 1.8. At floor index
            // 4 the width would be negative, so the rank must not go above 4.
            var size = new Vector2(2.8f - 0.8f * floor, 2.2f - 0.4f * floor);
            model.Fixed
                .Storey(at, size.ToVector3XZ(StoreyHeight), Walls, Palette.White)
                .FlatRoof(at + Direction.Up * StoreyHeight, size, trim, Palette.Steel);
        }

        model.Fixed.Row(new(0.2f, WallHeight, 1.3f), new(2.2f, WallHeight, 1.3f), 3, DrawSolarPanel);
        DrawBulb(model, new(BlockX, WallHeight + rank * StoreyHeight, BlockZ));
        DrawCoolingTower(model, new(-1.75f, WallHeight, 0.6f), 1.4f + 0.2f * rank, rank > 1 ? Palette.Gold : Palette.Purple);
        DrawRobot(model, new(-1.4f, WallHeight, -1.15f));
    }

    /// <summary>
    /// The single cell is mirrored into four. It spans 0.015 to 0.415 across, which leaves a white
    /// gap of 0.03 between cells, and lies 0.01 above the 0.06 thick board so as not to be hidden
    /// in it.
    /// </summary>
    private static void DrawSolarPanel(MeshBuilder model) => model.At(Direction.Up * 0.28f, new(-22f, 0f, 0f), panel => panel
        .Box(default, new(0.92f, 0.06f, 1f), Palette.White)
        .BothSides(side =>
            side.BothEnds(cell => cell.Patch(new(0.215f, 0.07f, 0.235f), Outline.Rectangle(new(0.2f, 0.22f)), Palette.Navy))));

    private static void DrawBulb(MachineModel model, Vector3 at)
    {
        model.Fixed.At(at, bulb => bulb
            .Cylinder(default, 0.75f, 0.14f, Palette.Slate, topRadius: 0.6f)
            .Lathe(default, [new(0.32f, 0.14f), new(0.42f, 0.26f), new(0.32f, 0.36f), new(0.42f, 0.48f), new(0.34f, 0.6f)],
                Palette.Chrome, 8, capped: false)
            .Glowing(
                glass => glass.Lathe(
                    default, [new(0.34f, 0.58f), new(0.44f, 0.85f), new(0.74f, 1.2f), new(0.78f, 1.55f), new(0.56f, 1.92f),
                        new(0f, 2.12f)], Palette.Yellow),
                0.55f));

        // The piece has its origin on the bulb's axis, so spinning it carries the bolts round the
        // glass. Their distance of 1.08 clears the widest glass radius, 0.78.
        model.Piece("Sparks", at + Direction.Up * 1.2f, ring => ring.Around(3, spark => spark.Glowing(bolt =>
            bolt.Prism(Direction.Back * 1.08f, Emblems.Bolt(0.8f), 0.08f, Palette.Sky))));
        model.Motion.Spin("Sparks", Channel.Yaw, 2f);
    }

    private static void DrawCoolingTower(MachineModel model, Vector3 at, float height, Color band)
    {
        // Set first, because the dark mouth below is placed from it. Each ring starts at the
        // radius and height where the last one ended, so the band leaves no gap.
        model.Flue = at + Direction.Up * height;
        model.Fixed
            .Lathe(at, [new(0.92f, 0f), new(0.68f, height * 0.35f), new(0.56f, height * 0.7f)], Palette.White, capped: false)
            .Lathe(at, [new(0.56f, height * 0.7f), new(0.58f, height * 0.86f)], band, capped: false)
            .Lathe(at, [new(0.58f, height * 0.86f), new(0.66f, height)], Palette.White)
            .Patch(model.Flue + Direction.Up * Fittings.Layer, Outline.Circle(0.52f, 10), Palette.Slate);
    }

    private static void DrawRobot(MachineModel model, Vector3 at)
    {
        const int Picks = 2;
        // Shared by the end of the upper arm, the joint and the origin of the forearm, which is
        // relative to the shoulder that carries it. Moving one without the others would break the
        // arm apart.
        var elbow = new Vector3(0f, 1.25f, 0.2f);
        model.Fixed.Cylinder(at, 0.5f, 0.2f, Palette.Slate, sides: 8);

        model
            .Piece("Shoulder", at + Direction.Up * 0.2f, shoulder => shoulder
                .Cylinder(default, 0.38f, 0.3f, Palette.Orange, sides: 8, topRadius: 0.28f)
                .Beam(Direction.Up * 0.2f, elbow, 0.3f, Palette.Orange)
                .Rod(elbow + Direction.Left * 0.24f, elbow + Direction.Right * 0.24f, 0.24f, Palette.Slate))
            .Piece("Forearm", elbow, carriedBy: "Shoulder", draw: forearm => forearm
                .Beam(Direction.Forward * 0.3f, Direction.Back * 1.05f, 0.24f, Palette.Orange)
                .Box(new(0f, -0.25f, -1.05f), new(0.52f, 0.42f, 0.32f), Palette.Slate)
                .BothSides(finger => finger.Box(new(0.22f, -0.6f, -1.05f), new(0.08f, 0.36f, 0.2f), Palette.Chrome))
                .Box(new(0f, -0.75f, -1.05f), new(0.36f), Palette.Lime));
        model.Repeat("Shoulder", Channel.Yaw, Picks, (0f, -45f), (0.25f, -45f), (0.5f, 70f), (0.75f, 70f), (1f, -45f));
        // Runs at twice the shoulder's rate: its moving first half fills the quarter in which the
        // shoulder rests at one end, and its still second half the quarter in which the shoulder
        // turns. Equal first and last angles let the cycles join without a jump.
        model.Repeat("Forearm", Channel.Pitch, Picks * 2, (0f, 12f), (0.25f, -28f), (0.5f, 12f), (1f, 12f));
    }
}
