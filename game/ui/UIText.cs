namespace Haulworks.Game;

/// <summary>The wording that several screens share.</summary>
internal static class UIText
{
    public static string Amount(double value) => value.ToShortString(1, false);

    public static string Price(double value) => "$" + Amount(value);

    /// <summary>What the next level adds, in green, to be appended to the present value.</summary>
    public static string Gain(string gain) => $" <color={Upgrade.NextLevelHighlightColor}>{gain}</color>";

    /// <summary>Digits of equal width, so that a running time does not jitter.</summary>
    public static string Monospaced(string digits) => $"<mspace=0.6em>{digits}</mspace>";

    /// <summary>What a multiplier adds: 50 for a rate of 1.5.</summary>
    public static int BonusPercent(float rate) => (int)((rate - 1f) * 100f);
}
