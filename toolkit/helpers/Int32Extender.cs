/*
 * Formats counts as short text with a k or m suffix, and clamps or tests them against inclusive
 * bounds.
 */
using System.Globalization;

namespace Orlusk.Tech;

/// <summary>Shows and limits counts.</summary>
public static class Int32Extender
{
    /// <summary>A small count: "999", "1.9k", "2.5m". It is cut, never rounded up.</summary>
    public static string ToShortString(this int value, bool twoDigits = false)
    {
        if (value < 1000)
            return value.ToString(CultureInfo.InvariantCulture);

        var (unit, suffix) = value < 1_000_000 ? (1000f, "k") : (1_000_000f, "m");
        var (steps, format) = twoDigits ? (100, "0.00") : (10, "0.0");
        // Scaling by the steps before truncating keeps the wanted decimals: 1999 / 100 gives
        // 19.99, cut to 19, then shown as 1.9k.
        return (Math.Truncate((double)(value / (unit / steps))) / steps).ToString(format, CultureInfo.InvariantCulture) + suffix;
    }

    public static int RangeMin(this int i, int minValue) => i < minValue ? minValue : i;

    public static int RangeMax(this int i, int maxValue) => i > maxValue ? maxValue : i;

    /// <summary>
    /// The minimum is tested first, so low values get it even when the bounds are crossed.
    /// </summary>
    public static int Range(this int i, int minValue, int maxValue) => i < minValue ? minValue : i.RangeMax(maxValue);

    public static bool InRange(this int i, int minValue, int maxValue) => minValue <= i && i <= maxValue;
}
