namespace Orlusk.Tech;

/// <summary>
/// Takes the sprite, image or label on its object along a gradient, and gives it its colour back when disabled.
/// </summary>
public sealed class ColorOverTime : CycleOverTime
{
    [Authored] public Gradient Gradient = new();
    private Color _startColor;
    private SpriteRenderer? _sprite;
    private Graphic? _graphic;

    protected override void OnWake()
    {
        _sprite = Find<SpriteRenderer>();
        _graphic = Find<Image>() ?? (Graphic?)Find<Label>();
        if ((_sprite?.Color ?? _graphic?.Color) is { } color)
            _startColor = color;
        else
            Destroy();
    }

    protected override void OnDisable() => Paint(_startColor);

    protected override void Show(float progress) => Paint(Gradient.Evaluate(progress));

    private void Paint(Color color)
    {
        if (_sprite is not null)
            _sprite.Color = color;
        else
            _graphic?.Color = color;
    }
}
