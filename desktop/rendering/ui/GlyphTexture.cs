using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>The graphics card's copy of the <see cref="GlyphAtlas"/>, which gains each glyph when it is first drawn.</summary>
internal sealed unsafe class GlyphTexture(GL gl)
{
    private uint _handle;
    private int _uploaded;

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (_handle == 0)
            Create();

        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_uploaded < GlyphAtlas.Glyphs.Count)
            Upload([.. GlyphAtlas.Glyphs.Skip(_uploaded)]);
    }

    private void Create()
    {
        _handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Size, GlyphAtlas.Size, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        TextureCache.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    private void Upload(Glyph[] glyphs)
    {
        // A menu that opens for the first time brings dozens at once, at a millisecond or two each.
        var fields = new byte[glyphs.Length][];
        Parallel.For(0, glyphs.Length, i => fields[i] = glyphs[i].PaintField());

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        foreach (var (glyph, field) in glyphs.Zip(fields))
        {
            var (x, y) = glyph.Place.GetValueOrDefault();
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, x, y, (uint)glyph.Width, (uint)glyph.Height,
                PixelFormat.Red, PixelType.UnsignedByte, field);
        }

        _uploaded += glyphs.Length;
    }
}
