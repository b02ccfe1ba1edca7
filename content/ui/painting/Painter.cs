using System.Runtime.InteropServices;

namespace Haulworks.Content;

/// <summary>Paints figures over one another with smooth edges, into a picture with a clear margin round it.</summary>
public sealed class Painter
{
    /// <summary>The width of the dark line round an icon, in the units of its figures.</summary>
    public const float InkWidth = 4f;

    private readonly int _width;
    private readonly int _height;
    private readonly int _margin;
    private readonly float _pixelsPerUnit;

    // Premultiplied, so that layers simply add up.
    private readonly Vector4[] _pixels;

    // How far each pixel is from everything painted so far, as far as an outline could reach.
    private readonly float[] _clearance;

    private Color? _edgeColor;

    internal Painter(int width, int height, int margin, float pixelsPerUnit)
    {
        (_width, _height, _margin, _pixelsPerUnit) = (width + 2 * margin, height + 2 * margin, margin, pixelsPerUnit);
        _pixels = new Vector4[_width * _height];
        _clearance = new float[_pixels.Length];
        Array.Fill(_clearance, float.MaxValue);
    }

    public Painter Fill(Figure figure, Color color) => Fill(figure, color, color);

    /// <summary>Fills with a colour that changes from the figure's top to its bottom.</summary>
    /// <param name="softness">The width over which the edge fades out, for a glow.</param>
    public Painter Fill(Figure figure, Color top, Color bottom, float softness = 0f)
    {
        _edgeColor ??= bottom;
        var fade = Math.Max(softness, 1f / _pixelsPerUnit);
        var reach = figure.Bounds.Grown(InkWidth + fade);
        var (from, to) = (PixelAt(reach.Min), PixelAt(reach.Max));
        for (var y = from.Y; y <= to.Y; y++)
        {
            var color = Color.Lerp(bottom, top, (PointAt(0, y).Y - figure.Bounds.Y) / figure.Bounds.Height);
            for (var x = from.X; x <= to.X; x++)
            {
                var (index, distance) = (y * _width + x, figure.At(PointAt(x, y)));
                var cover = MathKit.Clamp01(0.5f - distance / fade);
                _clearance[index] = Math.Min(_clearance[index], distance);
                if (cover > 0f)
                    _pixels[index] = Vector4.Lerp(_pixels[index], color.WithAlpha(1f).ToVector(), color.A * cover * cover * (3f - 2f * cover));
            }
        }

        return this;
    }

    /// <summary>Fills with a colour that is lighter at the top, and has a darker lower edge, as if the figure had some depth.</summary>
    public Painter Solid(Figure figure, Color color, float depth = 5f) =>
        Fill(figure, Theme.Shade(color)).Fill(figure & figure.Moved(0f, depth), color.Lighter(0.22f), color);

    /// <summary>Draws the dark line round everything painted so far.</summary>
    public Painter Outline()
    {
        _edgeColor = Theme.Ink;
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] += Theme.Ink.ToVector() * MathKit.Clamp01(0.5f - (_clearance[i] - InkWidth) * _pixelsPerUnit) * (1f - _pixels[i].W);

        return this;
    }

    /// <summary>Writes the picture, margin and all, with its lower-left corner at a pixel of a texture.</summary>
    internal void CopyTo(Texture texture, int left, int bottom)
    {
        // Clear pixels take the colour of the edge, or filtering would pull black into it.
        var clear = (_edgeColor ?? Color.White).WithAlpha(0f);
        var target = MemoryMarshal.Cast<byte, uint>(texture.EditPixels());
        for (var i = 0; i < _pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, _width);
            var color = _pixels[i].W > 0f ? Color.From(_pixels[i] / _pixels[i].W).WithAlpha(_pixels[i].W) : clear;
            target[(bottom + y) * texture.Width + left + x] = color.ToRgba();
        }
    }

    private Vector2 PointAt(int x, int y) => new Vector2(x - _margin + 0.5f, y - _margin + 0.5f) / _pixelsPerUnit;

    private (int X, int Y) PixelAt(Vector2 point) => (
        Math.Clamp((int)(point.X * _pixelsPerUnit) + _margin, 0, _width - 1),
        Math.Clamp((int)(point.Y * _pixelsPerUnit) + _margin, 0, _height - 1));
}
