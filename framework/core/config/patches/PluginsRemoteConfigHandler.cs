/*
 * Waits first for the core's start-up to succeed and then for the plug-ins service to be
 * initialized before it applies the patch. From then on it applies the parameter again after each
 * download. Deinitialize drops all three subscriptions, whichever step was reached.
 */
using Pryndle.Config;

namespace Pryndle.Initialization;

/// <summary>
/// Applies and keeps the patch that the plug-ins service's remote configuration carries, if there is such a service.
/// </summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string _coreDiffKey = "";

    public void Initialize(Action? configDownloadedCallback)
    {
        _coreDiffKey = Core.Config.GetConfigNode<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey).coreDiffKey;
        if (!string.IsNullOrEmpty(_coreDiffKey))
            Core.InitializationSucceeded += CoreOnInitializationSucceeded;

        // Runs at once, before any patch is read, so the caller does not wait for the remote
        // service.
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action? callback)
    {
        Core.InitializationSucceeded -= CoreOnInitializationSucceeded;
        Core.Plugins?.Initialized -= OnPluginsInitialized;
        Core.Plugins?.Config.NewConfigDownloaded -= TryApplyPatchFromRemoteConfig;
        callback?.Invoke();
    }

    private void CoreOnInitializationSucceeded()
    {
        if (Core.Plugins is { IsInitialized: true })
            OnPluginsInitialized();
        else
            Core.Plugins?.Initialized += OnPluginsInitialized;
    }

    private void OnPluginsInitialized()
    {
        Core.Plugins!.Initialized -= OnPluginsInitialized;
        TryApplyPatchFromRemoteConfig();
        Core.Plugins.Config.NewConfigDownloaded += TryApplyPatchFromRemoteConfig;
    }

    private void TryApplyPatchFromRemoteConfig()
    {
        // A missing parameter reads as empty and changes nothing; ApplyPatch itself skips a patch
        // identical to the kept one.
        if (Core.Plugins!.Config.GetParameter(_coreDiffKey, "") is { Length: > 0 } patch)
            ConfigTools.ApplyPatch(patch, permanent: true);
    }
}
