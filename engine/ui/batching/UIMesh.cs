/*
 * Keeps quads in two lists that grow together: quad n owns vertices 4n to 4n + 3 and texture n.
 * AddPlain and Add end in AddPart, and UIDrawList reads the quads back by index.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>The quads of one graphic, in the graphic's own space.</summary>
internal sealed class UIMesh
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<Texture?> _textures = [];

    public int QuadCount => _textures.Count;

    /// <summary>
    /// The span looks into the list's own storage, so use it up before the next add or Clear.
    /// </summary>
    public ReadOnlySpan<UIVertex> Quad(int index) =>
        CollectionsMarshal.AsSpan(_vertices).Slice(index * UIVertex.PerQuad, UIVertex.PerQuad);

    public Texture? TextureOf(int index) => _textures[index];

    public void Clear()
    {
        _vertices.Clear();
        _textures.Clear();
    }

    public void AddPlain(Rect area, Color color) => Add(area, default, new UIBrush(color, UIPaint.Plain));

    public void Add(Rect area, Rect uv, in UIBrush brush)
    {
        if (area.Size.X > 0f && area.Size.Y > 0f)
            AddPart(area, uv, brush, [Align.BottomLeft, Align.TopLeft, Align.TopRight, Align.BottomRight]);
    }

    /// <summary>Adds a piece of a rectangle, given by four corners as fractions of it.</summary>
    public void AddPart(Rect area, Rect uv, in UIBrush brush, ReadOnlySpan<Vector2> corners)
    {
        var color = brush.Color.ToRgba();
        // Exactly four corners must come in, or later quads are read from the wrong offset. Corner
        // (0.5, 1) of an area at (10, 20) sized (40, 10) lands at (30, 30).
        foreach (var corner in corners)
        {
            var (position, texel) = (area.Min + area.Size * corner, uv.Min + uv.Size * corner);
            _vertices.Add(new UIVertex { Position = position, UV = texel, Color = color, Paint = brush.Paint });
        }

        _textures.Add(brush.Texture);
    }
}
