/*
 * Fills the block of values that the shaders share while one camera draws: its matrices, the sun,
 * the ambient light and the fog. The constructor copies or derives each field from the camera, the
 * lighting and a shadow view, so that view has to be fitted first. The order and sizes of the
 * fields are the memory layout itself, so a change here needs the same change in the shader's
 * block.
 */
namespace Haulworks.Desktop;

/// <summary>What is the same for everything that one camera draws, laid out like the block in environment.glsl.</summary>
internal struct PassEnvironment
{
    // A lookup starts this many texels off its surface, which would otherwise shadow itself.
    private const float ShadowOffsetTexels = 1.2f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 DepthPlane;
    /// <summary>
    /// A uniform block starts a three-part vector on a 16-byte boundary, so each Vector3 here is
    /// followed by a float that fills its last four bytes.
    /// </summary>
    public Vector3 ToSun;
    public float ShadowOffset;
    public Vector3 SunColor;
    public float ShadowStrength;
    public Color AmbientSky;
    public Color AmbientEquator;
    public Color AmbientGround;
    public Vector3 FogColor;
    public float Time;
    public Vector4 FogCurve;

    public PassEnvironment(Camera camera, Lighting lighting, in ShadowView shadows)
    {
        var forward = camera.Transform.Forward;
        ViewProjection = camera.ViewProjection;
        // Clip space runs from -1 to 1 but texture coordinates and depth from 0 to 1, so -1
        // becomes -0.5 + 0.5 = 0.
        ToShadowMap = shadows.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        // The dot product with a point, plus w, gives its depth along the view: 0 at the camera
        // itself.
        DepthPlane = new Vector4(forward, -Vector3.Dot(forward, camera.Transform.Position));
        ToSun = -lighting.SunDirection;
        ShadowOffset = shadows.TexelSize * ShadowOffsetTexels;
        SunColor = new Vector3(lighting.SunColor.R, lighting.SunColor.G, lighting.SunColor.B);
        ShadowStrength = lighting.ShadowStrength;
        (AmbientSky, AmbientEquator, AmbientGround) = (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround);
        FogColor = new Vector3(lighting.FogColor.R, lighting.FogColor.G, lighting.FogColor.B);
        Time = Clock.Time;
        FogCurve = camera.ShowsAtmosphere && lighting.HasFog ? FogCurveOf(lighting) : Vector4.Zero;
    }

    /// <summary>
    /// Linear fog from 10 to 60 gives x = 0.02 and y = -0.2, so x * 35 + y is 0.5 halfway. The
    /// floor of 0.01 prevents a division by zero when start and end meet.
    /// </summary>
    private static Vector4 FogCurveOf(Lighting lighting) => lighting.FogMode switch
    {
        FogMode.Linear => new Vector4(1f, -lighting.FogStart, 0f, 0f) / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f),
        FogMode.Exponential => new Vector4(0f, 0f, lighting.FogDensity, 0f),
        _ => new Vector4(0f, 0f, 0f, lighting.FogDensity * lighting.FogDensity),
    };
}
