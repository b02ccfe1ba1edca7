using Pryndle.Config;

namespace Pryndle.Assets;

public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";

    /// <summary>Of each download, in milliseconds.</summary>
    public int timeout = 60_000;

    /// <summary>The days for which a temporary file may go unused.</summary>
    public int temporaryResourcesRetention = 7;

    /// <summary>The most bytes that one temporary file may hold: far above any creative, and far below any disk.</summary>
    public int temporaryResourceMostBytes = 32 * 1024 * 1024;

    /// <summary>The most bytes that the temporary files may hold together, those still arriving included.</summary>
    public int temporaryFolderMostBytes = 256 * 1024 * 1024;

    public AssetsServerConfig? serverConfig;
    public List<AssetsResource> resources = [];

    public override string Key => ConfigKey;
}

/// <summary>The node under its older name.</summary>
public sealed class AssetsConfig : AssetsConfigNode;
