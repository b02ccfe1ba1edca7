/*
 * Supplies a platform on a single axle and a rider who balances on it. Both poses tilt the Ride
 * node, which holds platform and rider, so the two lean together.
 */
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>Speed level 3: a self-balancing platform between two big wheels, which leans into the ride.</summary>
internal sealed class Roller : Vehicle
{
    private static readonly Vector3 Stem = new(0f, 1.24f, 0.46f);

    protected override Vector3[] Axles => [new(0f, 0.42f, 0f)];

    /// <summary>
    /// The platform's top is at 0.4, where Mount stands the rider. A guard's outline runs out along
    /// the 0.54 arc and back along the 0.47 one, which leaves 0.05 above the tyre of radius 0.42.
    /// </summary>
    protected override MeshBuilder BuildFrame(MeshBuilder frame) => frame
        .Box(new(0f, 0.2f, 0.02f), new(0.92f, 0.2f, 0.74f), Palette.White, bevel: 0.07f)
        .Beam(new(0f, 0.3f, 0.36f), Stem, 0.1f, Palette.White, width: 0.22f)
        .Rod(Stem with { X = -0.52f }, Stem with { X = 0.52f }, 0.055f, Palette.Rubber, sides: 6)
        .Glowing(dial => dial.Box(Stem + new Vector3(0f, -0.04f, 0.05f), new(0.28f, 0.12f, 0.2f), Palette.Mint, bevel: 0.04f))
        .BothSides(side => side.At(new(0.6f, 0.42f, 0f), new(0f, 90f, 0f), guard => guard.Prism(
            Vector3.Zero, [.. Outline.Arc(0.54f, 35f, 145f, 4), .. Outline.Arc(0.47f, 145f, 35f, 4)], 0.3f, Palette.Blue)));

    /// <summary>
    /// Tyres start at 0.48, just clear of the platform's edge at 0.46.
    /// </summary>
    protected override Mesh BuildAxle() => Wheels(0.42f, 0.24f, 0.6f, Palette.Rubber, Palette.Sky);

    protected override AnimationClip Mount(AnimationClip clip) => clip.StandOn(0.4f).Reach(lift: 76f, inward: 0f);

    protected override AnimationClip Rest(AnimationClip clip) => base.Rest(clip).Swing(Ride, Channel.Pitch, 2.5f, cycles: 3);

    /// <summary>
    /// The head tilts back 12 of the 14 degrees of lean, so the rider keeps looking ahead.
    /// </summary>
    protected override AnimationClip Drive(AnimationClip clip) =>
        clip.Hold(Ride, Channel.Pitch, 14f).Swing(Ride, Channel.Roll, 2f).Hold(Head, Channel.Pitch, -12f);
}
