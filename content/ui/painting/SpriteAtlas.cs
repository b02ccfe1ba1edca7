using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haulworks.Content;

/// <summary>
/// The texture that all drawn sprites and the models' icons share, so that a screen of them is one draw call. A sprite gets its
/// place when it is asked for, and is painted only when it is first shown: a run without a window paints nothing.
/// </summary>
public static class SpriteAtlas
{
    private const int PageWidth = 2048;
    private const int PageHeight = 2048;

    // Keeps neighbours apart in the smaller versions of the texture as well.
    private const int Margin = 8;

    private const int IconPixels = 144;
    private const float IconUnits = 100f;

    private static Page _page = new();

    /// <summary>A square picture whose figures lie between 0 and 100, with the dark outline that all icons have.</summary>
    public static Sprite Icon(Action<Painter> paint, int pixels = IconPixels, [CallerMemberName] string name = "") =>
        Draw(pixels, pixels, painter =>
        {
            paint(painter);
            painter.Outline();
        }, pixels / IconUnits, name: name);

    /// <summary>A picture of a size in pixels, whose figures are measured in pixels too unless a scale is given.</summary>
    public static Sprite Draw(
        int width, int height, Action<Painter> paint, float pixelsPerUnit = 1f, Insets border = default,
        [CallerMemberName] string name = "") => Place(width, height, border, name, (texture, x, y) =>
    {
        var painter = new Painter(width, height, Margin, pixelsPerUnit);
        paint(painter);
        painter.CopyTo(texture, x, y);
    });

    /// <summary>A square picture that is made elsewhere, such as a model's icon, given a place beside the drawn ones.</summary>
    public static Sprite Take(int side, Func<Texture> make, string name = "") =>
        Place(side, side, default, name, (page, x, y) => CopyInto(page, x, y, make(), side));

    private static void CopyInto(Texture page, int x, int y, Texture picture, int side)
    {
        // The margin takes the picture's clear colour, which filtering then mixes in at its edges.
        var from = MemoryMarshal.Cast<byte, uint>(picture.Pixels);
        var to = MemoryMarshal.Cast<byte, uint>(page.EditPixels());
        for (var row = 0; row < side + 2 * Margin; row++)
            to.Slice((y + row) * page.Width + x, side + 2 * Margin).Fill(from[0]);
        for (var row = 0; row < side; row++)
            from.Slice(row * side, side).CopyTo(to[((y + Margin + row) * page.Width + x + Margin)..]);
    }

    private static Sprite Place(int width, int height, Insets border, string name, Action<Texture, int, int> paintAt)
    {
        var (cellWidth, cellHeight) = (width + 2 * Margin, height + 2 * Margin);
        var (x, y) = _page.Packer.Take(cellWidth, cellHeight) ?? (_page = new Page()).Packer.Take(cellWidth, cellHeight)
            ?? throw new ArgumentException($"The sprite \"{name}\" is too large for the atlas.");
        var page = _page;
        return new Sprite(PaintIntoPage, new Rect(x + Margin, y + Margin, width, height)) { Name = name, Border = border };

        Texture PaintIntoPage()
        {
            paintAt(page.Texture, x, y);
            return page.Texture;
        }
    }

    private sealed class Page
    {
        public ShelfPacker Packer { get; } = new(PageWidth, PageHeight);

        public Texture Texture => field ??= new Texture(PageWidth, PageHeight) { Name = "Sprite atlas" };
    }
}
