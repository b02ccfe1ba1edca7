/*
 * Logs the calls made to the social client, and beyond that only tracks initialisation: Init
 * finishes through PluginFaults.Later, so callers wait for onInitComplete rather than for Init to
 * return.
 */
using Varnook.Zevrant;

namespace Haulworks.Plugins;

/// <summary>Stands in for the social network's client, and for the settings class of its ads.</summary>
internal sealed class LocalSocialSdk(PluginFaults faults) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(SocialSdkSettings settings, Action<bool>? onHide, Action onInitComplete)
    {
        CallLog.Write(this, settings.AppId);
        faults.Later(() =>
        {
            // Set first, so that onInitComplete can already rely on it. Each further Init runs its
            // own callback too.
            IsInitialized = true;
            onInitComplete();
        });
    }

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => CallLog.Write(this, $"[{string.Join(", ", options)}]");

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        CallLog.Write(this, $"[{string.Join(", ", options)}], {country}, {state}");

    public void SetAdvertiserTrackingEnabled(bool enabled) => CallLog.Write(this, enabled);
}
