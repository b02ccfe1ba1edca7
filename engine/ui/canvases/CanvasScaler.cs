namespace Haulworks.Engine;

/// <summary>Scales a root canvas with the window, so that screens can be laid out for one size.</summary>
public sealed class CanvasScaler : UIComponent
{
    /// <summary>The screen that canvases are laid out for unless they say otherwise: a phone held upright.</summary>
    public static readonly Vector2 DefaultReference = new(720f, 1280f);

    [Authored] private Vector2 _referenceResolution = DefaultReference;
    [Authored] private ScreenMatch _matchMode;
    [Authored] private float _match;

    public Vector2 ReferenceResolution { get => _referenceResolution; set => Change(ref _referenceResolution, value); }

    public ScreenMatch MatchMode { get => _matchMode; set => Change(ref _matchMode, value); }

    /// <summary>0 follows the window's width and 1 its height.</summary>
    public float Match { get => _match; set => Change(ref _match, value); }

    /// <summary>
    /// Holds the match back where it would push part of the reference out of the window. Screens choose their match once, as
    /// on a phone, but a window can be dragged into any shape afterwards.
    /// </summary>
    [field: Authored] public bool KeepsReferenceVisible { get; set; } = true;

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / _referenceResolution;
        var fitting = Math.Min(ratio.X, ratio.Y);
        return _matchMode switch
        {
            ScreenMatch.Shrink => Math.Max(ratio.X, ratio.Y),
            ScreenMatch.WidthOrHeight when !KeepsReferenceVisible => MathF.Pow(ratio.X, 1f - _match) * MathF.Pow(ratio.Y, _match),
            _ => fitting,
        };
    }

    protected override void OnEnable() => Apply();

    private void Change<T>(ref T setting, T value)
    {
        if (Assign(ref setting, value))
            Apply();
    }

    private void Apply() => UIRect.OwnCanvas?.FitToScreen();
}
