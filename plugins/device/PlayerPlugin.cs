namespace Haulworks.Plugins;

/// <summary>The engine's player on the phone, through whose activity the device is asked about itself.</summary>
internal sealed class PlayerPlugin(PluginFaults faults)
{
    public ActivityPlugin CurrentActivity { get; } = new(faults);
}
