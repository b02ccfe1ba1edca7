namespace Haulworks.Content;

/// <summary>Draws a model into a picture on the processor, so that an icon always matches the thing that it stands for.</summary>
public sealed class ModelPainter
{
    private const int Oversampling = 2;
    private const float MarginShare = 0.06f;
    private const float OutlineShare = 0.025f;
    private const float Ambient = 0.62f;
    private const float Sunlight = 0.52f;

    private static readonly Vector3 TowardSun = Vector3.Normalize(new(-0.45f, 0.8f, -0.55f));

    private readonly int _size;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    private ModelPainter(int size)
    {
        _size = size;
        _colors = new Vector4[size * size];
        _depths = new float[size * size];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>An outlined icon, painted when it is first shown.</summary>
    public static Sprite Icon(Func<Mesh> model, int size = 128, float yaw = -30f, float pitch = 30f) =>
        new(() => Paint(model(), size, yaw, pitch));

    /// <summary>The model fitted into a square, as a camera with that yaw and pitch sees it.</summary>
    public static Texture Paint(Mesh model, int size, float yaw = -30f, float pitch = 30f, bool outlined = true)
    {
        var painter = new ModelPainter(size * Oversampling);
        painter.Draw(model, Quaternion.Conjugate(Rotation.Euler(pitch, yaw, 0f)));
        if (outlined)
            painter.DrawOutline();

        return painter.Shrink();
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) => (x - from.X) * (to.Y - from.Y) - (y - from.Y) * (to.X - from.X);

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
            Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], lit with { W = 1f });
        }
    }

    private Vector3[] Fit(Vector3[] points)
    {
        var bounds = Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = _size * (1f - 2f * MarginShare) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        return Array.ConvertAll(points, point => (point - bounds.Center) * scale + new Vector3(_size / 2f));
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector4 color)
    {
        var area = Edge(a, b, c.X, c.Y);
        if (area <= 0f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var weights = new Vector3(Edge(b, c, px, py), Edge(c, a, px, py), Edge(a, b, px, py)) / area;
                var depth = Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
                var pixel = y * _size + x;
                if (Vector3.GreaterThanOrEqualAll(weights, new(-1e-5f)) && depth < _depths[pixel])
                    (_depths[pixel], _colors[pixel]) = (depth, color);
            }
        }
    }

    /// <summary>Stamps a disc of ink behind each pixel on the silhouette; the margin leaves room for it.</summary>
    private void DrawOutline()
    {
        var radius = (int)(_size * OutlineShare);
        var span = Enumerable.Range(-radius, 2 * radius + 1).ToArray();
        int[] disc = [.. from dy in span from dx in span where dx * dx + dy * dy <= radius * radius select dy * _size + dx];
        var ink = Palette.Ink.ToVector();

        for (var pixel = 0; pixel < _depths.Length; pixel++)
        {
            if (IsEmpty(pixel) || !(IsEmpty(pixel - 1) || IsEmpty(pixel + 1) || IsEmpty(pixel - _size) || IsEmpty(pixel + _size)))
                continue;

            foreach (var offset in disc)
            {
                if (IsEmpty(pixel + offset))
                    _colors[pixel + offset] = ink;
            }
        }
    }

    private bool IsEmpty(int pixel) => _depths[pixel] == float.MaxValue;

    private Texture Shrink()
    {
        var texture = new Texture(_size / Oversampling, _size / Oversampling);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var sum = Vector4.Zero;
                for (var sample = 0; sample < Oversampling * Oversampling; sample++)
                    sum += _colors[(y * Oversampling + sample / Oversampling) * _size + x * Oversampling + sample % Oversampling];

                // Clear pixels are ink too, so that filtering draws no dark fringe of another colour.
                var color = sum.W > 0f ? Color.From(sum / sum.W) : Palette.Ink;
                texture.SetPixel(x, y, color.WithAlpha(sum.W / (Oversampling * Oversampling)));
            }
        }

        return texture;
    }
}
