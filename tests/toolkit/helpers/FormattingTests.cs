/*
 * Pins down, as tables of inputs and expected strings, how numbers are shortened and identifiers
 * are split into words.
 */
namespace Haulworks.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// From 1,000 up, digits are cut, not rounded: 999999 gives 999.9K, and 4350 gives 4.34K
    /// because 4.35 is stored slightly below its value. Smaller amounts are rounded, so 999.6
    /// becomes "1,000" without a unit. Letter pairs run from aa at 1e15 to az at 1e90; 1e93 turns
    /// to scientific notation. Negative amounts get no unit.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, "0")]
    [InlineData(12.5, 1, false, "13")]
    [InlineData(12.5, 1, true, "12.5")]
    [InlineData(999.6, 1, false, "1,000")]
    [InlineData(1000, 1, false, "1.0K")]
    [InlineData(4350, 2, false, "4.34K")]
    [InlineData(999999, 1, false, "999.9K")]
    [InlineData(1e15, 1, false, "1.0aa")]
    [InlineData(2.5e92, 1, false, "250.0az")]
    [InlineData(1e93, 1, false, "1.0E+093")]
    [InlineData(-1500, 2, true, "-1,500.00")]
    [InlineData(double.PositiveInfinity, 1, false, "Infinity")]
    [InlineData(double.NegativeInfinity, 1, false, "-Infinity")]
    [InlineData(double.NaN, 1, false, "NaN")]
    public void Amounts_are_cut_to_a_unit(double value, int decimals, bool alwaysDecimals, string expected) =>
        Assert.Equal(expected, value.ToShortString(decimals, alwaysDecimals));

    [Theory]
    [InlineData(999, false, "999")]
    [InlineData(1999, false, "1.9k")]
    [InlineData(2_500_000, true, "2.50m")]
    public void Counts_are_cut_to_a_small_unit(int value, bool twoDigits, string expected) =>
        Assert.Equal(expected, value.ToShortString(twoDigits));

    /// <summary>
    /// The title form leaves the first word's case alone, and digits become a word of their own.
    /// </summary>
    [Theory]
    [InlineData("speed_upgrade", "speed Upgrade", "speed_upgrade")]
    [InlineData("Level2Complete", "Level 2 Complete", "level_2_complete")]
    [InlineData("HTMLParser", "HTMLP Arser", "htmlp_arser")]
    [InlineData("", "", "")]
    public void Identifiers_are_split_into_words(string name, string title, string snake) =>
        Assert.Equal((title, snake), (name.ToTitle(), name.ToSnake()));
}
