namespace Haulworks.Content;

/// <summary>
/// The ground plan of a building's obstacle with its back drawn out to a point, so that an avatar steered at the mat in
/// front from behind slides round the building rather than stopping flat against its back wall.
/// </summary>
/// <remarks>
/// A walker pushed at the mat across a flat back wall slides along it to the spot nearest the mat, and stops there. So
/// the back instead runs, from each of its corners to its point, along a curve that leads away from the mat at a steady
/// slant: the same push slides the walker down that curve to the corner, along the side wall and round to the front.
/// </remarks>
internal static class PointedBack
{
    /// <summary>How steeply the back leads away from the mat, as the tangent of the angle; the market's is about this.</summary>
    private const float Slant = 0.36f;

    /// <summary>The point keeps off the line straight behind the mat, so that a push from dead behind is turned as well.</summary>
    private const float OffCentreRadians = 0.07f;

    private const int ApexChoices = 24;
    /// <summary>Each curve of the back, from its corner to the point, is drawn through this many points and one more.</summary>
    public const int PointsPerSide = 6;

    /// <summary>The outline of a box seen from above, its mat on the -z side, with the back brought to the shallowest point.</summary>
    public static Vector2[] Around(Vector2 min, Vector2 max, Vector2 aim)
    {
        var (left, right) = (new Vector2(min.X, max.Y), new Vector2(max.X, max.Y));
        var apex = ShallowestApex(left, right, aim);
        List<Vector2> outline = [min, new(max.X, min.Y)];
        AddSlope(outline, aim, right, apex);
        AddSlope(outline, aim, left, apex);
        return [.. outline];
    }

    /// <summary>The same outline turned about the upright by a yaw, for a building whose model keeps to the world's axes.</summary>
    public static Vector2[] Turned(Vector2[] outline, float yaw)
    {
        var turn = Rotation.Yaw(yaw);
        return [.. outline.Select(point => turn.Rotate(point.ToVector3XZ(0f)).ToVector2XZ())];
    }

    /// <summary>
    /// Adds the points of a curve from a corner to the point along which both the distance from the aim and the bearing
    /// from it change evenly, which keeps the slant the same all the way.
    /// </summary>
    public static void AddSlope(List<Vector2> outline, Vector2 aim, Vector2 corner, Vector2 point)
    {
        var (from, to) = (corner - aim, point - aim);
        var (fromBearing, toBearing) = (Bearing(from), Bearing(to));
        for (var i = 0; i <= PointsPerSide; i++)
        {
            var share = (float)i / PointsPerSide;
            var distance = from.Length() * MathF.Pow(to.Length() / from.Length(), share);
            var bearing = fromBearing + (toBearing - fromBearing) * share;
            outline.Add(aim + new Vector2(MathF.Sin(bearing), MathF.Cos(bearing)) * distance);
        }
    }

    /// <summary>
    /// Of the points between the bearings of the back corners, the nearest to the aim from which both halves of the back
    /// keep the slant.
    /// </summary>
    private static Vector2 ShallowestApex(Vector2 left, Vector2 right, Vector2 aim)
    {
        var (leftBearing, rightBearing) = (Bearing(left - aim), Bearing(right - aim));
        var (best, bestDistance) = (right, float.MaxValue);
        for (var i = 0; i <= ApexChoices; i++)
        {
            var bearing = leftBearing + (rightBearing - leftBearing) * i / ApexChoices;
            if (MathF.Abs(bearing) < OffCentreRadians)
                continue;

            var distance = MathF.Max(
                (left - aim).Length() * MathF.Exp(Slant * MathF.Abs(bearing - leftBearing)),
                (right - aim).Length() * MathF.Exp(Slant * MathF.Abs(rightBearing - bearing)));
            if (distance < bestDistance)
                (best, bestDistance) = (aim + new Vector2(MathF.Sin(bearing), MathF.Cos(bearing)) * distance, distance);
        }

        return best;
    }

    private static float Bearing(Vector2 offset) => MathF.Atan2(offset.X, offset.Y);
}
