using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>The poses and movements that a figure's clips are made of. A negative pitch lifts a limb forward.</summary>
internal static class PersonPoses
{
    public static AnimationClip Breathe(this AnimationClip clip, int breaths) => clip
        .Swing(Torso, Channel.GrowY, 0.025f, cycles: breaths)
        .Swing(Head, Channel.Pitch, 2f, phase: 0.15f, cycles: breaths);

    /// <summary>Glances to one side and then to the other.</summary>
    public static AnimationClip LookAround(this AnimationClip clip) => clip.Keys(
        Head, Channel.Yaw, (0f, 0f), (0.25f, 0f), (0.33f, 32f), (0.5f, 32f), (0.62f, -28f), (0.8f, -28f), (0.88f, 0f), (1f, 0f));

    /// <summary>Holds both arms out in front, with the hands drawn together by <paramref name="inward"/> degrees.</summary>
    public static AnimationClip Reach(this AnimationClip clip, float lift, float inward) => clip
        .Hold(LeftArm, Channel.Pitch, -lift).Hold(LeftArm, Channel.Yaw, inward)
        .Hold(RightArm, Channel.Pitch, -lift).Hold(RightArm, Channel.Yaw, -inward);

    /// <summary>Holds the arms out to the sides, see-sawing for balance.</summary>
    public static AnimationClip SpreadArms(this AnimationClip clip, float lift, float sway) => clip
        .Hold(LeftArm, Channel.Roll, -lift).Swing(LeftArm, Channel.Roll, sway)
        .Hold(RightArm, Channel.Roll, lift).Swing(RightArm, Channel.Roll, sway);

    public static AnimationClip Straddle(this AnimationClip clip, float angle) =>
        clip.Hold(LeftLeg, Channel.Roll, -angle).Hold(RightLeg, Channel.Roll, angle);

    /// <summary>Stands the figure on something of that height.</summary>
    public static AnimationClip StandOn(this AnimationClip clip, float height) => clip.Hold(Hips, Channel.Y, height);
}
