/*
 * Checks the bidirectional text code against a file of sample cases, for embedding levels and
 * visual order, and against a few inline strings, for the finished display text. Both tests use
 * the character data deserialized from the shipped text: the first builds its own resolver on it,
 * the second loads it into BidiText before calling Prepare. A fresh world surrounds each case and
 * is disposed after it.
 */
using System.Globalization;
using Pryndle.Localization.Bidi;
using Pryndle.Serialization.Json;

namespace Haulworks.Tests;

public sealed class BidiTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly BidiData _data = Json.DeserializeFromString<BidiData>(BidiData.ReadShipped());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Levels_and_order_agree_with_the_standards_own_cases()
    {
        var resolver = new BidiResolver(new CharacterTables(_data));
        foreach (var line in File.ReadLines("localization/bidi-samples.txt").Where(line => line is not ("" or ['#', ..])))
        {
            var fields = line.Split(';');
            List<int> text = [.. fields[0].Split(' ').Select(code => Convert.ToInt32(code, 16))];

            // A 2 in the second field stands for no given direction, so the resolver gets null and
            // has to find the paragraph level itself.
            resolver.Resolve(text, fields[1] == "2" ? null : int.Parse(fields[1], CultureInfo.InvariantCulture));

            var levels = resolver.Levels.ToArray().Select((level, i) => resolver.IsIgnored(i) ? "x" : $"{level}");
            var order = resolver.VisualOrder().Where(i => !resolver.IsIgnored(i));
            // The input line is rebuilt from the results, so one comparison covers everything. For
            // example, 05D0;2;1;1;0 is one Hebrew letter with no given direction, paragraph level
            // 1, level 1 and visual order 0.
            Assert.Equal(
                line, $"{fields[0]};{fields[1]};{resolver.ParagraphLevel};{string.Join(' ', levels)};{string.Join(' ', order)}");
        }
    }

    /// <summary>
    /// In the second case the letters reverse, but 12 keeps its digit order and the brackets are
    /// mirrored, so the group still reads (12).
    /// </summary>
    [Theory]
    [InlineData("plain (text) 12", "plain (text) 12")]
    [InlineData("\u05D0\u05D1 (12)", "(12) \u05D1\u05D0\u200F")]
    [InlineData("a \u05D0\u05D1\n\u05D2\u05D3!", "a \u05D1\u05D0\n!\u05D3\u05D2")]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91\u200F")] // Initial, medial, final.
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3\u200F")] // A ligature, which joins nothing after it.
    [InlineData("\u0628\u064E\u0628\u200C\u0628", "\uFE8F\u200C\uFE90\u064E\uFE91\u200F")] // Over a vowel, not over a non-joiner.
    public void Text_is_joined_mirrored_and_reordered_line_by_line(string logical, string visual)
    {
        BidiText.LoadData(_data);

        Assert.Equal(visual, BidiText.Prepare(logical));
    }
}
