/*
 * Finds the outward directions of a solid's faces, then sets a plane at the solid's reach along
 * each. Boxes supply their own axes, round solids a fixed fan of directions, and hulls a search
 * through triples of corners, repeated with a lowered copy when the hull is flat.
 */
namespace Haulworks.Engine;

/// <summary>Turns a solid into the planes that enclose it.</summary>
internal static class Faces
{
    private const int RoundSides = 16;
    private const float Tolerance = 1e-3f;
    private const float SameDirection = 1f - 1e-6f;

    /// <summary>How far a flat hull is drawn out downwards, to give it sides.</summary>
    private const float SkirtDepth = 0.05f;

    /// <summary>Exact for boxes and hulls; a round solid gets a many-sided shell.</summary>
    public static List<Plane> Around(Solid solid)
    {
        var normals = solid switch
        {
            { Corners: { } corners } => HullNormals(corners),
            { Radius: > 0f } => RoundNormals(),
            _ => [solid.Right, solid.Up, solid.Forward, -solid.Right, -solid.Up, -solid.Forward],
        };
        // The offset is negated because a Plane holds the points whose dot product with the
        // normal, plus D, is zero.
        return normals.ConvertAll(normal => new Plane(normal, -solid.Reach(normal)));
    }

    private static List<Vector3> RoundNormals()
    {
        List<Vector3> normals = [Vector3.UnitY, -Vector3.UnitY];
        for (var side = 0; side < RoundSides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / RoundSides);
            // Three tilts for each of 16 sides, plus top and bottom, make 50 normals.
            for (var rise = -1; rise <= 1; rise++)
                normals.Add(Vector3.Normalize(new Vector3(sin, rise * 0.5f, cos)));
        }

        return normals;
    }

    private static List<Vector3> HullNormals(Vector3[] corners)
    {
        var normals = SupportingNormals(corners);
        // Corners in one plane yield at most its two opposite normals, while a hull with volume
        // has at least four.
        var isFlat = normals.Count <= 2;
        // The skirt only adds directions; Around still takes the offsets from the solid itself.
        var skirt = corners.Select(corner => corner - Vector3.UnitY * SkirtDepth);
        return isFlat ? SupportingNormals([.. corners, .. skirt]) : normals;
    }

    /// <summary>Tries every three corners for a plane with all the others behind it; hulls have few.</summary>
    private static List<Vector3> SupportingNormals(Vector3[] corners)
    {
        List<Vector3> normals = [];
        for (var i = 0; i < corners.Length; i++)
        {
            for (var j = i + 1; j < corners.Length; j++)
            {
                for (var k = j + 1; k < corners.Length; k++)
                {
                    var normal = Vector3.Cross(corners[j] - corners[i], corners[k] - corners[i]);
                    // Corners in line give a cross product near zero, which has no usable
                    // direction.
                    if (normal.Length() < Tolerance * Tolerance)
                        continue;

                    normal = Vector3.Normalize(normal);
                    AddIfSupporting(normals, normal, corners[i], corners);
                    AddIfSupporting(normals, -normal, corners[i], corners);
                }
            }
        }

        return normals;
    }

    private static void AddIfSupporting(List<Vector3> normals, Vector3 normal, Vector3 onPlane, Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - onPlane, normal) > Tolerance)
                return;
        }

        foreach (var known in normals)
        {
            // A square face is met by four triples but kept once; normals within about 0.08
            // degrees count as the same.
            if (Vector3.Dot(known, normal) > SameDirection)
                return;
        }

        normals.Add(normal);
    }
}
