namespace Haulworks.Engine;

/// <summary>
/// A world's sun, ambient light and fog. A lit surface shows its colour times the sum of the two lights, so sky and sun
/// should add up to about 1 on flat ground. It starts as a warm, clear day.
/// </summary>
public sealed class Lighting
{
    private static readonly WorldLocal<Lighting> Local = new(() => new Lighting());

    public static Lighting Current => Local.Value;

    /// <summary>The way the sun's light travels.</summary>
    public Vector3 SunDirection
    {
        get;
        set => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(-0.28f, -0.8f, 0.53f));

    public Color SunColor { get; set; } = new(0.48f, 0.41f, 0.26f);

    /// <summary>How much of the sun's light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color AmbientSky { get; set; } = new(0.64f, 0.69f, 0.81f);

    /// <summary>The ambient light on upright surfaces.</summary>
    public Color AmbientEquator { get; set; } = new(0.68f, 0.69f, 0.76f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color AmbientGround { get; set; } = new(0.5f, 0.47f, 0.45f);

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = new(0.75f, 0.87f, 0.95f);

    public FogMode FogMode { get; set; }

    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 200f;

    /// <summary>The thickness of the two exponential kinds of fog.</summary>
    public float FogDensity { get; set; } = 0.01f;
}
