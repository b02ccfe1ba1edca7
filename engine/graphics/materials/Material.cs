namespace Haulworks.Engine;

/// <summary>
/// The look of a surface. What shows is the product of the material's colour and texture, the vertex colour and the
/// renderer's tint. Renderers that share a mesh and a material are drawn in one call.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>The named value that multiplies the alpha; 1 unless set.</summary>
    public const string OpacityKey = "Opacity";

    /// <summary>The named value that takes a surface from lit (0) to glowing (1).</summary>
    public const string GlowKey = "Glow";

    /// <summary>The named value that a masked surface looks for in the stencil, and that a mask writes there.</summary>
    public const string StencilKey = "_Stencil";

    private Dictionary<string, float>? _values;

    /// <summary>Lit, opaque and white: what vertex-coloured models share. Change only a <see cref="Copy"/> of it.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>Unlit, transparent and two-sided: for sprites, lines and particles. Change only a copy of it.</summary>
    public static Material Flat { get; } =
        new() { Name = "Flat", Shading = Shading.Unlit, Blend = Blend.Transparent, IsDoubleSided = true };

    /// <summary>The surface colour; for water, the colour of the deep.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface adds by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Added to the offset for each second of game time, so that a belt scrolls without a script.</summary>
    public Vector2 TextureScroll { get; set; }

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Lower orders are drawn first. Opaque surfaces always come before the others.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Off, the surface shows through whatever was drawn before it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Only opaque surfaces hide what is drawn after them.</summary>
    public bool WritesDepth => Blend == Blend.Opaque;

    public bool IsDoubleSided { get; set; }

    /// <summary>
    /// On, the surface shows only where a mask on the screen has written the material's <see cref="StencilKey"/> value,
    /// so that models inside a window of the interface are cut off at its outline.
    /// </summary>
    public bool IsMasked { get; set; }

    /// <summary>
    /// Whether the surface belongs to something that is to stay in sight behind the scenery, or is the outline that shows
    /// it there. Outlines come after everything else in the scene, and before the signs in the world.
    /// </summary>
    public Silhouette Silhouette { get; set; }

    /// <summary>The stencil value that a masked surface looks for.</summary>
    public int Stencil => (int)GetFloat(StencilKey);

    /// <summary>The colour of water near the shore.</summary>
    public Color ShallowColor { get; set; } = new(0.42f, 0.88f, 0.9f);

    /// <summary>The colour of water's foam line and ripples.</summary>
    public Color FoamColor { get; set; } = Color.White;

    internal bool CanCastShadows => Blend == Blend.Opaque && Shading != Shading.Water;

    /// <summary>Reads a named value, such as one that an animation drives.</summary>
    public float GetFloat(string key) =>
        _values is not null && _values.TryGetValue(key, out var value) ? value : key == OpacityKey ? 1f : 0f;

    public void SetFloat(string key, float value) => (_values ??= [])[key] = value;

    public Material Copy() => new()
    {
        Name = Name,
        Color = Color,
        Emission = Emission,
        Texture = Texture,
        TextureTiling = TextureTiling,
        TextureOffset = TextureOffset,
        TextureScroll = TextureScroll,
        Shading = Shading,
        Blend = Blend,
        DrawOrder = DrawOrder,
        TestsDepth = TestsDepth,
        IsDoubleSided = IsDoubleSided,
        IsMasked = IsMasked,
        Silhouette = Silhouette,
        ShallowColor = ShallowColor,
        FoamColor = FoamColor,
        _values = _values is null ? null : new Dictionary<string, float>(_values),
    };
}
