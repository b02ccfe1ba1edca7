namespace Pryndle.Assets;

/// <summary>The contents of a cached file's sidecar.</summary>
public sealed class AssetMetadata
{
    private static readonly Dictionary<string, string> Extensions = new()
    {
        ["video/mp4"] = ".mp4",
        ["text/html"] = ".html",
        ["image/png"] = ".png",
        ["image/gif"] = ".gif",
        ["image/jpg"] = ".jpg",
        ["image/jpeg"] = ".jpg",
    };

    public uint fileVersion;
    public string? mimeType;
    public string? fileExtension = "";

    /// <summary>The extension becomes part of a path, so only those that are ever written are believed.</summary>
    internal bool IsSound => string.IsNullOrEmpty(fileExtension) || Extensions.ContainsValue(fileExtension);

    internal static AssetMetadata For(uint version, string? contentType) =>
        new()
        {
            fileVersion = version,
            mimeType = contentType,
            fileExtension = Extensions.GetValueOrDefault(contentType ?? "", ""),
        };
}
