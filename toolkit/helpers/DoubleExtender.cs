using System.Globalization;

namespace Orlusk.Tech;

/// <summary>Shows and limits amounts, which grow far beyond any integer.</summary>
public static class DoubleExtender
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly string[] Units =
        ["K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => $"a{(char)letter}")];

    // Parsed, because repeated multiplication drifts away from the nearest double to each power.
    private static readonly double[] Thousands =
        [.. Enumerable.Range(1, Units.Length + 1).Select(k => double.Parse($"1e{3 * k}", Invariant))];

    /// <summary>An amount as the player sees it: "999", "1.9K", "123.4aa". With a unit it is cut, never rounded up.</summary>
    public static string ToShortString(this double value, int decimals = 1, bool hasAlwaysDecimals = false)
    {
        if (value < Thousands[0])
            return Format(value, hasAlwaysDecimals ? decimals : 0);

        for (var unit = 0; unit < Units.Length; unit++)
        {
            if (value < Thousands[unit + 1])
                return Format(Truncate(value / Thousands[unit], decimals), decimals) + Units[unit];
        }

        // A whole number already, so there is nothing to cut.
        return value.ToString($"E{decimals}", Invariant);
    }

    public static double RangeMin(this double i, double minValue) => i < minValue ? minValue : i;

    public static double RangeMax(this double i, double maxValue) => i > maxValue ? maxValue : i;

    public static double Range(this double i, double minValue, double maxValue) => i < minValue ? minValue : i.RangeMax(maxValue);

    private static double Truncate(double value, int decimals)
    {
        var scale = Math.Pow(10, decimals);
        return Math.Truncate(scale * value) / scale;
    }

    /// <summary>
    /// Through a decimal, which takes 15 significant digits and rounds halves away from zero; a double shows 12.5 as "12".
    /// </summary>
    private static string Format(double value, int decimals) => Math.Abs(value) < (double)decimal.MaxValue
        ? Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero).ToString($"N{decimals}", Invariant)
        : value.ToString($"N{decimals}", Invariant);
}
