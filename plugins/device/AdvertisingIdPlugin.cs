namespace Haulworks.Plugins;

/// <summary>A random identifier that stays with the installation, and the device's switch that limits its use.</summary>
public sealed class AdvertisingIdPlugin(PluginFaults faults)
{
    /// <summary>The preference that limits ad tracking when it is 1.</summary>
    public const string LimitTrackingKey = "Device.LimitAdTracking";

    private const string IdKey = "Device.AdvertisingId";

    private PluginListener? _asking;

    internal AdvertisingIdPlugin GetInstance() => this;

    internal void SetListener(PluginListener listener) => _asking = listener;

    /// <summary>The answer goes to the listener of this moment, whoever registers before it arrives.</summary>
    internal void DetermineAdvertisingInfo()
    {
        var (id, error) =
            faults.HasNoAdvertisingId ? ("", "The advertising identifier is not available.") : (StoredId.Get(IdKey), "");
        faults.Answer(_asking, "onAdvertisingIdentifierStatusReceived", id, error, Preferences.GetInt(LimitTrackingKey) != 0);
    }
}
