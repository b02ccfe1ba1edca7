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
    private static readonly Vector3[] LyingPoses = [new(90f, 0f, 0f), new(90f, 90f, 0f)];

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

    public Sprite Icon() => IsSlender
        ? ModelPainter.Icon(() => Posed(new(0f, 0f, DiagonalRoll)), yaw: -18f, pitch: 14f)
        : ModelPainter.Icon(() => Posed(Vector3.Zero), pitch: IconPitch);

    private static float ScaleToFit(Mesh model)
    {
        var scales = Room / model.Bounds.Size;
        return MathF.Min(scales.X, MathF.Min(scales.Y, scales.Z));
    }

    private Mesh Posed(Vector3 angles) => new MeshBuilder().At(Vector3.Zero, angles, model => _draw(model)).Build(Id);

    private Mesh Pack()
    {
        var (standing, lying) = (Posed(Vector3.Zero), LyingPoses.Select(Posed).MaxBy(ScaleToFit)!);
        var model = ScaleToFit(lying) > ScaleToFit(standing) * WorthLyingDown ? lying : standing;
        var scale = ScaleToFit(model);
        return new MeshBuilder().Add(model, -model.Bounds.Center * scale, scale: scale).Build(Id);
    }
}
