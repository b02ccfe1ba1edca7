namespace Haulworks.Plugins;

/// <summary>The strip for a banner at the bottom of the window, where the HUD has no buttons. It is visible at first.</summary>
public sealed class BannerFrame
{
    public const string ObjectName = "Banner ad";

    /// <summary>A phone's 320 by 50, on the overlay's canvas.</summary>
    public static readonly Vector2 Size = new(640f, 100f);

    private const float Edge = 4f;

    private static readonly Color EdgeColor = Color.Hex(0x232846);

    private readonly SceneObject _root = Overlay.Open(ObjectName, Overlay.BannerOrder, Overlay.AdSettleSeconds);

    public BannerFrame(IOverlaySkin skin, Color backdrop)
    {
        var edge = _root.AddChild("Edge").Add<Image>(image => image.Color = EdgeColor);
        edge.Place(Align.Bottom, Size + new Vector2(2f * Edge, Edge));
        Stage = edge.SceneObject.AddChild("Stage");
        Stage.Add<Image>(image => image.Color = backdrop).Place(Align.Bottom, Size);
        Button = edge.SceneObject.Add<Button>();

        var tagSize = new Vector2(92f, 32f);
        TestAdTag.AddTo(edge.SceneObject, skin, tagSize.Y).Place(Align.TopRight, tagSize, -Edge * 2f, tagSize.Y * 0.6f);
    }

    /// <summary>The area for the creative, of <see cref="Size"/>.</summary>
    public SceneObject Stage { get; }

    /// <summary>The whole strip.</summary>
    public Button Button { get; }

    public bool IsVisible { get => _root.ActiveInHierarchy; set => _root.SetActive(value); }

    public void Close() => Overlay.Close(_root);
}
