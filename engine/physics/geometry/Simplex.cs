using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>
/// The working set of the Gilbert-Johnson-Keerthi distance search: up to four points of the difference of two shapes,
/// cut down after each addition to those that span the point nearest to the origin.
/// </summary>
internal struct Simplex
{
    private const float Flatness = 1e-10f;

    private Vertices _vertices;
    private int _count;

    /// <summary>The point nearest to the origin, and the point of the second shape that it comes from.</summary>
    public readonly record struct Vertex(Vector3 Difference, Vector3 OnSecond);

    private readonly record struct Feature(Vertex Nearest, int VertexBits)
    {
        public Feature OrNearer(in Feature other) =>
            other.Nearest.Difference.LengthSquared() < Nearest.Difference.LengthSquared() ? other : this;
    }

    [InlineArray(4)]
    private struct Vertices
    {
        private Vertex _first;
    }

    /// <summary>Adds a vertex and gives the new nearest point, whose difference is zero once the origin is enclosed.</summary>
    public Vertex Add(Vertex vertex)
    {
        _vertices[_count++] = vertex;
        var feature = _count switch
        {
            1 => new Feature(vertex, 1),
            2 => OnEdge(0, 1),
            3 => OnTriangle(0, 1, 2),
            _ => OnTetrahedron(),
        };

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if ((feature.VertexBits & (1 << i)) != 0)
                _vertices[kept++] = _vertices[i];
        }

        _count = kept;
        return feature.Nearest;
    }

    private readonly Feature OnEdge(int i, int j)
    {
        var (a, b) = (_vertices[i], _vertices[j]);
        var edge = b.Difference - a.Difference;
        var along = -Vector3.Dot(a.Difference, edge);
        if (along <= 0f)
            return new Feature(a, 1 << i);
        if (along >= edge.LengthSquared())
            return new Feature(b, 1 << j);

        // The second projection removes the rounding that a long edge leaves along itself, which would tilt the normal.
        var share = along / edge.LengthSquared();
        var difference = a.Difference + edge * share;
        difference -= edge * (Vector3.Dot(difference, edge) / edge.LengthSquared());
        return new Feature(new Vertex(difference, Vector3.Lerp(a.OnSecond, b.OnSecond, share)), (1 << i) | (1 << j));
    }

    private readonly Feature OnTriangle(int i, int j, int k)
    {
        var (a, b, c) = (_vertices[i].Difference, _vertices[j].Difference, _vertices[k].Difference);
        var normal = Vector3.Cross(b - a, c - a);
        var weights = new Vector3(
            Vector3.Dot(normal, Vector3.Cross(b, c - b)),
            Vector3.Dot(normal, Vector3.Cross(c, a - c)),
            Vector3.Dot(normal, Vector3.Cross(a, b - a)));

        var isFlat = normal.LengthSquared() <= Flatness * (b - a).LengthSquared() * (c - a).LengthSquared();
        if (isFlat || Vector3.LessThanOrEqualAny(weights, Vector3.Zero))
            return OnEdge(i, j).OrNearer(OnEdge(j, k)).OrNearer(OnEdge(i, k));

        weights /= Vector3.Sum(weights);
        var onSecond = _vertices[i].OnSecond * weights.X + _vertices[j].OnSecond * weights.Y + _vertices[k].OnSecond * weights.Z;
        var difference = normal * (Vector3.Dot(normal, a) / normal.LengthSquared());
        return new Feature(new Vertex(difference, onSecond), (1 << i) | (1 << j) | (1 << k));
    }

    private readonly Feature OnTetrahedron()
    {
        if (IsOriginBehind(0, 1, 2, 3) && IsOriginBehind(0, 1, 3, 2) && IsOriginBehind(0, 2, 3, 1) && IsOriginBehind(1, 2, 3, 0))
            return new Feature(_vertices[3] with { Difference = Vector3.Zero }, 0);

        return OnTriangle(0, 1, 3).OrNearer(OnTriangle(0, 2, 3)).OrNearer(OnTriangle(1, 2, 3));
    }

    /// <summary>Whether the origin lies on the same side of a face as the vertex opposite to it.</summary>
    private readonly bool IsOriginBehind(int i, int j, int k, int opposite)
    {
        var a = _vertices[i].Difference;
        var normal = Vector3.Cross(_vertices[j].Difference - a, _vertices[k].Difference - a);
        var toOpposite = _vertices[opposite].Difference - a;
        var height = Vector3.Dot(normal, toOpposite);
        var isFlat = height * height <= Flatness * normal.LengthSquared() * toOpposite.LengthSquared();
        return !isFlat && height * Vector3.Dot(normal, a) <= 0f;
    }
}
