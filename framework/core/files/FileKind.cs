namespace Pryndle;

/// <summary>What a file is, by its first bytes. A server's word for it, its content type or its name, is only a claim.</summary>
public enum FileKind
{
    Unknown,
    Html,
    Png,
    Jpeg,
    Gif,
    WebP,
    Mp4,
    WebM,
}

public static class FileKinds
{
    /// <summary>A page may begin with a byte order mark and blank lines before its first tag.</summary>
    private const int HeadLength = 512;

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static ReadOnlySpan<byte> PngMark => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> JpegMark => [0xFF, 0xD8, 0xFF];

    private static ReadOnlySpan<byte> WebMMark => [0x1A, 0x45, 0xDF, 0xA3];

    public static bool IsPicture(this FileKind kind) => kind is FileKind.Png or FileKind.Jpeg or FileKind.Gif or FileKind.WebP;

    public static bool IsVideo(this FileKind kind) => kind is FileKind.Mp4 or FileKind.WebM;

    /// <summary>The kind that a content type names; <see cref="FileKind.Unknown"/> for any other, or one with parameters.</summary>
    public static FileKind Named(string? contentType) => contentType switch
    {
        "text/html" => FileKind.Html,
        "image/png" => FileKind.Png,
        "image/jpg" or "image/jpeg" => FileKind.Jpeg,
        "image/gif" => FileKind.Gif,
        "image/webp" => FileKind.WebP,
        "video/mp4" => FileKind.Mp4,
        "video/webm" => FileKind.WebM,
        _ => FileKind.Unknown,
    };

    /// <summary>Reads no more than the head of the file. Unknown when it cannot be read.</summary>
    public static FileKind OfFile(string path)
    {
        try
        {
            if (FileUtility.PlainFileLength(path) is null)
                return FileKind.Unknown;

            using var file = File.OpenRead(path);
            Span<byte> head = stackalloc byte[HeadLength];
            return Of(head[..file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return FileKind.Unknown;
        }
    }

    public static FileKind Of(ReadOnlySpan<byte> head)
    {
        if (head.StartsWith(PngMark))
            return FileKind.Png;
        if (head.StartsWith(JpegMark))
            return FileKind.Jpeg;
        if (head.StartsWith("GIF87a"u8) || head.StartsWith("GIF89a"u8))
            return FileKind.Gif;
        if (head.Length >= 12 && head.StartsWith("RIFF"u8) && head[8..12].SequenceEqual("WEBP"u8))
            return FileKind.WebP;
        if (head.Length >= 8 && head[4..8].SequenceEqual("ftyp"u8))
            return FileKind.Mp4;
        if (head.StartsWith(WebMMark))
            return FileKind.WebM;

        return IsMarkup(head) ? FileKind.Html : FileKind.Unknown;
    }

    /// <summary>Text whose first sign is a tag, a declaration or a comment.</summary>
    private static bool IsMarkup(ReadOnlySpan<byte> head)
    {
        var text = head.StartsWith(Utf8Mark) ? head[Utf8Mark.Length..] : head;
        text = text.TrimStart(" \t\r\n\f"u8);
        return text is [(byte)'<', var next, ..] && (char.IsAsciiLetter((char)next) || next is (byte)'!' or (byte)'?');
    }
}
