using StbImageSharp;

namespace Haulworks.Engine;

/// <summary>Reads pictures that came from outside the game, judging them by their bytes.</summary>
public static class ImageFile
{
    /// <summary>A small file can claim a huge picture; none is taken at its word beyond this.</summary>
    public const int LongestSide = 8192;

    /// <summary>Null for anything but a sound PNG or JPEG file.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, ..]))
            return null;

        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: <= LongestSide, Height: <= LongestSide })
                return null;

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return FromTopDown(image.Width, image.Height, image.Data);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own.
            return null;
        }
    }

    /// <summary>Files hold the top row first, and textures the bottom one.</summary>
    public static Texture FromTopDown(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = new Texture(width, height);
        var rows = texture.EditPixels();
        var stride = width * Texture.BytesPerPixel;
        for (var y = 0; y < height; y++)
            pixels.Slice(y * stride, stride).CopyTo(rows[((height - 1 - y) * stride)..]);

        return texture;
    }
}
