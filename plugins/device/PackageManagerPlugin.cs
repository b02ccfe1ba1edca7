namespace Haulworks.Plugins;

/// <summary>Knows the game itself, and whatever else it is told is installed.</summary>
internal sealed class PackageManagerPlugin(PluginFaults faults)
{
    /// <summary>
    /// Null for an app that is not installed. Nobody looks into an intent, so the package's name serves as one.
    /// </summary>
    public string? GetLaunchIntentForPackage(string package) =>
        package == Application.Identifier || faults.InstalledApps.Contains(package) ? package : null;
}
