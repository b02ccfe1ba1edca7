namespace Haulworks.Content;

/// <summary>The profile of a slope, which both the train and the track's models follow.</summary>
public static class TrackSlope
{
    /// <summary>High enough for the avatar to walk under raised track.</summary>
    public const float Rise = 2.3f;

    private const float Run = 2f * RailroadPart.TileLength;
    private const int Samples = 24;

    public static Curve Height { get; } = Sample(t => Rise * t * t * (3f - 2f * t));

    /// <summary>Negative, since a positive pitch puts the nose down.</summary>
    public static Curve Angle { get; } = Sample(t => -float.RadiansToDegrees(MathF.Atan(Rise * 6f * t * (1f - t) / Run)));

    internal static (Vector3 Position, Quaternion Rotation) PoseOn(RailroadPart.DirectionType kind, float t) =>
        RailroadPart.GetLocalPose(kind, t, Height, Angle);

    private static Curve Sample(Func<float, float> valueAt) =>
        Curve.Linear([.. Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples).Select(t => (t, valueAt(t)))]);
}
