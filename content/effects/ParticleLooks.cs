namespace Haulworks.Content;

/// <summary>The shapes that particles take, each about one unit across, and the ways they come and go.</summary>
internal static class ParticleLooks
{
    private const int TextureSize = 64;

    /// <summary>Stronger than the real thing, which would make small debris seem to float.</summary>
    public static Vector3 Gravity => new(0f, -22f, 0f);

    public static Mesh Puff { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White, sides: 7).Build("Puff");

    public static Mesh Lump { get; } =
        new MeshBuilder().Rock(new(0f, -0.4f, 0f), new(1f, 0.8f, 1f), Color.White, sides: 5).Build("Lump");

    public static Mesh Chip { get; } = new MeshBuilder().Box(Vector3.Zero, new(1f, 0.16f, 0.4f), Color.White).Build("Chip");

    public static Mesh Leaf { get; } = new MeshBuilder()
        .Extrude(Vector3.Zero, [new(0f, -0.5f), new(-0.3f, -0.1f), new(0f, 0.5f), new(0.3f, -0.1f)], 0.03f, Color.White)
        .Build("Leaf");

    /// <summary>Hundreds fly while a train unloads, so its print is flat.</summary>
    public static Mesh Banknote { get; } = new MeshBuilder()
        .Box(new(0f, -0.03f, 0f), new(1f, 0.06f, 0.54f), Palette.Forest)
        .Scaled(Vector3.One, AddPrint)
        .Scaled(new(1f, -1f, 1f), AddPrint)
        .Build("Banknote");

    public static Mesh Coin { get; } = new MeshBuilder()
        .Cylinder(new(0f, -0.08f, 0f), 0.5f, 0.16f, Palette.Amber, sides: 8)
        .Cylinder(new(0f, -0.1f, 0f), 0.38f, 0.2f, Palette.Gold, sides: 8)
        .Build("Coin");

    public static Material Dot { get; } = Sprite("Dot", point => 1f - point.Length());

    /// <summary>A twinkle with four points.</summary>
    public static Material Star { get; } =
        Sprite("Star", point => 1f - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f));

    public static Material Ring { get; } = Sprite("Ring", point => 0.09f - MathF.Abs(point.Length() - 0.88f));

    /// <summary>Pops out, lasts and shrinks away.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0f, 0.4f), (0.1f, 1f), (0.75f, 1f), (1f, 0f));

    /// <summary>Swells and thins out to nothing.</summary>
    public static Curve Billow { get; } = Curve.Smooth((0f, 0.35f), (0.4f, 1f), (1f, 0f));

    public static Curve Widen { get; } = Curve.Linear((0f, 0.2f), (0.25f, 0.62f), (0.55f, 0.88f), (1f, 1f));

    public static Curve Dwindle { get; } = Curve.Linear((0f, 1f), (0.5f, 0.8f), (1f, 0f));

    public static Gradient FadeOut { get; } = new((0.3f, Color.White), (1f, Color.White.WithAlpha(0f)));

    private static void AddPrint(MeshBuilder note) => note
        .Patch(Direction.Up * 0.04f, Outline.Rectangle(new(0.42f, 0.2f)), Palette.Money.Lighter(0.35f))
        .Patch(Direction.Up * 0.05f, Outline.Circle(0.15f, 5), Palette.Cream);

    /// <summary>White wherever <paramref name="depthAt"/>, which takes points from -1 to 1, is positive.</summary>
    private static Material Sprite(string name, Func<Vector2, float> depthAt)
    {
        const float EdgeSharpness = TextureSize / 3f;

        var material = Material.Flat.Copy();
        material.Name = name;
        material.Texture = Texture.Paint(
            TextureSize,
            TextureSize,
            uv => Color.White.WithAlpha(MathKit.Clamp01(depthAt(uv * 2f - Vector2.One) * EdgeSharpness)));
        return material;
    }
}
