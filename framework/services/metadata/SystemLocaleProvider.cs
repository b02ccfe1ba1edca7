/*
 * Works out the device's culture and region once and holds them for other code to read. Initialize
 * asks the Java locale when there is one, and otherwise takes the runtime's own settings. Names
 * that the runtime rejects become null, which lets each lookup fall through to the next choice.
 */
using System.Globalization;

namespace Pryndle;

/// <summary>The device's culture and region, as they were when the program was loaded.</summary>
public static class SystemLocaleProvider
{
    /// <summary>
    /// Until Initialize has run, readers get the invariant culture but the runtime's current
    /// region.
    /// </summary>
    private static readonly WorldLocal<CultureInfo> Culture = new(() => CultureInfo.InvariantCulture);
    private static readonly WorldLocal<RegionInfo> Region = new(() => RegionInfo.CurrentRegion);

    public static CultureInfo CultureInfo => Culture.Value;

    public static RegionInfo RegionInfo => Region.Value;

    /// <summary>For the host, before any service starts.</summary>
    public static void Initialize()
    {
        if (PluginBridge.Class("java.util.Locale").Call<PluginObject?>("getDefault") is not { } locale)
        {
            (Culture.Value, Region.Value) = (CultureInfo.CurrentCulture, RegionInfo.CurrentRegion);
            return;
        }

        var (language, country) = (locale.Call<string>("getLanguage"), locale.Call<string>("getCountry"));
        Region.Value = FindRegion(country) ?? RegionInfo.CurrentRegion;
        // For "de" and "AT" this tries "de-AT", then "de", and failing both keeps the value
        // already held.
        Culture.Value = FindCulture($"{language}-{country}") ?? FindCulture(language) ?? Culture.Value;
    }

    /// <summary>Null for a name that the runtime does not know.</summary>
    internal static CultureInfo? FindCulture(string name) => UnlessRejected(() => CultureInfo.GetCultureInfo(name, true));

    private static RegionInfo? FindRegion(string name) => UnlessRejected(() => new RegionInfo(name));

    /// <summary>
    /// An unknown culture raises CultureNotFoundException, which is an ArgumentException, so one
    /// catch covers both lookups.
    /// </summary>
    private static T? UnlessRejected<T>(Func<T> find) where T : class
    {
        try
        {
            return find();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
