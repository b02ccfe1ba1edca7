/*
 * Describes how the avatar moves, as graphs of three layers that play together. Graph takes the
 * standing and moving clips for one way of getting about and adds the same side-step and work
 * layers each time; OnFoot is the plain walking case. Times inside a clip are shares of its
 * length, so the axe's strike at 0.55 of a 0.55 second loop falls about 0.3 seconds in at normal
 * speed. Run and Chop also call the avatar through events, for steps and hits.
 */
using static Haulworks.Content.PersonPieces;
using Receiver = Haulworks.Game.GameCharacter.ActionAnimationHitReceiver;

namespace Haulworks.Content;

/// <summary>The avatar's three layers: getting about, side-stepping, and the upper body at work.</summary>
internal static class AvatarAnimation
{
    /// <summary>
    /// DrillModel names its bits with these and Drill spins them by the same names. Two names let
    /// one clip turn each bit at its own rate.
    /// </summary>
    public const string Bit = "Bit";
    public const string PowerBit = "PowerBit";

    private const string Empty = nameof(AnimatorHash.Empty);
    /// <summary>
    /// States are named after AnimatorHash members through nameof, so a renamed member carries its
    /// state along.
    /// </summary>
    private const string Drilling = nameof(AnimatorHash.Mining1H);
    private const string Chopping = nameof(AnimatorHash.IsCuttingWood);
    private const float AxeStrike = 0.55f;

    /// <summary>
    /// A sway of 0 leaves only the hold, with the arms 4 degrees out from the body.
    /// </summary>
    public static AnimationGraph OnFoot { get; } =
        Graph(AnimationClip.Loop(5f).Breathe(2).LookAround().SpreadArms(4f, 0f), Run());

    /// <summary>The graph for one way of getting about. The moving clip plays faster as the avatar does.</summary>
    public static AnimationGraph Graph(AnimationClip standing, AnimationClip moving) => new(
        new AnimationLayer()
            .State("Idle", standing)
            .State("Move", moving, speedBy: nameof(AnimatorHash.MoveSpeed))
            .Switch(nameof(AnimatorHash.IsMoving), off: "Idle", on: "Move", fade: 0.1f),
        new AnimationLayer(weight: 0f).State("Strafe", SideStep(), speedBy: nameof(AnimatorHash.MoveSpeed)),
        new AnimationLayer()
            .State(Empty)
            .State(Drilling, Drill(), speedBy: nameof(AnimatorHash.MiningSpeed))
            .State(Chopping, Chop(), speedBy: nameof(AnimatorHash.MiningSpeed))
            .Switch(nameof(AnimatorHash.IsMining), off: Empty, on: Drilling, fade: 0.08f)
            .Switch(nameof(AnimatorHash.IsCuttingWood), off: Empty, on: Chopping, fade: 0.08f)
            .OnEnter(() => new CharacterUpperBodyStateMachine()));

    /// <summary>
    /// Each arm runs half a cycle off the leg on its side, as in a real stride. The hips hop twice
    /// a loop, once per footfall, with the step events at 0 and 0.5. The head turns against the
    /// torso that carries it: 9 degrees of yaw less 6 leaves 3.
    /// </summary>
    private static AnimationClip Run() => AnimationClip.Loop(0.8f)
        .Swing(LeftLeg, Channel.Pitch, 52f).Swing(RightLeg, Channel.Pitch, 52f, phase: 0.5f)
        .Swing(LeftArm, Channel.Pitch, 58f, phase: 0.5f).Swing(RightArm, Channel.Pitch, 58f)
        .SpreadArms(10f, 0f)
        .Hop(Hips, Channel.Y, 0.11f, cycles: 2)
        .Hold(Torso, Channel.Pitch, 9f).Swing(Torso, Channel.Yaw, 9f)
        .Hold(Head, Channel.Pitch, -7f).Swing(Head, Channel.Yaw, -6f)
        .Event<Receiver>(0f, avatar => avatar.Step())
        .Event<Receiver>(0.5f, avatar => avatar.Step());

    /// <summary>
    /// Its layer starts at weight 0, so this stays unseen until the weight is raised.
    /// </summary>
    private static AnimationClip SideStep() =>
        AnimationClip.Loop(0.8f).Hop(LeftLeg, Channel.Roll, -22f, cycles: 2).Hop(RightLeg, Channel.Roll, 22f, 0.5f, cycles: 2);

    /// <summary>
    /// Whole turns bring the bit back to where it began, so the loop has no jump: 2 turns in 0.5
    /// seconds is 4 a second, and 3 is 6, before the mining speed scales them.
    /// </summary>
    private static AnimationClip Drill() => AnimationClip.Loop(0.5f)
        .Reach(lift: 66f, inward: 14f)
        .Hold(Torso, Channel.Pitch, 8f).Swing(Torso, Channel.Yaw, 5f)
        .Swing(Torso, Channel.Z, 0.025f, cycles: 6)
        .Swing(Head, Channel.Roll, 3f, cycles: 5)
        .Spin(Bit, Channel.Roll, turns: 2f).Spin(PowerBit, Channel.Roll, turns: 3f);

    // Winds up slowly to the right and strikes across in a flash.
    private static AnimationClip Chop() => AnimationClip.Loop(0.55f)
        .Reach(lift: 74f, inward: 36f)
        .Keys(Torso, Channel.Yaw, (0f, 5f), (0.38f, 88f), (AxeStrike, -12f), (0.68f, -30f), (1f, 5f))
        .Keys(Torso, Channel.Pitch, (0f, 2f), (0.38f, -12f), (AxeStrike, 12f), (1f, 2f))
        .Keys(Head, Channel.Yaw, (0f, -4f), (0.38f, -60f), (AxeStrike, 8f), (0.68f, 22f), (1f, -4f))
        .Event<Receiver>(AxeStrike, avatar => avatar.Hit());
}
