namespace Haulworks.Content;

/// <summary>
/// The look of one item. It is drawn upright, facing -z, at any size: the icon shows it so, and for belts and piles it is
/// laid down and shrunk until it fits the room that an item has there.
/// </summary>
internal sealed class ItemShape
{
    /// <summary>Lying down must gain this much size, since a thing is easier to know while it stands.</summary>
    private const float WorthLyingDown = 1.15f;

    private const float DiagonalRoll = -42f;

    private static readonly Vector3 Room = new(0.55f, 0.2f, 0.35f);

    private static readonly Matrix4x4[] LyingPoses =
    [
        Matrix4x4.CreateFromQuaternion(Rotation.Euler(90f, 0f, 0f)),
        Matrix4x4.CreateFromQuaternion(Rotation.Euler(90f, 90f, 0f)),
    ];

    private readonly Func<MeshBuilder, MeshBuilder> _draw;
    private readonly Lazy<Mesh> _packed;

    /// <summary>The method that draws the item bears its id as its name.</summary>
    public ItemShape(Func<MeshBuilder, MeshBuilder> draw)
    {
        _draw = draw;
        _packed = new(Pack);
    }

    public string Id => _draw.Method.Name;

    /// <summary>The model on belts and in piles, with its origin at its centre.</summary>
    public Mesh Packed => _packed.Value;

    /// <summary>A long thin thing fills its icon from corner to corner.</summary>
    public bool IsSlender { get; init; }

    public float IconPitch { get; init; } = 22f;

    /// <summary>A finer drawing for the icon, where the model has too few faces to be known close up.</summary>
    public Func<MeshBuilder, MeshBuilder>? CloseUp { get; init; }

    public Sprite Icon() => IsSlender
        ? ModelPainter.Icon(() => Posed(_draw, new(0f, 0f, DiagonalRoll)), yaw: -18f, pitch: 14f)
        : ModelPainter.Icon(() => Posed(CloseUp ?? _draw, Vector3.Zero), pitch: IconPitch);

    private static float ScaleToFit(Bounds bounds)
    {
        var scales = Room / bounds.Size;
        return MathF.Min(scales.X, MathF.Min(scales.Y, scales.Z));
    }

    private Mesh Posed(Func<MeshBuilder, MeshBuilder> draw, Vector3 angles) =>
        new MeshBuilder().At(Vector3.Zero, angles, model => draw(model)).Build(Id);

    private Mesh Pack()
    {
        var model = Posed(_draw, Vector3.Zero);
        var lying = LyingPoses.MaxBy(pose => ScaleToFit(model.Bounds.Transformed(pose)));
        var isWorthIt = ScaleToFit(model.Bounds.Transformed(lying)) > ScaleToFit(model.Bounds) * WorthLyingDown;
        var pose = isWorthIt ? lying : Matrix4x4.Identity;
        var bounds = model.Bounds.Transformed(pose);
        var fit = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(ScaleToFit(bounds));

        var packed = new Mesh { Name = Id };
        packed.Append(model, pose * fit, Color.White);
        return packed;
    }
}
