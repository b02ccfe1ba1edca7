/*
 * Supplies the frame, the flames and the poses of the hovering board. It has no axles, so the
 * inherited AddTo places just the frame, and the override hangs the flames on it as a model of
 * their own. That separation lets Rest and Drive stretch the flames by name while the board keeps
 * its shape. The base class applies Mount before either pose.
 */
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>Speed level 5: a board that hovers on two jets.</summary>
internal sealed class JetBoard : Vehicle
{
    /// <summary>
    /// Names the model and is also what the clips look it up by, so no other piece under the avatar
    /// may share it.
    /// </summary>
    private const string Flames = "JetFlames";
    private const float DeckHeight = 0.3f;

    /// <summary>
    /// The right-hand jet's rear opening, level with the deck's tail; BothSides mirrors it to the
    /// left.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0.52f, DeckHeight, -0.75f);

    /// <summary>
    /// Modelled with the nozzle's mouth at Z 0, so that growing along Z lengthens the flames
    /// backwards without pulling them off the jets. Must stay below Nozzle, which would still be
    /// zero if read earlier.
    /// </summary>
    private static readonly Mesh FlamePair = new MeshBuilder()
        .Glowing(flames => flames.BothSides(side => side
            .Rod(new(Nozzle.X, 0f, 0f), new(Nozzle.X, 0f, -0.42f), 0.12f, Palette.Orange, sides: 6, endRadius: 0f)
            .Rod(new(Nozzle.X, 0f, 0f), new(Nozzle.X, 0f, -0.2f), 0.15f, Palette.Lamp, sides: 6, endRadius: 0.06f)))
        .Build(Flames);

    public override SceneObject AddTo(SceneObject parent)
    {
        var board = base.AddTo(parent);
        // X is zeroed because the mesh already holds both flames at their sideways distance.
        board.AddModel(Flames, FlamePair, Nozzle with { X = 0f }).WithoutShadow();
        return board;
    }

    /// <summary>
    /// The deck is 0.12 thick and ends at DeckHeight + 0.08, the height at which the white inlay
    /// lies and Mount stands the rider.
    /// </summary>
    protected override MeshBuilder BuildFrame(MeshBuilder frame) => frame
        .Extrude(new(0f, DeckHeight - 0.04f, 0f), Deck(1f), 0.12f, Palette.Navy, top: Palette.Purple)
        .Extrude(new(0f, DeckHeight + 0.08f, 0f), Deck(0.62f), 0.01f, Palette.White)
        .Glowing(field => field.Extrude(new(0f, DeckHeight - 0.1f, 0f), Deck(1.08f), 0.06f, Palette.Sky))
        .BothSides(side => side
            .Rod(Nozzle, Nozzle with { Z = -0.1f }, 0.18f, Palette.Chrome)
            .Rod(Nozzle with { Z = -0.1f }, Nozzle with { Z = 0.2f }, 0.18f, Palette.Gold, endRadius: 0.03f)
            .At(Nozzle, new(0f, -90f, 0f), fin =>
                fin.Prism(Vector3.Zero, [new(0.45f, 0.12f), new(-0.08f, 0.5f), new(0.02f, 0.12f)], 0.06f, Palette.Gold)));

    /// <summary>
    /// The hips turn side-on and the head turns nearly as far back, so the rider still looks ahead.
    /// </summary>
    protected override AnimationClip Mount(AnimationClip clip) =>
        clip.StandOn(DeckHeight + 0.08f).Straddle(16f).Hold(Hips, Channel.Yaw, 52f).Hold(Head, Channel.Yaw, -44f);

    /// <summary>
    /// The flames stay shorter than modelled here, and longer in Drive, as neither swing is large
    /// enough to cancel its hold.
    /// </summary>
    protected override AnimationClip Rest(AnimationClip clip) => base.Rest(clip)
        .SpreadArms(18f, 4f).Swing(Ride, Channel.Y, 0.06f, cycles: 3)
        .Hold(Flames, Channel.GrowZ, -0.45f).Swing(Flames, Channel.GrowZ, 0.1f, cycles: 30);

    protected override AnimationClip Drive(AnimationClip clip) => clip
        .SpreadArms(74f, 10f).Hold(Torso, Channel.Pitch, 14f)
        .Hold(Ride, Channel.Y, 0.14f).Swing(Ride, Channel.Y, 0.04f).Swing(Ride, Channel.Roll, 5f, phase: 0.25f)
        .Hold(Flames, Channel.GrowZ, 0.9f).Swing(Flames, Channel.GrowZ, 0.35f, cycles: 6);

    /// <summary>
    /// Outline seen from above, nose first, with Y pointing ahead. Scaling about the origin keeps
    /// inlay, deck and glow nested: the nose lies at 0.65, 1.05 and 1.13.
    /// </summary>
    private static Vector2[] Deck(float scale) => Array.ConvertAll<Vector2, Vector2>(
        [
            new(0f, 1.05f), new(0.27f, 0.7f), new(0.38f, 0.1f), new(0.3f, -0.75f),
            new(-0.3f, -0.75f), new(-0.38f, 0.1f), new(-0.27f, 0.7f),
        ],
        corner => corner * scale);
}
