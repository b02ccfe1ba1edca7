namespace Orlusk.Tech;

/// <summary>Tints, sharpens, blurs and vignettes the picture of the camera on its object.</summary>
public sealed class ColorGrading : Component
{
    /// <summary>Each component of the unit vector along which the greys lie.</summary>
    private const float GreyAxis = 0.57735f;

    private const float NeighbourWeight = 0.8f;
    private const float NoVignetteSoftness = 0.999f;

    [Authored] public MainModule Main = MainModule.Default;
    [Authored] public float Sharpness;
    [Authored] public float Blur;
    [Authored] public Texture? BlurMask;
    [Authored] public Color VignetteColor = Color.Black;
    [Authored] public float VignetteAmount;
    [Authored] public float VignetteSoftness = 0.0001f;
    private readonly ColorGrade _grade = new();

    protected override void OnEnable() => Get<Camera>().Grade = _grade;

    protected override void OnDisable() => Find<Camera>()?.Grade = null;

    protected override void OnFirstFrame() => _grade.BlurMask = BlurMask ?? Texture.White;

    protected override void OnLateFrame()
    {
        GradeColors();
        GradeDetail();
        GradeVignette();
    }

    private void GradeColors()
    {
        _grade.Color = Color.From(Main.Color.ToVector() * Main.ColorIntensity);
        (_grade.HueSin, _grade.HueCos) = MathF.SinCos(float.DegreesToRadians(Main.Hue));
        _grade.HueVector = new Vector3((1f - _grade.HueCos) * GreyAxis);
        _grade.Contrast = Main.Contrast + 1f;
        _grade.Brightness = Main.Brightness * 0.5f + 0.5f;
        _grade.Saturation = Main.Saturation + 1f;
    }

    private void GradeDetail()
    {
        _grade.Blur = MathF.Max(Blur, 0f);
        _grade.SideFactor = MathF.Max(Sharpness, 0f) * NeighbourWeight;

        // What the four neighbours take away the middle gives back, so that even areas keep their brightness.
        _grade.CentralFactor = 1f + 4f * _grade.SideFactor;
    }

    private void GradeVignette()
    {
        _grade.HasVignette = VignetteAmount > 0f;
        _grade.VignetteColor = VignetteColor;
        _grade.VignetteAmount = _grade.HasVignette ? 1f - VignetteAmount : 1f;
        _grade.VignetteSoftness = _grade.HasVignette ? 1f - VignetteSoftness - VignetteAmount : NoVignetteSoftness;
    }

    /// <summary>The colour settings. The hue is in degrees; contrast, brightness and saturation change nothing at 0.</summary>
    public record struct MainModule(
        Color Color, float ColorIntensity, int Hue, float Contrast, float Brightness, float Saturation)
    {
        public static MainModule Default => new() { Color = Color.White, ColorIntensity = 1f };
    }
}
