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
        return Lay(figure, top, bottom, softness, isOutlined: true);
    }

    /// <summary>
    /// Draws the dark line round a part that will be painted over others, without thickening the icon's outline.
    /// </summary>
    public Painter SetOff(Figure figure) =>
        Lay(figure.Grown(InkWidth * 0.8f), Theme.Ink, Theme.Ink, softness: 0f, isOutlined: false);

    /// <summary>
    /// Fills with a colour that is lighter at the top, and has a darker lower edge, as if the figure had some depth.
    /// </summary>
    public Painter Solid(Figure figure, Color color, float depth = 5f) =>
        Fill(figure, Theme.Shade(color)).Fill(figure & figure.Moved(0f, depth), color.Lighter(0.22f), color);

    /// <summary>Draws the dark line round everything painted so far.</summary>
    public Painter Outline()
    {
        _edgeColor = Theme.Ink;
        var ink = Theme.Ink.ToVector();
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] += ink * MathKit.Clamp01(0.5f - (_clearance[i] - InkWidth) * _pixelsPerUnit) * (1f - _pixels[i].W);

        return this;
    }

    /// <summary>Writes the picture, margin and all, with its lower-left corner at a pixel of a texture.</summary>
    internal void CopyTo(Texture texture, int left, int bottom)
    {
        // Clear pixels take the colour of the edge, or filtering would pull black into it.
        var clear = (_edgeColor ?? Color.White).WithAlpha(0f).ToRgba();
        var target = MemoryMarshal.Cast<byte, uint>(texture.EditPixels());
        for (var i = 0; i < _pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, _width);
            var alpha = _pixels[i].W;
            target[(bottom + y) * texture.Width + left + x] =
                alpha > 0f ? Color.From((_pixels[i] / alpha) with { W = alpha }).ToRgba() : clear;
        }
    }

    private Painter Lay(Figure figure, Color top, Color bottom, float softness, bool isOutlined)
    {
        var fade = Math.Max(softness, 1f / _pixelsPerUnit);
        var reach = InkWidth + fade;
        var (from, to) = (PixelAt(figure.Bounds.Grown(reach).Min), PixelAt(figure.Bounds.Grown(reach).Max));
        for (var y = from.Y; y <= to.Y; y++)
        {
            var color = Color.Lerp(bottom, top, (PointAt(0, y).Y - figure.Bounds.Y) / figure.Bounds.Height);
            for (int x = from.X, run; x <= to.X; x += run)
            {
                // Far from the edge the distance says how many more pixels are just the same.
                var distance = figure.At(PointAt(x, y));
                run = Math.Clamp((int)((distance > 0f ? distance - reach : -distance - fade) * _pixelsPerUnit), 1, to.X + 1 - x);
                var cover = MathKit.Clamp01(0.5f - distance / fade);
                Blend(y * _width + x, run, color, cover * cover * (3f - 2f * cover), isOutlined ? distance : float.MaxValue);
            }
        }

        return this;
    }

    private void Blend(int first, int count, Color color, float cover, float distance)
    {
        var (paint, share) = (new Vector4(color.R, color.G, color.B, 1f), color.A * cover);
        for (var i = first; i < first + count; i++)
        {
            _clearance[i] = Math.Min(_clearance[i], distance);
            _pixels[i] += (paint - _pixels[i]) * share;
        }
    }

    private Vector2 PointAt(int x, int y) => new Vector2(x - _margin + 0.5f, y - _margin + 0.5f) / _pixelsPerUnit;

    private (int X, int Y) PixelAt(Vector2 point) => (
        Math.Clamp((int)(point.X * _pixelsPerUnit) + _margin, 0, _width - 1),
        Math.Clamp((int)(point.Y * _pixelsPerUnit) + _margin, 0, _height - 1));
}
