using System.Buffers;
using System.Globalization;
using System.Text;

namespace Pryndle.Serialization.Json;

/// <summary>
/// One forward pass over a JSON text. It is lenient: a text that ends early gives what was complete by then, stray commas in
/// objects and characters after a value are passed over, and an unquoted word counts as a string.
/// </summary>
internal sealed class JsonTreeReader(string json, int start)
{
    private const int DeepestLevel = 512;
    private const int ExcerptLead = 10;
    private const int ExcerptLength = 30;
    private const int EscapeDigits = 4;

    private static readonly SearchValues<char> QuotedStops = SearchValues.Create("\"\\");
    private static readonly SearchValues<char> UnquotedStops = SearchValues.Create(
        [.. "\"\\,{}[]", .. Enumerable.Range(0, '\u3000' + 1).Select(code => (char)code).Where(char.IsWhiteSpace)]);

    public int Position { get; private set; } = start;

    private string Excerpt =>
        json[Math.Max(Position - ExcerptLead, 0)..] is var rest ? rest[..Math.Min(rest.Length, ExcerptLength)] : "";

    /// <summary>Reads up to the level's closing bracket and stays on it.</summary>
    public PropertyTree ReadLevel(int depth)
    {
        if (depth > DeepestLevel)
            throw Failure($"Nested deeper than {DeepestLevel} levels.");

        var tree = new PropertyTree();
        var isArray = Position > 0 && json[Position - 1] == '[';
        var member = isArray ? Member.Element(0) : default;
        var index = 0;

        for (var isFirst = true; SkipWhiteSpace(); Position++, isFirst = false)
        {
            var character = json[Position];
            if (character is ',' or '}' or ']' && member.ExpectsValue && !isFirst)
            {
                Add(tree, member.Key!, ToLeaf(member));
                member = default;
            }

            switch (character)
            {
                case '}' or ']':
                    tree.HasSequentialLayout = character == ']';
                    return tree;
                case '{' or '[':
                    Position++;
                    var nested = ReadLevel(depth + 1);
                    if (member.Key is null)
                        return nested;

                    Add(tree, member.Key, nested);
                    member = default;
                    break;
                case ',':
                    member = isArray ? Member.Element(++index) : member;
                    break;
                default:
                    ReadIntoMember(ref member, character);
                    break;
            }
        }

        return tree;
    }

    private static void Add(PropertyTree tree, string key, object value)
    {
        try
        {
            if (value is PropertyTree nested)
                tree.AddPropertyTree(key, nested);
            else
                tree.AddProperty(key, (JsonProperty)value);
        }
        catch (ArgumentException repeatedKey)
        {
            throw new InvalidJsonFormatException(repeatedKey.Message, repeatedKey);
        }
    }

    private void ReadIntoMember(ref Member member, char character)
    {
        switch (character)
        {
            case ':':
                member.ExpectsValue = member.Key is not null
                    ? true
                    : throw Failure("Read a ':' character, but there is no key before it.");
                break;
            case '"' when member.Value is not null:
                throw Failure("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            case '"':
                Position++;
                var text = ReadToken(QuotedStops);
                member = member.ExpectsValue ? member with { Value = text, IsQuoted = true } : member with { Key = text };
                break;
            case '\\' when member.Value is null:
                throw Failure("Read a '\\' character outside of any text.");
            case var _ when !member.ExpectsValue:
                throw Failure($"Read a '{character}' character, but because currently not parsing neither key, nor value, "
                    + "this is not allowed.");
            case var _ when member.Value is null:
                member.Value = ReadToken(UnquotedStops);
                Position--;
                break;
        }
    }

    private JsonProperty ToLeaf(in Member member)
    {
        var text = member.Value ?? throw Failure("A value is missing.");
        if (member.IsQuoted)
            return new JsonProperty(text);
        if (text is "true" or "false")
            return new JsonProperty(text, JsonObjectType.Boolean);
        if (text == PropertyTree.NullText)
            return JsonProperty.Null;
        if (JsonUtility.IsValidJsonNumber(text))
            return new JsonProperty(text, JsonObjectType.Number);

        Log.ErrorFormat(
            "The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates", text);
        return new JsonProperty(text);
    }

    /// <summary>Reads up to the first stop that is no backslash, and stays on it.</summary>
    private string ReadToken(SearchValues<char> stops)
    {
        StringBuilder? decoded = null;
        while (true)
        {
            var rest = json.AsSpan(Position);
            var run = rest.IndexOfAny(stops) is >= 0 and var stop ? rest[..stop] : rest;
            Position += run.Length;
            if (Position + 1 >= json.Length || json[Position] != '\\')
                return decoded?.Append(run).ToString() ?? run.ToString();

            (decoded ??= new StringBuilder()).Append(run).Append(ReadEscape());
        }
    }

    private char ReadEscape()
    {
        var selector = json[Position + 1];
        Position += 2;
        return selector switch
        {
            '"' or '\\' or '/' => selector,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => throw new InvalidJsonFormatException(
                $"The incoming character '{selector}' ({(int)selector}) is not a valid escaped character!"),
        };
    }

    private char ReadCodeUnit()
    {
        if (Position + EscapeDigits > json.Length)
            throw Failure("A unicode sequence is cut short.");

        var digits = json.AsSpan(Position, EscapeDigits);
        Position += EscapeDigits;
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code)
            ? (char)code
            : throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    private bool SkipWhiteSpace()
    {
        while (Position < json.Length && char.IsWhiteSpace(json[Position]))
            Position++;

        Position = Math.Min(Position, json.Length);
        return Position < json.Length;
    }

    private InvalidJsonFormatException Failure(string problem) => new($"JSON error at '{Position}' '{Excerpt}': {problem}");

    /// <summary>What has been read of the current member. The empty text is a key like any other.</summary>
    private record struct Member(string? Key, bool ExpectsValue, string? Value = null, bool IsQuoted = false)
    {
        public static Member Element(int index) => new(index.ToString(CultureInfo.InvariantCulture), ExpectsValue: true);
    }
}
