/*
 * Checks the JSON parser on its own: what it tolerates, what it rejects with its own exception,
 * and how deep it goes. Lenient cases are parsed and written back, so the expected text shows what
 * was kept.
 */
using Pryndle.Serialization.Json;

namespace Haulworks.Tests;

public sealed class JsonTextTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Numbers keep their spelling and nested objects are written after plain values. A last value
    /// cut off before a comma or brace is lost, so {"a":1 becomes {}.
    /// </summary>
    [Theory]
    [InlineData(" ", "{}")]
    [InlineData(" [1, 2] more", "[1,2]")]
    [InlineData("""{"b":{},"a":1.50e+3}""", """{"a":1.50e+3,"b":{}}""")]
    [InlineData("""{"a":1""", "{}")]
    [InlineData("""{"a":1,"b":{}""", """{"a":1,"b":{}}""")]
    [InlineData("""{"a":1]""", "[1]")]
    [InlineData("""{"a":1 2,,"b":"x" y}""", """{"a":1,"b":"x"}""")]
    [InlineData("[,1]", "[1]")]
    [InlineData("""{"a":"\u00e9\n\/\u2028"}""", """{"a":"é\n/\u2028"}""")]
    [InlineData("""{"a":1,"":{"b":2}}""", """{"a":1,"":{"b":2}}""")]
    public void The_parser_is_lenient(string text, string rewritten) =>
        Assert.Equal(rewritten, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text)));

    /// <summary>
    /// Each message is only a part of the whole one. Positions count from zero, so the colon in
    /// {:1} is at 1.
    /// </summary>
    [Theory]
    [InlineData("123", "JSON error at '0' '123': Read a '1' character")]
    [InlineData("{:1}", "JSON error at '1' '{:1}': Read a ':' character")]
    [InlineData("""{"a":1"}""", "unenquoted value")]
    [InlineData("""{"a":"\x"}""", "'x' (120)")]
    [InlineData("""{"a":"\u12""", "cut short")]
    [InlineData("[1,,2]", "missing")]
    [InlineData("[1,]", "missing")]
    [InlineData("""{"a":1,"a":2}""", "same key")]
    public void What_it_cannot_read_is_its_own_error(string text, string message)
    {
        Exceptions.Initialize(null);

        Assert.Contains(message, Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(text)).Message);
    }

    [Fact]
    public void Nesting_ends_at_512_levels()
    {
        Json.GetPropertyTreeFromJson(new string('[', 512) + new string(']', 512));

        Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(new string('[', 513)));
        // A million openings must end in an exception that can be caught; unlimited recursion
        // would overflow the stack and end the process.
        Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(new string('{', 1_000_000)));
    }

    [Fact]
    public void Random_texts_parse_or_fail_with_the_parsers_own_error()
    {
        _world.ExpectError("not a proper unescaped value");
        Exceptions.Initialize(null);
        // The fixed seed repeats the same texts in each run, and a failing text is shown as the
        // message.
        var random = new Random(1);
        string[] pieces = ["{", "}", "[", "]", ",", ":", "\"", "\\", "u", "1", " ", "\"a\"", "\"a\":", "null"];

        for (var i = 0; i < 20_000; i++)
        {
            var text = "{["[i % 2] + string.Concat(random.GetItems(pieces, random.Next(12)));
            Assert.True(Record.Exception(() => Json.GetPropertyTreeFromJson(text)) is null or InvalidJsonFormatException, text);
        }
    }

    /// <summary>
    /// The key contains an escaped quote followed by a comma; taking that quote for the end of the
    /// string would break the line there.
    /// </summary>
    [Fact]
    public void Pretty_printing_leaves_strings_alone() =>
        Assert.Equal("{\n\t\"a\\\",\": [\n\t\t1,\n\t\t2\n\t]\n}", JsonUtility.PrettyPrintJson("""{"a\",":[1,2]}"""));
}
