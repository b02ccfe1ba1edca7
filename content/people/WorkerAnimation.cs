/*
 * Builds the one graph that Worker.Add gives to its workers. The first layer holds three looping
 * pastimes, with no transition between them set here; the second lies over it and plays a short
 * fright on the Hit trigger before it returns to rest. The clips move pieces by the names that
 * Person.AddTo gives them.
 */
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>What workers and attendants do all day.</summary>
internal static class WorkerAnimation
{
    /// <summary>
    /// Calm has no clip, so the second layer adds no movement until a hit. State names are plain
    /// strings, and those in OnTrigger and Then must match the ones declared.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(
        new AnimationLayer()
            .State("Idle", AnimationClip.Loop(5f).Breathe(2).LookAround().Hold(LeftArm, Channel.Pitch, -12f))
            .State("Checking", Checking())
            .State("Thinking", Thinking()),
        new AnimationLayer()
            .State("Calm")
            .State("Startled", Startled())
            .OnTrigger("Hit", to: "Startled")
            .Then("Startled", "Calm"));

    // Scribbles on the clipboard, and looks up now and then.
    private static AnimationClip Checking() => AnimationClip.Loop(3f)
        .Hold(LeftArm, Channel.Pitch, -72f).Hold(LeftArm, Channel.Yaw, 28f)
        .Hold(RightArm, Channel.Pitch, -78f)
        .Hold(RightArm, Channel.Yaw, -38f).Swing(RightArm, Channel.Yaw, 9f, cycles: 9)
        .Keys(Head, Channel.Pitch, (0f, 16f), (0.55f, 16f), (0.65f, -12f), (0.88f, -12f), (1f, 16f))
        .Keys(Head, Channel.Yaw, (0f, 0f), (0.58f, 0f), (0.7f, 24f), (0.85f, -18f), (1f, 0f))
        .Swing(Torso, Channel.Roll, 2.5f);

    // Scratches the hard hat and taps a foot.
    private static AnimationClip Thinking() => AnimationClip.Loop(2f)
        .Hold(RightArm, Channel.Pitch, -158f).Swing(RightArm, Channel.Pitch, 8f, cycles: 6)
        .Hold(LeftArm, Channel.Pitch, -60f).Hold(LeftArm, Channel.Yaw, 25f)
        .Hold(Head, Channel.Pitch, -16f).Swing(Head, Channel.Roll, 9f)
        .Hop(LeftLeg, Channel.Pitch, -16f, cycles: 4);

    /// <summary>
    /// Hopping the hips by 0.4 lifts the whole body, as all other pieces hang from them. Left limbs
    /// roll by negative angles and right ones by positive, which throws both outward.
    /// </summary>
    private static AnimationClip Startled() => AnimationClip.Once(0.55f)
        .Hop(Hips, Channel.Y, 0.4f)
        .Hop(Torso, Channel.Pitch, -18f)
        .Hop(LeftArm, Channel.Roll, -130f).Hop(RightArm, Channel.Roll, 130f)
        .Hop(LeftLeg, Channel.Roll, -25f).Hop(RightLeg, Channel.Roll, 25f);
}
