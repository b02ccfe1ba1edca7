namespace Orlusk.Tech;

/// <summary>Multiplies the scale that its object woke with by a curve.</summary>
public sealed class SizeOverTime : CycleOverTime
{
    [Authored] public Curve Size = Curve.Constant(1f);
    private Vector3 _originalSize;

    protected override void OnWake() => _originalSize = Transform.LocalScale;

    protected override void Show(float progress) => Transform.LocalScale = _originalSize * Size.Evaluate(progress);
}
