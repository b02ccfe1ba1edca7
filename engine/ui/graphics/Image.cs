namespace Haulworks.Engine;

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;
    private const float DotSide = 2f;

    [Authored] private Sprite? _sprite;
    [Authored] private ImageMode _mode;
    [Authored] private float _fillAmount = 1f;
    [Authored] private FillDirection _fillDirection;
    [Authored] private bool _preserveAspect;
    [Authored] private float _borderScale = 1f;

    public Sprite? Sprite { get => _sprite; set => Change(ref _sprite, value); }

    public ImageMode Mode { get => _mode; set => Change(ref _mode, value); }

    /// <summary>0..1. Something that is not a number, as from a count divided by a target of 0, counts as 0.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => Change(ref _fillAmount, float.IsNaN(value) ? 0f : MathKit.Clamp01(value));
    }

    public FillDirection FillDirection { get => _fillDirection; set => Change(ref _fillDirection, value); }

    /// <summary>Centres the sprite in the rectangle instead of distorting it.</summary>
    public bool PreserveAspect { get => _preserveAspect; set => Change(ref _preserveAspect, value); }

    /// <summary>Canvas units to one pixel of the sprite's borders: one sprite serves corners of any radius.</summary>
    public float BorderScale { get => _borderScale; set => Change(ref _borderScale, value); }

    private Rect UV => _sprite is null ? default : Rect.FromMinMax(_sprite.UvMin, _sprite.UvMax);

    private Insets Border => _sprite?.Border ?? default;

    private protected override void Build(UIMesh mesh)
    {
        var brush = BrushFor(_sprite?.Texture);
        var area = UIRect.Rect;
        if (_preserveAspect && _sprite is not null)
            area = Fitted(_sprite.Rect.Size, area);

        if (_mode == ImageMode.Simple)
            mesh.Add(area, UV, brush);
        else if (_mode == ImageMode.Sliced)
            AddSliced(mesh, area, brush);
        else if (_fillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            AddPie(mesh, area, brush);
        else if (Border != default)
            AddSliced(mesh, FilledPart(area), brush);
        else
            mesh.Add(FilledPart(area), FilledPart(UV), brush);
    }

    /// <summary>The largest rectangle of a shape that fits in the middle of an area.</summary>
    internal static Rect Fitted(Vector2 shape, Rect area)
    {
        var size = shape * Math.Min(area.Size.X / shape.X, area.Size.Y / shape.Y);
        return new Rect(area.Center - size / 2f, size);
    }

    private Rect FilledPart(Rect whole)
    {
        var isLevel = _fillDirection is FillDirection.Right or FillDirection.Left;
        var size = whole.Size * (isLevel ? new Vector2(_fillAmount, 1f) : new Vector2(1f, _fillAmount));
        return new Rect(_fillDirection is FillDirection.Right or FillDirection.Up ? whole.Min : whole.Max - size, size);
    }

    private void AddSliced(UIMesh mesh, Rect area, in UIBrush brush)
    {
        var border = Border;
        if (border == default)
        {
            mesh.Add(area, UV, brush);
            return;
        }

        // In a rectangle too small for them the corners shrink evenly, so that round ones stay round.
        var room = area.Size / Vector2.Max(border.Total, Vector2.One);
        var scale = Math.Min(_borderScale, Math.Min(room.X, room.Y));
        var texel = UV.Size / _sprite!.Rect.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border.Min * scale, area.Max - border.Max * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [UV.Min, UV.Min + border.Min * texel, UV.Max - border.Max * texel, UV.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                mesh.Add(Cell(cuts, column, row), Cell(uvCuts, column, row), (row, column) is (1, 1) ? ForMiddle(brush) : brush);
        }
    }

    /// <summary>The middle of a panel is most of its area and only a dot of its sprite, so it is spared the texture.</summary>
    private UIBrush ForMiddle(in UIBrush brush)
    {
        var middle = Border.Shrink(_sprite!.Rect);
        return brush is { Paint: UIPaint.Textured, Texture.IsReadable: true }
            && middle is { Width: <= DotSide, Height: <= DotSide }
            ? new UIBrush(brush.Color * brush.Texture.GetPixel((int)middle.X, (int)middle.Y), UIPaint.Plain)
            : brush;
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row)
    {
        var min = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
    }

    private void AddPie(UIMesh mesh, Rect area, in UIBrush brush)
    {
        for (var octant = 0f; octant < _fillAmount * Octants; octant++)
        {
            var end = RimAt(Math.Min((octant + 1f) / Octants, _fillAmount));
            mesh.AddPart(area, UV, brush, [Align.Center, RimAt(octant / Octants), end, end]);
        }
    }

    private Vector2 RimAt(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau * (_fillDirection == FillDirection.Clockwise ? 1f : -1f));
        return Align.Center + new Vector2(x, y) * (0.5f / Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
