namespace Haulworks.Content;

/// <summary>
/// Keeps a piece of the HUD at the size, and the distance from its anchor, that it would have on a menu. The HUD comes out
/// smaller than the menus in an upright window; what the thumb works, as the joystick and the offers over it, should not.
/// </summary>
internal sealed class MenuSized : Component
{
    private UIRect _piece = null!;
    private Vector2 _home;
    private Vector2 _sizedFor;

    protected override void OnWake()
    {
        (_piece, _home) = (SceneObject.UIRect, SceneObject.UIRect.AnchoredPosition);
        Fit();
    }

    protected override void OnLateFrame()
    {
        if (Display.Size != _sizedFor)
            Fit();
    }

    private static float ScaleFor(Vector2 reference) => MathF.Min(Display.Width / reference.X, Display.Height / reference.Y);

    private void Fit()
    {
        _sizedFor = Display.Size;
        var growth = ScaleFor(CanvasScaler.DefaultReference) / ScaleFor(Hud.Reference);
        Transform.LocalScale = new Vector3(growth);
        _piece.AnchoredPosition = _home * growth;
    }
}
