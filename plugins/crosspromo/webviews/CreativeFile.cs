using System.Text;
using Pryndle;
using StbImageSharp;

namespace Haulworks.Plugins;

/// <summary>
/// Reads a creative only when what it would cost is known to be small: its size on disk first, then the size that its
/// header claims, and for a video what all its frames add up to. A creative that fails any of these is not shown.
/// </summary>
public static class CreativeFile
{
    /// <summary>Far above a phone's creative; the download itself stops well before this.</summary>
    public const long DefaultMostBytes = 32 * 1024 * 1024;

    /// <summary>As much as a phone creative needs on its longest side, and twice what the ad's room shows.</summary>
    public const int LongestSide = 2048;

    /// <summary>A host page is read whole, as a web view would, so it has a bound of its own.</summary>
    public const long MostPageBytes = 1024 * 1024;

    /// <summary>Width × height × frames: what decoding a video once through costs, about 300 frames of 720 by 1280.</summary>
    public const long DefaultMostVideoPixels = 256L * 1024 * 1024;

    // The signature, then the width and the height, of two bytes each.
    private const int GifHeaderLength = 10;

    private static readonly WorldLocal<(long Bytes, long VideoPixels)?> Limits = new();

    /// <summary>Tests lower them.</summary>
    public static (long Bytes, long VideoPixels) MostOf
    {
        get => Limits.Value ?? (DefaultMostBytes, DefaultMostVideoPixels);
        set => Limits.Value = value;
    }

    /// <summary>Null when the file is missing, too large, no GIF, PNG or JPEG, or broken.</summary>
    public static (Texture Picture, VideoClip? Video)? Decode(string path)
    {
        if (FileUtility.PlainFileLength(path) is not { } length || length > MostOf.Bytes || !ClaimsAFittingSize(path))
            return null;

        var bytes = File.ReadAllBytes(path);
        if (VideoClip.Decode(bytes) is { } video)
        {
            return (long)video.Width * video.Height * video.FrameCount <= MostOf.VideoPixels
                ? (new Texture(video.Width, video.Height) { HasMipmaps = false }, video)
                : null;
        }

        return ImageFile.Decode(bytes) is { } picture ? (picture, null) : null;
    }

    /// <summary>Null when the page is missing or too large.</summary>
    public static string? ReadPage(string path) =>
        FileUtility.PlainFileLength(path) <= MostPageBytes ? File.ReadAllText(path, Encoding.UTF8) : null;

    /// <summary>Reads no more than the header, so that a small file that claims a huge picture costs nothing.</summary>
    private static bool ClaimsAFittingSize(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[GifHeaderLength];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            return false;

        if (header.StartsWith("GIF8"u8))
            return Fits(header[6] | header[7] << 8, header[8] | header[9] << 8);

        try
        {
            file.Position = 0;
            return ImageInfo.FromStream(file) is { } info && Fits(info.Width, info.Height);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own.
            return false;
        }
    }

    private static bool Fits(int width, int height) => width is > 0 and <= LongestSide && height is > 0 and <= LongestSide;
}
