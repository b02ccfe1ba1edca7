using System.Globalization;

namespace Haulworks.Plugins;

/// <summary>The country of the device's locale, in three letters; empty when the system does not know it.</summary>
internal sealed class RegionPlugin
{
    public RegionPlugin Instance() => this;

    public string GetISOCountry()
    {
        try
        {
            return new RegionInfo(new LocalePlugin().GetCountry()).ThreeLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
