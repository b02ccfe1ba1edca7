namespace Orlusk.Tech;

/// <summary>Stretches an element over the whole root canvas, once, whatever its parents and anchors are.</summary>
public sealed class ExpandFullscreen : Component
{
    public void Expand() => UIUtils.StretchOverRootCanvas(this.UIRect, Transform.LocalScale);

    protected override void OnFirstFrame() => Expand();
}
