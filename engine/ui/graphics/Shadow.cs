/*
 * Holds a shadow's colour and offset but draws nothing itself: switching it on or off, or really
 * changing either value, makes the graphic on the same object rebuild its mesh. Without a graphic
 * nothing happens.
 */
namespace Haulworks.Engine;

/// <summary>Draws a shifted, single-coloured copy behind the graphic on its object.</summary>
public sealed class Shadow : UIComponent
{
    [Authored] private Color _color = new(0f, 0f, 0f, 0.35f);
    [Authored] private Vector2 _offset = new(0f, -4f);

    public Color Color { get => _color; set => Change(ref _color, value); }

    public Vector2 Offset { get => _offset; set => Change(ref _offset, value); }

    protected override void OnEnable() => UIRect.Graphic?.Repaint();

    protected override void OnDisable() => UIRect.Graphic?.Repaint();

    private void Change<T>(ref T setting, T value)
    {
        if (Assign(ref setting, value))
            UIRect.Graphic?.Repaint();
    }
}
