namespace Pryndle.Assets;

/// <summary>One form of a resource: where it is on the server and in the package, and which version is needed.</summary>
public sealed class AssetsResourceVariant
{
    public string? identifier;

    /// <summary>The name under which the bundle may be in memory already.</summary>
    public string? resourceName;

    public uint requiredVersion = 1;
    public string? serverRelativePath;
    public AssetsServerConfig? customServerConfig;
    public string? streamingAssetsPath;
    public uint versionInStreamingAssets = 1;

    /// <summary>The request that is downloading this variant, for just as long as it does.</summary>
    public AssetRequest? DownloadRequest
    {
        get => field is { State: AssetRequestState.Downloading } ? field : null;
        internal set;
    }

    public string GetUrl(AssetsServerConfig? commonServer)
    {
        var server = string.IsNullOrEmpty(customServerConfig?.url) ? commonServer?.url : customServerConfig.url;
        return string.IsNullOrEmpty(server)
            ? throw new ArgumentException("Server url cannot be empty.")
            : $"{server.TrimEnd('/')}/{serverRelativePath?.TrimStart('/')}";
    }
}
