/*
 * Models a pump whose beam, links, crank and rod move as one linkage. Draw builds the fixed parts
 * on the block and sets the flue, then AddMovingPieces adds the pieces and their motion. Both work
 * from Pivot, Well and Crank, so stand, well and moving parts stay lined up when the shared
 * constants change. Nothing solves the linkage at run time: separate swings and spins are given
 * matching sizes, signs and counts.
 */
using static Haulworks.Content.Plinth;

namespace Haulworks.Content;

/// <summary>The oil extractor: a pump that nods over its well, driven by a crank, in front of a tank and some drums.</summary>
internal static class OilPump
{
    /// <summary>
    /// The beam, links, crank and rod all take this count; a different one for any of them would
    /// pull the linkage apart.
    /// </summary>
    private const int Strokes = 2;
    private const float NodAngle = 16f;
    private const float HeadReach = 1.3f;
    private const float TailReach = 1.1f;
    private const float PumpZ = -0.55f;

    /// <summary>
    /// Heights here are measured from the block's top, so a piece placed on the model adds Top(0,
    /// 0, 0).
    /// </summary>
    private static readonly Vector3 Pivot = new(0.05f, 2.25f, PumpZ);
    private static readonly Vector3 Well = new(Pivot.X - HeadReach - 0.15f, 0f, PumpZ);
    /// <summary>
    /// Lies straight below the beam's tail when the beam is level, at X 1.15, so the links hang
    /// upright there.
    /// </summary>
    private static readonly Vector3 Crank = new(Pivot.X + TailReach, 0.72f, PumpZ);

    public static void Draw(MachineModel model)
    {
        Plinth.Draw(model, Palette.Basalt, Palette.Orange, Palette.Concrete, top => top
            .At(Pivot with { Y = 0f }, post => post.BothSides(side => side.BothEnds(leg =>
                leg.Beam(new(0.5f, 0f, 0.5f), new(0.06f, Pivot.Y, 0.2f), 0.15f, Palette.Navy))))
            .Box(Pivot with { Y = 1f }, new(0.7f, 0.1f, 0.8f), Palette.Navy)
            .Taper(Crank with { Y = 0f }, new(0.9f, 0.95f, 0.5f), new(0.45f, 0.5f), Palette.Navy)
            .Patch(Well + new Vector3(0.2f, 0.01f, -0.35f), Outline.Star(0.62f, 0.48f, 5), Palette.Oil)
            .Cylinder(Well, 0.2f, 0.55f, Palette.Red, sides: 6)
            .Pipe([Well + Direction.Up * 0.3f, Well + new Vector3(0f, 0.3f, 1.55f), new(-0.8f, 0.3f, 1f)], 0.1f, Palette.Chrome)
            .Tank(new(-0.45f, 0f, 0.95f), 0.68f, 1.15f, Palette.White, Palette.Red)
            .Drum(new(0.75f, 0f, 0.6f), Palette.Purple)
            .Drum(new(1.3f, 0f, 0.75f), Palette.Purple)
            .Chimney(new(0.75f, 0f, 1.3f), 0.17f, 1.7f, Palette.Chrome, Palette.Red));
        model.Flue = Top(0.75f, 1.7f, 1.3f);

        AddMovingPieces(model);
    }

    private static void AddMovingPieces(MachineModel model)
    {
        // At 16 degrees the sine is about 0.276, so the tail, 1.1 from the pivot, rises and falls
        // by about 0.3. The crank's pin needs the same throw.
        var stroke = MathF.Sin(float.DegreesToRadians(NodAngle));
        var throwLength = TailReach * stroke;
        // The head's curved face is an arc around the pivot, from 155 to 207 degrees. A nod of 16
        // degrees either way uses only 164 to 196 of it, so the face keeps its distance from the
        // pivot. The links' position is relative to the beam that carries them, hence no Top.
        model
            .Piece("Beam", Top(0f, 0f, 0f) + Pivot, beam => beam
                .Box(new(-0.05f, -0.1f, 0f), new(2.5f, 0.3f, 0.3f), Palette.Orange)
                .Rod(Direction.Back * 0.34f, Direction.Forward * 0.34f, 0.14f, Palette.Chrome, sides: 6)
                .Prism(default, [.. Outline.Arc(HeadReach + 0.22f, 155f, 207f, 4), new(-1.15f, -0.6f), new(-0.85f, 0.2f)],
                    0.42f, Palette.Red))
            .Piece("Links", Direction.Right * TailReach, carriedBy: "Beam", draw: links => links
                .Rod(Direction.Back * 0.52f, Direction.Forward * 0.52f, 0.07f, Palette.Chrome, sides: 6)
                .BothEnds(end => end.Box(new(0f, Crank.Y - Pivot.Y, 0.5f), new(0.1f, Pivot.Y - Crank.Y, 0.07f), Palette.Chrome)))
            .Piece("Crank", Top(0f, 0f, 0f) + Crank, crank => crank.BothEnds(end => end
                .Prism(Direction.Forward * 0.36f, [new(-0.15f, 0.14f), new(-0.15f, -0.14f), .. Outline.Arc(0.64f, -50f, 50f, 4)],
                    0.16f, Palette.Yellow)))
            .Piece("Rod", Top(0f, 0f, 0f) + Well, rod =>
                rod.Cylinder(Direction.Down * 0.2f, 0.05f, 2.3f, Palette.Chrome, sides: 5));

        // The links hang from the beam, so they undo its nod and lean over to follow the crank's pin.
        var lean = float.RadiansToDegrees(throwLength / (Pivot.Y - Crank.Y));
        // The lean comes to about 11 degrees, from a throw of 0.3 over links 1.53 long, and runs a
        // quarter cycle apart from the nod because the pin is farthest sideways when the beam is
        // level. The rod's sign is negative since the head sinks as the tail rises.
        model.Motion
            .Swing("Beam", Channel.Roll, NodAngle, cycles: Strokes)
            .Swing("Links", Channel.Roll, -NodAngle, cycles: Strokes)
            .Swing("Links", Channel.Roll, lean, phase: 0.25f, cycles: Strokes)
            .Spin("Crank", Channel.Roll, Strokes)
            .Swing("Rod", Channel.Y, -HeadReach * stroke, cycles: Strokes);
    }
}
