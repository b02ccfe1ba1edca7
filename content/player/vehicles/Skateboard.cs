/*
 * Supplies the board, its two small axles and a side-on rider. The base class adds the turning of
 * the wheels, and the inherited Rest serves for standing still.
 */
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>Speed level 1: ridden side-on, carving from edge to edge.</summary>
internal sealed class Skateboard : Vehicle
{
    protected override Vector3[] Axles => [new(0f, 0.12f, 0.45f), new(0f, 0.12f, -0.45f)];

    /// <summary>
    /// The trucks fill the space up to the deck's underside at 0.2 and sit at the same 0.45 as the
    /// axles. The rounded ends have half the deck's width as radius, so their sides run on from its
    /// edges.
    /// </summary>
    protected override MeshBuilder BuildFrame(MeshBuilder frame) => frame
        .Box(new(0f, 0.2f, 0f), new(0.58f, 0.07f, 1.24f), Palette.Red)
        .Box(new(0f, 0.27f, 0f), new(0.16f, 0.005f, 1.24f), Palette.White)
        .BothEnds(end => end
            .Box(new(0f, 0.09f, 0.45f), new(0.5f, 0.11f, 0.1f), Palette.Steel)
            .At(new(0f, 0.2f, 0.61f), new(-20f, 0f, 0f), kick =>
                kick.Extrude(Vector3.Zero, Outline.Arc(0.29f, 0f, 180f, 5), 0.07f, Palette.Yellow)));

    protected override Mesh BuildAxle() => Wheels(0.12f, 0.14f, 0.33f, Palette.Cream, Palette.Orange);

    protected override AnimationClip Mount(AnimationClip clip) =>
        clip.StandOn(0.26f).Straddle(16f).Hold(Hips, Channel.Yaw, 62f).Hold(Head, Channel.Yaw, -48f);

    /// <summary>
    /// Yaw runs a quarter cycle apart from roll, so leaning and turning follow one another as in a
    /// carve.
    /// </summary>
    protected override AnimationClip Drive(AnimationClip clip) => clip
        .SpreadArms(62f, 14f).Hold(Torso, Channel.Pitch, 12f)
        .Swing(Ride, Channel.Roll, 6f).Swing(Ride, Channel.Yaw, 7f, phase: 0.25f);
}
