using System.Buffers.Binary;

namespace Haulworks.Engine;

/// <summary>A picture of four bytes a pixel (red, green, blue, straight alpha). Row 0 is the bottom one, at v = 0.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly byte[] _pixels;

    /// <summary>A fully transparent picture.</summary>
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    /// <summary>A picture that takes over the given bytes.</summary>
    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (this is not RenderTexture)
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);

        (Width, Height, _pixels) = (width, height, pixels);
    }

    /// <summary>One shared white pixel. Never change it.</summary>
    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles beyond its edges, rather than stretching its last pixels.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller versions are kept, so that the picture does not flicker when it is shown small.</summary>
    public bool HasMipmaps { get; init; } = true;

    public bool IsReadable => _pixels.Length > 0;

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>Paints a picture by asking for the colour at the centre of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    /// <summary>Opens the bytes for writing.</summary>
    public Span<byte> EditPixels()
    {
        Version++;
        return _pixels;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.Slice(OffsetOf(x, y), BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color) =>
        BinaryPrimitives.WriteUInt32LittleEndian(EditPixels()[OffsetOf(x, y)..], color.ToRgba());

    private int OffsetOf(int x, int y) => (y * Width + x) * BytesPerPixel;
}
