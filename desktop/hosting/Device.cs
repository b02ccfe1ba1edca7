/*
 * Builds the WorldOptions that a world starts from, out of the command line's options, the window
 * and the system's settings, with a default for what is absent. DataFolderOf stands apart because
 * the start-up profile needs the same folder before there is a window.
 */
using System.Globalization;
using SDL;

namespace Haulworks.Desktop;

/// <summary>Describes this machine to a new world.</summary>
internal static class Device
{
    public static WorldOptions Describe(HostOptions options, GameWindow window) => new()
    {
        DataFolder = DataFolderOf(options),
        IsSpecialFile = PathKinds.IsSpecial,

        // Runs of a fixed length are there to be compared.
        Seed = options.Frames is null ? Random.Shared.Next() : 0,
        WallClock = () => DateTime.UtcNow,
        IsDevelopmentBuild = options.IsDevelopment,
        Identifier = options.AppId ?? WorldOptions.DefaultIdentifier,
        Locale = Locale,
        WindowSize = window.PixelSize,
        MonitorHeight = window.MonitorHeight,
        Open = Open,
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it the result
    /// would be empty, and the combined path relative.
    /// </summary>
    public static string DataFolderOf(HostOptions options) => options.DataFolder ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    /// <summary>
    /// A culture named en-US becomes en_US; the invariant culture has an empty name, and gets the
    /// default.
    /// </summary>
    private static string Locale =>
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name.Replace('-', '_') : WorldOptions.DefaultLocale;

    private static void Open(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Could not open {address}: {SDL3.SDL_GetError()}");
    }
}
