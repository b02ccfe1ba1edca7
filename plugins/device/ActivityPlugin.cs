namespace Haulworks.Plugins;

internal sealed class ActivityPlugin(PluginFaults faults)
{
    public PackageManagerPlugin GetPackageManager() => new(faults);
}
