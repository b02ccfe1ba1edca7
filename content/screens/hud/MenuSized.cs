namespace Haulworks.Content;

/// <summary>
/// Keeps a piece of the HUD at the size that it would have on a menu. The HUD comes out smaller than the menus in an
/// upright window; what the thumb works, as the joystick, should not.
/// </summary>
internal sealed class MenuSized : Component
{
    private Vector2 _sizedFor;

    protected override void OnWake() => Fit();

    protected override void OnLateFrame()
    {
        if (Display.Size != _sizedFor)
            Fit();
    }

    private static float ScaleFor(Vector2 reference) => MathF.Min(Display.Width / reference.X, Display.Height / reference.Y);

    private void Fit()
    {
        _sizedFor = Display.Size;
        Transform.LocalScale = new Vector3(ScaleFor(CanvasScaler.DefaultReference) / ScaleFor(Hud.Reference));
    }
}
