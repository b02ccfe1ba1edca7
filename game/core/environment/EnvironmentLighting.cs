namespace Haulworks.Game;

/// <summary>A map's ambient light and fog, and the changes it makes to shared materials while it is loaded.</summary>
public sealed class EnvironmentLighting : Component
{
    [Authored] public Color AmbientSkyColor = new(0.5f, 0.5f, 0.5f, 1f);
    [Authored] public Color AmbientEquatorColor;
    [Authored] public Color AmbientGroundColor;
    [Authored] public bool Fog;
    [Authored] public Color FogColor;
    [Authored] public FogMode FogMode;
    [Authored] public float FogStartDistance;
    [Authored] public float FogEndDistance;
    [Authored] public float FogDensity = 0.01f;

    /// <summary>Tints the ground tiles; transparent black leaves them as they are.</summary>
    [Authored] public Color GroundTileColor;

    [Authored] public TextureOverride[] TextureOverrides = [];

    private readonly List<Texture?> _overriddenTextures = [];
    private readonly List<Color> _overriddenColors = [];

    public void ApplyToScene()
    {
        var lighting = Lighting.Current;
        lighting.AmbientSky = AmbientSkyColor;
        lighting.AmbientEquator = AmbientEquatorColor;
        lighting.AmbientGround = AmbientGroundColor;
        lighting.HasFog = Fog;
        lighting.FogColor = FogColor;
        lighting.FogMode = FogMode;
        lighting.FogStart = FogStartDistance;
        lighting.FogEnd = FogEndDistance;
        lighting.FogDensity = FogDensity;
    }

    /// <summary>Takes over the lighting that the scene has now.</summary>
    public void FetchFromScene()
    {
        var lighting = Lighting.Current;
        AmbientSkyColor = lighting.AmbientSky;
        AmbientEquatorColor = lighting.AmbientEquator;
        AmbientGroundColor = lighting.AmbientGround;
        Fog = lighting.HasFog;
        FogColor = lighting.FogColor;
        FogMode = lighting.FogMode;
        FogStartDistance = lighting.FogStart;
        FogEndDistance = lighting.FogEnd;
        FogDensity = lighting.FogDensity;
    }

    protected override void OnWake()
    {
        ApplyToScene();
        TintGroundTiles();
        foreach (var change in TextureOverrides)
        {
            _overriddenTextures.Add(change.Material.Texture);
            _overriddenColors.Add(change.Material.Color);
            change.Apply(change.Texture, change.Color);
        }
    }

    protected override void OnDestroy()
    {
        // Backwards, so that a material that was overridden twice ends as it began.
        for (var i = _overriddenColors.Count - 1; i >= 0; i--)
            TextureOverrides[i].Apply(_overriddenTextures[i], _overriddenColors[i]);
    }

    private void TintGroundTiles()
    {
        if (GroundTileColor == default)
            return;

        foreach (var tile in FindAllInChildren<RandomizeTile>())
            tile.Get<SpriteRenderer>().Color = GroundTileColor;
    }

    /// <summary>A change to one material. No texture, or transparent black, leaves that side of it alone.</summary>
    public struct TextureOverride
    {
        public Material Material;
        public Texture? Texture;
        public Color Color;

        internal readonly void Apply(Texture? texture, Color color)
        {
            if (Texture is not null)
                Material.Texture = texture;

            if (Color != default)
                Material.Color = color;
        }
    }
}
