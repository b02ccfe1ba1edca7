/*
 * Sizes the scroll content to the current map, then in each late frame reads back how far it was
 * dragged and zoomed and aims an orthographic camera at the matching ground. The HUD is hidden
 * while the component is enabled.
 */
namespace Haulworks.Game;

/// <summary>
/// The current map seen from above. The player drags and zooms an empty rectangle of the map's size, and a camera follows it.
/// </summary>
public sealed class UIMinimap : Component
{
    public const float PixelsPerUnit = 18f;
    public const float CameraAltitude = 60f;

    public static readonly Vector2 Center = new(0.5f, 0.5f);

    [Authored] internal ZoomableScrollRect _scrollView = null!;
    [Authored] internal Camera _camera = null!;
    [Authored] internal Label _islandText = null!;

    private UIRect _view = null!;
    private int _initializedMapIndex = -1;

    private UIRect Content => _scrollView.Content;

    protected override void OnWake()
    {
        Content.AnchorMin = Center;
        Content.AnchorMax = Center;
        _view = _scrollView.UIRect;
    }

    protected override void OnEnable()
    {
        var map = Map.Current;
        GameUI.Instance.IsHUDHidden = true;

        Content.SizeDelta = map.Bounds.Size.ToVector2XZ() * PixelsPerUnit;
        var fit = _scrollView.Viewport.Size / Content.SizeDelta;
        // The smaller ratio lets the whole map fit: content of 1800 by 900 in a viewport of 900 by
        // 900 gives 0.5 and 1, so 0.5.
        _scrollView.ZoomMin = MathF.Min(fit.X, fit.Y);

        // Reopening on the same map keeps the player's zoom.
        if (map.Index == _initializedMapIndex)
            return;

        _initializedMapIndex = map.Index;
        Content.Transform.LocalScale = new Vector3(_scrollView.ZoomMin);
        _islandText.Text = $"Island {map.Index + 1}";
    }

    protected override void OnDisable()
    {
        if (GameUI.HasInstance)
            GameUI.Instance.IsHUDHidden = false;
    }

    protected override void OnLateFrame()
    {
        var scale = Content.Transform.LocalScale.Y;
        var contentPivot = _view.Transform.InverseTransformPoint(Content.Transform.Position);
        var contentCenter = new Vector2(contentPivot.X, contentPivot.Y) + (Center - Content.Pivot) * Content.Size * scale;
        // Content dragged 180 pixels to the left at scale 0.5 moves the camera 180 / 0.5 / 18 = 20
        // units to the right.
        var groundOffset = (_view.Rect.Center - contentCenter) / scale / PixelsPerUnit;

        _camera.Transform.Position = (Map.Current.Bounds.Center.ToVector2XZ() + groundOffset).ToVector3XZ(CameraAltitude);
        // The orthographic size is half the visible height, hence the 0.5.
        _camera.OrthographicSize = _view.Size.Y / scale * 0.5f / PixelsPerUnit;
    }
}
