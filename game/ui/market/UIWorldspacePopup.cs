namespace Haulworks.Game;

/// <summary>A panel in the world that shows while its component is enabled. It starts hidden.</summary>
public class UIWorldspacePopup : Component
{
    private FadeGroup _group = null!;
    private Billboard _billboard = null!;

    protected override void OnWake()
    {
        _group = Get<FadeGroup>();
        _billboard = Get<Billboard>();
        UICanvas.AssignCamera(Get<Canvas>());

        Enabled = false;
        Present(false);
    }

    protected override void OnEnable() => Present(true);

    protected override void OnDisable() => Present(false);

    private void Present(bool isShown)
    {
        _group.Alpha = isShown ? 1f : 0f;
        _billboard.Enabled = isShown;
    }
}
