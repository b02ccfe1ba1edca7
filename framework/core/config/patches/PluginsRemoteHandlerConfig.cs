/*
 * Names the remote parameter that PluginsRemoteConfigHandler reads its patch from; with an empty
 * coreDiffKey the handler subscribes to nothing at start-up.
 */
using Pryndle.Config;

namespace Pryndle.Initialization;

public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";
    public const string DefaultFileName = "Plugins Remote Handler Config Node";

    /// <summary>The remote parameter that carries the patch.</summary>
    public string coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
