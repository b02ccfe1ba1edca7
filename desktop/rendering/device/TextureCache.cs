/*
 * Keeps one OpenGL texture for each engine texture and refreshes it by comparing versions. Create
 * only makes a handle; the pixels follow in Bind, which uploads when the versions differ and
 * leaves the texture bound on the active unit. The base class decides when Release is called.
 */
using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>The graphics card's copies of textures.</summary>
internal sealed unsafe class TextureCache(GL gl) : AssetCache<Texture, TextureCache.Copy>
{
    /// <summary>Binds a texture to a unit, uploading it if it is new or has changed, and returns its handle.</summary>
    public uint Bind(Texture texture, int unit = 0)
    {
        var copy = CopyOf(texture);
        // Binding, uploading and sampling settings all act on the active unit, so it must be
        // chosen first.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Version != texture.Version)
        {
            Upload(texture);
            copy.Version = texture.Version;
        }

        return copy.Handle;
    }

    /// <summary>Says how the bound texture is filtered and wrapped.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    protected override Copy Create(Texture asset) => new(gl.GenTexture());

    protected override void Release(Copy copy) => gl.DeleteTexture(copy.Handle);

    /// <summary>
    /// A texture that is not readable keeps its copy however long it goes undrawn; the copy is
    /// released only once the texture itself has been collected.
    /// </summary>
    protected override bool CanRestore(Texture asset) => asset.IsReadable;

    private void Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // A texture of a single pixel has no smaller levels to generate.
        var hasMipmaps = texture.HasMipmaps && texture.IsReadable && texture.Width * texture.Height > 1;
        if (hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // A mipmap filter on a texture without mipmaps would make it incomplete, and it could not
        // be sampled properly.
        SetSampling(gl, hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, GLEnum.Linear, wrap);
    }

    internal sealed class Copy(uint handle)
    {
        public uint Handle { get; } = handle;

        /// <summary>
        /// Differs from any non-negative version, so that a new copy is uploaded at its first
        /// binding.
        /// </summary>
        public int Version { get; set; } = -1;
    }
}
