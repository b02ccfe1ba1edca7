namespace Haulworks.Engine;

/// <summary>The values of the filter that a camera's picture is drawn through. A new one changes nothing.</summary>
public sealed class ColorGrade
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>With the sine and the vector, a turn of every colour about the grey axis.</summary>
    public float HueCos { get; set; } = 1f;

    public float HueSin { get; set; }

    /// <summary>The grey axis times one minus the cosine.</summary>
    public Vector3 HueVector { get; set; }

    public float Contrast { get; set; } = 1f;

    /// <summary>What middle grey becomes.</summary>
    public float Brightness { get; set; } = 0.5f;

    public float Saturation { get; set; } = 1f;

    /// <summary>The weight of a pixel itself when sharpening.</summary>
    public float CentralFactor { get; set; } = 1f;

    /// <summary>The weight taken off for each of a pixel's four neighbours; 0 switches sharpening off.</summary>
    public float SideFactor { get; set; }

    /// <summary>From 0, off, to 1.</summary>
    public float Blur { get; set; }

    /// <summary>The blur applies where this is white; everywhere, without one.</summary>
    public Texture? BlurMask { get; set; }

    public bool HasVignette { get; set; }

    public Color VignetteColor { get; set; } = Color.Black;

    /// <summary>The distance from the middle, with 1 at the corners, where the vignette is complete.</summary>
    public float VignetteAmount { get; set; } = 1f;

    /// <summary>The distance from the middle where the vignette begins.</summary>
    public float VignetteSoftness { get; set; } = 0.999f;
}
