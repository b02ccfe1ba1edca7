namespace Haulworks.Plugins;

/// <summary>The app's window on the phone, and its way to the other apps and to the system's screens.</summary>
internal sealed class ActivityPlugin(PluginFaults faults)
{
    public PackageManagerPlugin GetPackageManager() => new(faults);

    public ScreenPlugin GetWindowManager() => new();

    /// <summary>A desktop has none of the phone's screens to open. An intent is just its action's name.</summary>
    public void StartActivity(string intent) => CallLog.Write(this, intent);
}
