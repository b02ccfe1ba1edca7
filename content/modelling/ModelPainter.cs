using System.Runtime.InteropServices;

namespace Haulworks.Content;

/// <summary>Draws a model into a picture on the processor, so that an icon always matches the thing that it stands for.</summary>
public sealed class ModelPainter
{
    private const float MarginShare = 0.06f;
    private const float OutlineShare = 0.025f;
    private const float Ambient = 0.66f;
    private const float Sunlight = 0.5f;
    private const float SeamOverlap = 1e-4f;
    private const int InkPaint = 1;

    private static readonly Vector3 TowardSun = Vector3.Normalize(new(-0.5f, 0.7f, -0.75f));

    private readonly int _size;

    // A pixel holds its place in the palette, which has clear, the ink, and then the colour of each face.
    private readonly List<Vector4> _palette = [Vector4.Zero, Palette.Ink.ToVector()];
    private readonly int[] _paints;
    private readonly float[] _depths;

    private ModelPainter(int size)
    {
        _size = size;
        _paints = new int[size * size];
        _depths = new float[size * size];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>An outlined icon in the sprite atlas, painted when it is first shown.</summary>
    public static Sprite Icon(Func<Mesh> model, int size = 128, float yaw = -30f, float pitch = 30f) =>
        SpriteAtlas.Take(size, () => Paint(model(), size, yaw, pitch));

    /// <summary>The model fitted into a square, as a camera with that yaw and pitch sees it.</summary>
    public static Texture Paint(Mesh model, int size, float yaw = -30f, float pitch = 30f, bool outlined = true)
    {
        var painter = new ModelPainter(2 * size);
        painter.Draw(model, Quaternion.Conjugate(Rotation.Euler(pitch, yaw, 0f)));
        if (outlined)
            painter.DrawOutline();

        return painter.Shrink();
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (x - from.X) * (to.Y - from.Y) - (y - from.Y) * (to.X - from.X);

    /// <summary>The steps along a row, up to a most, for which no weight is negative.</summary>
    private static (int First, int Last) Covered(Vector3 weights, Vector3 step, int most)
    {
        var (first, last) = (0f, (float)most);
        for (var corner = 0; corner < 3; corner++)
        {
            var weight = weights[corner] + SeamOverlap;
            if (step[corner] > 0f)
                first = MathF.Max(first, -weight / step[corner]);
            else if (step[corner] < 0f)
                last = MathF.Min(last, -weight / step[corner]);
            else if (weight < 0f)
                return (0, -1);
        }

        return first > last ? (0, -1) : ((int)MathF.Ceiling(first), (int)last);
    }

    private void Draw(Mesh model, Quaternion toView)
    {
        var vertices = model.Vertices;
        var points = Fit([.. vertices.ToArray().Select(vertex => toView.Rotate(vertex.Position))]);
        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]];
            var light = Ambient + Sunlight * MathF.Max(Vector3.Dot(toView.Rotate(corner.Normal), TowardSun), 0f);
            var lit = corner.Color.ToVector() * float.Lerp(light, 1f, corner.Glow);
            _palette.Add(lit with { W = 1f });
            Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], _palette.Count - 1);
        }
    }

    private Vector3[] Fit(Vector3[] points)
    {
        var bounds = Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = _size * (1f - 2f * MarginShare) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        return Array.ConvertAll(points, point => (point - bounds.Center) * scale + new Vector3(_size / 2f));
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, int paint)
    {
        var area = Edge(a, b, c.X, c.Y);
        if (area <= 0f)
            return;

        // The corners' weights change evenly along a row, which tells where each of them turns negative.
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (depths, step) = (new Vector3(a.Z, b.Z, c.Z), new Vector3(c.Y - b.Y, a.Y - c.Y, b.Y - a.Y) / area);
        var (left, depthStep) = ((int)min.X, Vector3.Dot(step, depths));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            var (px, py) = (left + 0.5f, y + 0.5f);
            var weights = new Vector3(Edge(b, c, px, py), Edge(c, a, px, py), Edge(a, b, px, py)) / area;
            var (first, last) = Covered(weights, step, (int)max.X - left);
            var (rowStart, rowDepth) = (y * _size + left, Vector3.Dot(weights, depths));
            for (var x = first; x <= last; x++)
            {
                var depth = rowDepth + x * depthStep;
                if (depth < _depths[rowStart + x])
                    (_depths[rowStart + x], _paints[rowStart + x]) = (depth, paint);
            }
        }
    }

    /// <summary>Stamps a disc of ink behind each pixel on the silhouette; the margin leaves room for it.</summary>
    private void DrawOutline()
    {
        var radius = (int)(_size * OutlineShare);
        var span = Enumerable.Range(-radius, 2 * radius + 1).ToArray();
        int[] disc = [.. from dy in span from dx in span where dx * dx + dy * dy <= radius * radius select dy * _size + dx];

        for (var pixel = 0; pixel < _depths.Length; pixel++)
        {
            if (IsEmpty(pixel) || !(IsEmpty(pixel - 1) || IsEmpty(pixel + 1) || IsEmpty(pixel - _size) || IsEmpty(pixel + _size)))
                continue;

            foreach (var offset in disc)
            {
                if (IsEmpty(pixel + offset))
                    _paints[pixel + offset] = InkPaint;
            }
        }
    }

    private bool IsEmpty(int pixel) => _depths[pixel] == float.MaxValue;

    /// <summary>Painting is done at twice the size, and halving it smooths the edges.</summary>
    private Texture Shrink()
    {
        var texture = new Texture(_size / 2, _size / 2);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.EditPixels());
        var plain = _palette.ConvertAll(ToRgba);
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, texture.Width);
            var (lower, upper) = (2 * (y * _size + x), 2 * (y * _size + x) + _size);
            var (a, b, c, d) = (_paints[lower], _paints[lower + 1], _paints[upper], _paints[upper + 1]);
            pixels[pixel] = a == b && a == c && a == d
                ? plain[a]
                : ToRgba((_palette[a] + _palette[b] + _palette[c] + _palette[d]) / 4f);
        }

        return texture;
    }

    // Clear pixels are ink too, so that filtering draws no dark fringe of another colour.
    private static uint ToRgba(Vector4 premultiplied) =>
        (premultiplied.W > 0f ? Color.From(premultiplied / premultiplied.W) : Palette.Ink).WithAlpha(premultiplied.W).ToRgba();
}
