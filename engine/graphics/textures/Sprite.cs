namespace Haulworks.Engine;

/// <summary>A rectangle of a texture, with what is needed to stretch it.</summary>
public sealed class Sprite : Asset
{
    private const float PixelsPerUnit = 100f;

    private readonly Lazy<Texture> _texture;
    private readonly Rect? _rect;
    private Mesh? _mesh;

    /// <summary>A whole texture.</summary>
    public Sprite(Texture texture) => _texture = new Lazy<Texture>(texture);

    /// <summary>A sprite that is painted only when it is first needed, so that unseen icons do not slow the start.</summary>
    public Sprite(Func<Texture> paint, Rect? rect = null) => (_texture, _rect) = (new Lazy<Texture>(paint), rect);

    public Texture Texture => _texture.Value;

    /// <summary>The sprite's pixels, counted from the texture's bottom left corner.</summary>
    public Rect Rect => _rect ?? new Rect(0f, 0f, Texture.Width, Texture.Height);

    /// <summary>The edges, in pixels, that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>The unstretched size in world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    public Vector2 UvMin => Rect.Min / new Vector2(Texture.Width, Texture.Height);

    public Vector2 UvMax => Rect.Max / new Vector2(Texture.Width, Texture.Height);

    /// <summary>The quad that all unstretched copies share.</summary>
    internal Mesh Mesh => _mesh ??= BuildMesh(new Mesh(), Size);

    /// <summary>Fills a mesh with the sprite at a size, around the origin: one quad, or nine when it has a border.</summary>
    internal Mesh BuildMesh(Mesh mesh, Vector2 size)
    {
        var (low, high) = (Border.Min, Border.Max);
        var texel = (UvMax - UvMin) / Rect.Size;
        var min = -size / 2f;

        // Borders that do not fit shrink together rather than cross.
        var unitsPerPixel = Vector2.Min(new Vector2(1f / PixelsPerUnit), size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> stops = [min, min + low * unitsPerPixel, min + size - high * unitsPerPixel, min + size];
        ReadOnlySpan<Vector2> uvs = [UvMin, UvMin + low * texel, UvMax - high * texel, UvMax];
        ReadOnlySpan<int> used = Border == default ? [0, 3] : [0, 1, 2, 3];

        mesh.Clear();
        foreach (var y in used)
        {
            foreach (var x in used)
            {
                var position = new Vector3(stops[x].X, stops[y].Y, 0f);
                var corner = mesh.AddVertex(new Vertex(position, -Vector3.UnitZ, Color.White, new Vector2(uvs[x].X, uvs[y].Y)));
                if (x > 0 && y > 0)
                    mesh.AddQuad(corner - used.Length - 1, corner - 1, corner, corner - used.Length);
            }
        }

        return mesh;
    }
}
