/*
 * Holds offsets that start from zero, so layers can mix them without knowing the model.
 */
namespace Haulworks.Engine;

/// <summary>How far a piece is from its rest pose.</summary>
internal readonly record struct Pose(Vector3 Shift, Quaternion Turn, Vector3 Growth)
{
    public static readonly Pose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero);

    /// <summary>
    /// Full weight returns the target exactly, with no interpolation.
    /// </summary>
    public static Pose Blend(in Pose from, in Pose to, float weight) => weight >= 1f ? to : new(
        Vector3.Lerp(from.Shift, to.Shift, weight),
        Quaternion.Slerp(from.Turn, to.Turn, weight),
        Vector3.Lerp(from.Growth, to.Growth, weight));
}
