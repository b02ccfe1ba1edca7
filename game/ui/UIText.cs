namespace Haulworks.Game;

/// <summary>The wording that several screens share.</summary>
internal static class UIText
{
    public const string Inspect = "Inspect";

    public static string Amount(double value) => value.ToShortString(1, false);

    public static string Price(double value) => "$" + Amount(value);

    /// <summary>What the next level adds, in green, to be appended to the present value.</summary>
    public static string Gain(string gain) => $" <color=#0DBC26>{gain}</color>";
}
