using System.Text;

namespace Pryndle.Serialization.Json;

/// <summary>Between JSON text and property trees. It keeps no state and may run on any thread.</summary>
public static class JsonParser
{
    /// <summary>
    /// Reads the object or array whose opening bracket stands just before <paramref name="start"/>, up to its closing bracket
    /// at <paramref name="end"/>; from 0 it reads a whole document.
    /// </summary>
    /// <exception cref="InvalidJsonFormatException">The text is beyond even this lenient parser.</exception>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int start, out int end)
    {
        var reader = new JsonTreeReader(json ?? "", start);
        var tree = reader.ReadLevel(start == 0 ? 0 : 1);
        end = start == 0 ? 0 : reader.Position;
        return tree;
    }

    /// <summary>Compact JSON, with each level's scalars before its objects and arrays.</summary>
    public static string GetJsonFromPropertyTree(PropertyTree tree) => Write(new StringBuilder(), tree).ToString();

    private static StringBuilder Write(StringBuilder json, PropertyTree tree)
    {
        var firstMember = json.Append(tree.HasSequentialLayout ? '[' : '{').Length;
        foreach (var (key, leaf) in tree.Properties)
            BeginMember(key).Append(leaf is JsonProperty { EnquoteValue: false } ? leaf.Value : Json.Quote(leaf.Value));

        foreach (var (key, child) in tree.PropertyTrees)
            Write(BeginMember(key), child);

        return json.Append(tree.HasSequentialLayout ? ']' : '}');

        StringBuilder BeginMember(string key)
        {
            if (json.Length > firstMember)
                json.Append(',');

            return tree.HasSequentialLayout ? json : json.Append(Json.Quote(key)).Append(':');
        }
    }
}
