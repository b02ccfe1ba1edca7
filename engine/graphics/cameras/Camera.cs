namespace Haulworks.Engine;

/// <summary>
/// Looks along its object's forward direction and draws what it sees to the screen or into a texture. Screen points are in
/// pixels and viewport points run from 0 to 1, both from the bottom left; their z is the distance ahead of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => Stage.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>The enabled cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Stage.Current.Cameras;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    [field: Authored]
    public float FieldOfView { get; set; } = 60f;

    [field: Authored]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [field: Authored]
    public float OrthographicSize { get; set; } = 5f;

    [field: Authored]
    public float NearClip { get; set; } = 1f;

    [field: Authored]
    public float FarClip { get; set; } = 300f;

    /// <summary>One bit for each layer that the camera sees.</summary>
    [field: Authored]
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>Off, the camera draws over the picture of the cameras before it.</summary>
    [field: Authored]
    public bool ClearsColor { get; set; } = true;

    [field: Authored]
    public Color BackgroundColor { get; set; } = new(0.53f, 0.8f, 0.95f);

    /// <summary>Off, the camera shows neither shadows nor fog: for maps and overlays.</summary>
    [field: Authored]
    public bool ShowsAtmosphere { get; set; } = true;

    /// <summary>The texture to draw into, or none for the screen.</summary>
    [field: Authored]
    public RenderTexture? Target { get; set; }

    /// <summary>Cameras of a lower order draw first.</summary>
    [field: Authored]
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Stage.Current.Cameras.Remove(this))
                Stage.Current.Add(this);
        }
    }

    /// <summary>What effects have asked it to keep about the depth of its picture.</summary>
    [field: Authored]
    public DepthCapture DepthCapture { get; set; }

    /// <summary>A filter for the finished picture, if any.</summary>
    public ColorGrade? Grade { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new(Target.Width, Target.Height);

    /// <summary>Width over height: that of the screen or texture, unless it is set.</summary>
    [field: Authored]
    public float Aspect
    {
        get => field > 0f ? field : PixelSize.X / PixelSize.Y;
        set;
    }

    /// <summary>From the world to the camera's own space, without its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var halfSize = HalfSizeAt(1f);
            var range = FarClip - NearClip;
            var projection = new Matrix4x4 { M11 = 1f / halfSize.X, M22 = 1f / halfSize.Y };
            (projection.M33, projection.M34, projection.M43, projection.M44) = IsOrthographic
                ? (2f / range, 0f, -(FarClip + NearClip) / range, 1f)
                : ((FarClip + NearClip) / range, 1f, -2f * FarClip * NearClip / range, 0f);
            return projection;
        }
    }

    public Matrix4x4 ViewProjection => View * Projection;

    public bool Sees(int layer) => Layers.IsInMask(layer, LayerMask);

    /// <summary>How the camera maps the world to the screen as it stands now: for many points at once.</summary>
    public ScreenMapping ScreenMapping => new(View, HalfSizeAt(1f), IsOrthographic, PixelSize);

    public Vector3 WorldToViewport(Vector3 point) => ScreenMapping.ToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2f - Vector2.One) * HalfSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => ScreenMapping.ToScreen(point);

    /// <summary>The line of sight through a point, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var near = ViewportToWorld(new Vector3(point, NearClip));
        return new Ray(near, ViewportToWorld(new Vector3(point, FarClip)) - near);
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / PixelSize);

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2f)));
}
