namespace Haulworks.Game;

/// <summary>The switch of one screen: it shows while this component is enabled. Its object stays active either way.</summary>
public sealed class UICanvas : Component
{
    [Authored] internal Canvas _canvas = null!;
    [Authored] internal FadeGroup _group = null!;
    [Authored] internal CanvasScaler? _scaler;
    [Authored] internal PointerReceiver? _raycaster;
    [Authored] internal Billboard? _billboard;

    /// <summary>
    /// Hands a canvas that stands in the scene, rather than on the glass, to the camera that draws such canvases.
    /// </summary>
    internal static void AssignCamera(Canvas canvas)
    {
        if (canvas.IsRoot && canvas.Mode != CanvasMode.Overlay)
            canvas.Camera = TargetCamera.Instance.UICamera;
    }

    protected override void OnWake()
    {
        AssignCamera(_canvas);

        // A screen that starts hidden lets no pointer in until it shows, and then it opens as every screen does, so that the
        // taps that came before are not taps on it.
        _raycaster?.Enabled = Enabled;

        if (_scaler is { MatchMode: ScreenMatch.WidthOrHeight })
        {
            var isWiderThanDesigned =
                (float)Display.Height / Display.Width <= _scaler.ReferenceResolution.Y / _scaler.ReferenceResolution.X;
            _scaler.Match = isWiderThanDesigned ? 1f : 0f;
        }
    }

    protected override void OnEnable() => Present(true);

    protected override void OnDisable() => Present(false);

    private void Present(bool isShown)
    {
        _group.Alpha = isShown ? 1f : 0f;
        _group.BlocksPointer = isShown;
        _raycaster?.Enabled = isShown;
        _billboard?.Enabled = isShown;
    }
}
