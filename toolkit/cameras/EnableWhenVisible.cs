namespace Orlusk.Tech;

/// <summary>Switches another component on as its object's renderer comes into a camera's view, and off as it leaves.</summary>
public sealed class EnableWhenVisible : Component
{
    [Authored] internal Component _targetScript = null!;
    private Renderer _renderer = null!;
    private bool _wasVisible;

    protected override void OnWake() => _renderer = Get<Renderer>();

    protected override void OnLateFrame()
    {
        if (_renderer.IsVisible != _wasVisible)
            _targetScript.Enabled = _wasVisible = !_wasVisible;
    }
}
