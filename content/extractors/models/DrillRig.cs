/*
 * Models a drilling rig from fixed parts and two named moving pieces. Plinth.Draw runs its
 * callback with the origin on the block's top, but the pieces and the flue are placed from the
 * model's own origin, so they go through Top to gain the block's height. The motion calls find a
 * piece by its name, which must match in both places.
 */
using static Haulworks.Content.Plinth;

namespace Haulworks.Content;

/// <summary>The iron extractor: a yellow derrick in which an auger bores up and down, driven by a red engine.</summary>
internal static class DrillRig
{
    private const float TowerHeight = 3.1f;

    /// <summary>
    /// Soil, hole, tower and auger share this axis. Its Y stays 0 because Top adds the block's
    /// height for the auger.
    /// </summary>
    private static readonly Vector3 Bore = new(0.45f, 0f, -0.4f);

    public static void Draw(MachineModel model)
    {
        Plinth.Draw(model, Palette.Slate, Palette.Yellow, Palette.Steel, top => top
            .Lathe(Bore, [new(0.85f, 0f), new(0.62f, 0.2f)], Palette.Soil)
            .Patch(Bore + Direction.Up * 0.21f, Outline.Circle(0.52f, 10), Palette.Ink)
            .Derrick(Bore, 1f, TowerHeight, Palette.Yellow)
            .Box(Bore + Direction.Up * TowerHeight, new(1.05f, 0.24f, 1.05f), Palette.Red, bevel: 0.08f)
            .Beacon(Bore + Direction.Up * (TowerHeight + 0.24f), Palette.Amber)
            .Box(new(-1.15f, 0f, 0.7f), new(0.95f, 0.95f, 1.6f), Palette.Red, bevel: 0.14f)
            .OnLeftWall(new(-1.63f, 0.3f, 0.7f), engine => engine.LitWindows(default, 2, 0.6f, new(0.36f), Palette.Cream))
            .Chimney(new(-1.15f, 0.95f, 1.05f), 0.2f, 0.9f, Palette.Chrome, Palette.Steel)
            .Rock(new(-1.15f, 0f, -1.1f), new(0.85f, 0.55f, 0.8f), Palette.Iron, seed: 3)
            .Rock(new(-0.75f, 0f, -1.35f), new(0.5f, 0.35f, 0.5f), Palette.Chrome, seed: 5)
            .Drum(new(1.2f, 0f, 1.2f), Palette.Blue)
            .Drum(new(0.55f, 0f, 1.3f), Palette.Blue));
        // The chimney starts at 0.95 and is 0.9 tall, so its mouth is 1.85 above the block.
        model.Flue = Top(-1.15f, 1.85f, 1.05f);

        model
            .Piece("Auger", Bore + Top(0f, 0.2f, 0f), DrawAuger)
            .Piece("Flywheel", Top(-1.15f, 0.62f, -0.22f), wheel => wheel.Cog(0.52f, 7, Palette.Chrome));
        model.Motion.Spin("Auger", Channel.Yaw, 10f).Swing("Auger", Channel.Y, 0.35f, cycles: 3);
        model.Motion.Spin("Flywheel", Channel.Roll, -4f);
    }

    private static void DrawAuger(MeshBuilder auger)
    {
        const int Flights = 5;
        auger.Cylinder(Direction.Down * 0.5f, 0.12f, 2.9f, Palette.Slate, sides: 6)
            .Cylinder(Direction.Up * 1.55f, 0.36f, 0.42f, Palette.Red, sides: 6);
        // Flights sit 0.36 apart, from -0.3 to 1.14 along the shaft, each tilted 16 degrees so
        // that the turning stack looks like a screw.
        for (var i = 0; i < Flights; i++)
            auger.At(Direction.Up * (i * 0.36f - 0.3f), new(16f, 0f, 0f), flight =>
                flight.Cylinder(default, 0.2f, 0.14f, Palette.Chrome, 8, 0.48f));
    }
}
