using Pryndle.Config;

namespace Pryndle.Assets;

public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";

    /// <summary>Of each download, in milliseconds.</summary>
    public int timeout = 60_000;

    /// <summary>The days for which a temporary file may go unused.</summary>
    public int temporaryResourcesRetention = 7;

    public AssetsServerConfig? serverConfig;
    public List<AssetsResource> resources = [];

    public override string Key => ConfigKey;
}

/// <summary>The node under its older name.</summary>
public sealed class AssetsConfig : AssetsConfigNode;
