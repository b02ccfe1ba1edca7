/*
 * Supplies the quad's bodywork, its two wheeled axles and a seated rider. The base class lays
 * Mount under both Rest and Drive, and this class adds an engine's tremble to the one and bumps to
 * the other. The sizes in BuildFrame, Axles and BuildAxle depend on each other and must be changed
 * together.
 */
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>Speed level 4: fat tyres and a bumpy ride.</summary>
internal sealed class QuadBike : Vehicle
{
    private static readonly Vector3 Stem = new(0f, 1.2f, 0.3f);

    /// <summary>
    /// As high as the tyre's radius, so that the wheels stand on the ground.
    /// </summary>
    protected override Vector3[] Axles => [new(0f, 0.32f, 0.56f), new(0f, 0.32f, -0.5f)];

    /// <summary>
    /// The mudguards start at 0.68, just above the tyres' top at 0.64, and reach from 0.30 to 0.74
    /// sideways to cover them. The chassis ends at 0.37, inside the tyres.
    /// </summary>
    protected override MeshBuilder BuildFrame(MeshBuilder frame) => frame
        .Box(new(0f, 0.2f, 0f), new(0.74f, 0.24f, 1.5f), Palette.Slate)
        .Box(new(0f, 0.44f, 0.56f), new(0.66f, 0.42f, 0.7f), Palette.Red, bevel: 0.14f)
        .Box(new(0f, 0.86f, 0.56f), new(0.16f, 0.01f, 0.44f), Palette.White)
        .Box(new(0f, 0.44f, -0.26f), new(0.6f, 0.22f, 1f), Palette.Red, bevel: 0.06f)
        .Box(new(0f, 0.64f, -0.22f), new(0.5f, 0.1f, 0.66f), Palette.Rubber, bevel: 0.05f)
        .Box(new(0f, 0.64f, -0.6f), new(0.54f, 0.34f, 0.16f), Palette.Rubber, bevel: 0.05f)
        .Rod(new(0f, 0.8f, 0.42f), Stem, 0.05f, Palette.Chrome, sides: 6)
        .Rod(Stem with { X = -0.52f }, Stem with { X = 0.52f }, 0.055f, Palette.Rubber, sides: 6)
        .Rod(new(-0.4f, 0.36f, 0.96f), new(0.4f, 0.36f, 0.96f), 0.07f, Palette.Chrome, sides: 6)
        .BothSides(side => side
            .Box(new(0.52f, 0.68f, 0.56f), new(0.44f, 0.08f, 0.56f), Palette.Yellow, bevel: 0.06f)
            .Box(new(0.52f, 0.68f, -0.5f), new(0.44f, 0.08f, 0.56f), Palette.Yellow, bevel: 0.06f)
            .Rod(new(0.2f, 0.45f, -0.7f), new(0.2f, 0.58f, -0.95f), 0.07f, Palette.Chrome, sides: 6)
            .Glowing(lamp => lamp.Sphere(new(0.17f, 0.66f, 0.89f), 0.1f, Palette.Lamp, sides: 6)));

    /// <summary>
    /// The half track is measured to the tyre's middle, so a tyre runs from 0.40 to 0.72 on its
    /// side.
    /// </summary>
    protected override Mesh BuildAxle() => Wheels(0.32f, 0.32f, 0.56f, Palette.Rubber, Palette.Yellow);

    /// <summary>
    /// Hips back, legs apart and pitched forward turn the standing figure into a seated one.
    /// </summary>
    protected override AnimationClip Mount(AnimationClip clip) => clip
        .StandOn(0.33f).Hold(Hips, Channel.Z, -0.16f).Reach(lift: 80f, inward: 0f).Straddle(34f)
        .Hold(LeftLeg, Channel.Pitch, -48f).Hold(RightLeg, Channel.Pitch, -48f);

    /// <summary>
    /// Extends the inherited idle rather than replacing it, so the rider still breathes on the
    /// shaking quad.
    /// </summary>
    protected override AnimationClip Rest(AnimationClip clip) => base.Rest(clip).Hop(Ride, Channel.Y, 0.012f, cycles: 50);

    /// <summary>
    /// The hips hop out of phase with the quad, so the rider bounces on the seat instead of moving
    /// rigidly with it.
    /// </summary>
    protected override AnimationClip Drive(AnimationClip clip) => clip
        .Hold(Torso, Channel.Pitch, 8f)
        .Hop(Ride, Channel.Y, 0.05f, cycles: 3).Hop(Hips, Channel.Y, 0.06f, phase: 0.3f, cycles: 3)
        .Swing(Ride, Channel.Roll, 2.5f, cycles: 2);
}
