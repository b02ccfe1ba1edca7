/*
 * Supplies the scooter's frame, its wheels and the rider's poses to the base class, which builds
 * them once and spins the axles while driving. Rest is inherited, so standing still adds only
 * breathing and looking around to Mount.
 */
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>Speed level 2: pushed along with the right foot.</summary>
internal sealed class KickScooter : Vehicle
{
    /// <summary>
    /// Pipe, grips and lamp are placed from this point, but the arms are not: moving it means
    /// adjusting Reach in Mount as well.
    /// </summary>
    private static readonly Vector3 Stem = new(0f, 1.08f, 0.46f);

    /// <summary>
    /// The height equals the radius given to BuildAxle, so the tyres just touch the ground.
    /// </summary>
    protected override Vector3[] Axles => [new(0f, 0.22f, 0.72f), new(0f, 0.22f, -0.68f)];

    protected override MeshBuilder BuildFrame(MeshBuilder frame) => frame
        .Box(new(0f, 0.12f, -0.04f), new(0.46f, 0.11f, 0.92f), Palette.Teal, bevel: 0.04f)
        .Box(new(0f, 0.23f, -0.04f), new(0.3f, 0.01f, 0.74f), Palette.Rubber)
        .Pipe([new(0f, 0.18f, 0.34f), new(0f, 0.56f, 0.6f), Stem], 0.06f, Palette.Teal)
        .Box(new(0f, 0.44f, 0.72f), new(0.26f, 0.08f, 0.42f), Palette.Mint, bevel: 0.05f)
        .Beam(new(0f, 0.2f, -0.42f), new(0f, 0.5f, -0.6f), 0.05f, Palette.Mint, width: 0.24f)
        .Box(new(0f, 0.46f, -0.73f), new(0.24f, 0.05f, 0.3f), Palette.Mint)
        .BothSides(side => side
            .Rod(Stem, Stem with { X = 0.3f }, 0.04f, Palette.Chrome, sides: 6)
            .Rod(Stem with { X = 0.3f }, Stem with { X = 0.54f }, 0.06f, Palette.Pink, sides: 6))
        .Glowing(lamp => lamp.Sphere(Stem + new Vector3(0f, -0.1f, 0.12f), 0.1f, Palette.Lamp, sides: 6));

    /// <summary>
    /// A half track of 0 makes the two mirrored halves, each 0.08 deep, meet as one wheel 0.16
    /// wide.
    /// </summary>
    protected override Mesh BuildAxle() => Wheels(0.22f, 0.16f, 0f, Palette.Rubber, Palette.Chrome);

    protected override AnimationClip Mount(AnimationClip clip) =>
        clip.StandOn(0.23f).Reach(lift: 76f, inward: 0f).Hold(LeftLeg, Channel.Roll, 10f);

    /// <summary>
    /// The leg swings forward to -38, then pushes back to 66, and the hips dip in mid-push to bring
    /// the foot down. First and last keys are equal so that the loop closes without a jerk.
    /// </summary>
    protected override AnimationClip Drive(AnimationClip clip) => clip
        .Hold(Torso, Channel.Pitch, 8f).Hold(RightLeg, Channel.Roll, 16f)
        .Keys(RightLeg, Channel.Pitch, (0f, -10f), (0.15f, -38f), (0.45f, 66f), (0.7f, 48f), (1f, -10f))
        .Keys(Hips, Channel.Y, (0f, 0f), (0.28f, -0.1f), (0.5f, 0f), (1f, 0f));
}
