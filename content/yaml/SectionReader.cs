/*
 * Reads the text of a content file into an object of the type asked for. The public Read parses
 * the YAML into nodes, and the private Read then picks a method by the wanted type and calls
 * itself again for fields, list items and dictionary entries. Mistakes in the text end the reading
 * at once with a ContentException that carries the file and line. The wanted type leads
 * throughout, so a node of the wrong shape is an error and is not converted.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Haulworks.Content;

/// <summary>
/// Turns YAML into <see cref="Section"/>s, lists, dictionaries, vectors and <see cref="Scalars"/>, and accepts nothing it
/// does not understand.
/// </summary>
internal sealed class SectionReader(string file)
{
    public object Read(string text, Type type)
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(text));
        }
        catch (YamlException failure)
        {
            throw new ContentException(file, failure.Start.Line, failure.Message);
        }
        catch (InvalidOperationException)
        {
            // This is all that the scanner says about a bracket that is never closed.
            throw new ContentException(file, 1, "a bracket somewhere in the file is not closed");
        }

        // An empty file holds no document and one with a second "---" part holds two; both are
        // refused here.
        return yaml.Documents is [var document]
            ? Read(document.RootNode, type)
            : throw new ContentException(file, 1, "expected exactly one YAML document");
    }

    /// <summary>
    /// Unwraps a nullable type first, so that int? reads as int. Types without a case of their own
    /// fall through to Scalars, which throws NotSupportedException for one it does not know: that
    /// is a mistake in the section class, not in the file.
    /// </summary>
    private object Read(YamlNode node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsSubclassOf(typeof(Section)))
            return ReadSection(Expect<YamlMappingNode>(node, "fields, as in {name: value}"), type);

        if (generic == typeof(List<>) || generic == typeof(IReadOnlyList<>))
            return ReadList(Expect<YamlSequenceNode>(node, "a list"), type.GenericTypeArguments[0]);

        if (generic == typeof(Dictionary<,>) || generic == typeof(IReadOnlyDictionary<,>))
            return ReadDictionary(Expect<YamlMappingNode>(node, "pairs, as in {key: value}"), type.GenericTypeArguments);

        if (type == typeof(Vector2))
            return new Vector2(ReadNumbers(node, 2));

        return type == typeof(Vector3) ? new Vector3(ReadNumbers(node, 3)) : ReadScalar(node, type);
    }

    /// <summary>
    /// Creates the section, fills it field by field and then checks it. Nested sections are read on
    /// the way, so they have passed their own Validate before the outer one runs.
    /// </summary>
    private Section ReadSection(YamlMappingNode mapping, Type type)
    {
        var section = (Section)Activator.CreateInstance(type)!;
        // Must come before the checks below, whose errors take their file and line from the
        // section.
        section.Locate(file, mapping.Start.Line);

        // Keyed by the name a designer writes: a property PadSize is the field padSize. Properties
        // without a setter are left out and count as unknown fields.
        var fields = type.GetProperties().Where(property => property.CanWrite).ToDictionary(FieldName);
        var unwritten = new Dictionary<string, PropertyInfo>(fields);
        foreach (var (key, value) in mapping.Children)
        {
            var name = (string)ReadScalar(key, typeof(string));
            if (!unwritten.Remove(name, out var property))
                throw Error(key, $"unknown field \"{name}\"; the fields here are {string.Join(", ", fields.Keys)}");

            property.SetValue(section, Read(value, property.PropertyType));
            // Stored under the C# name, not the camel case one, because Section.Error looks the
            // line up by property name.
            section.LocateField(property.Name, key.Start.Line);
        }

        // Creating an object by reflection skips the compiler's check of required members, so it
        // is made here. A missing field has no line, and the error points at the section.
        foreach (var (name, property) in unwritten)
            section.Require(!property.IsDefined(typeof(RequiredMemberAttribute)), $"the field \"{name}\" is missing");

        // Runs last, so that a rule between fields can count on the required ones being written.
        section.Validate();
        return section;
    }

    private IList ReadList(YamlSequenceNode sequence, Type element)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var child in sequence.Children)
            list.Add(Read(child, element));

        return list;
    }

    private IDictionary ReadDictionary(YamlMappingNode mapping, Type[] keyAndValue)
    {
        // An ordered dictionary keeps the pairs in the order of the file when they are enumerated.
        var pairs = (IDictionary)Activator.CreateInstance(typeof(OrderedDictionary<,>).MakeGenericType(keyAndValue))!;
        foreach (var (key, value) in mapping.Children)
            pairs[Read(key, keyAndValue[0])] = Read(value, keyAndValue[1]);

        return pairs;
    }

    /// <summary>
    /// The count must match exactly: for a Vector2, [3, 2.4] is read, while [3] and [3, 2.4, 1] are
    /// errors.
    /// </summary>
    private float[] ReadNumbers(YamlNode node, int count) =>
        node is YamlSequenceNode { Children: var numbers } && numbers.Count == count
            ? [.. numbers.Select(number => (float)ReadScalar(number, typeof(float)))]
            : throw Error(node, $"expected {count} numbers in square brackets");

    /// <summary>
    /// An empty value is an error even for a text or a nullable field, as Scalars.Parse gives null
    /// for it. To leave an optional field unset, a designer leaves out the whole field.
    /// </summary>
    private object ReadScalar(YamlNode node, Type type)
    {
        var text = Expect<YamlScalarNode>(node, "a single value").Value ?? "";
        return Scalars.Parse(text, type) ?? throw Error(node, $"\"{text}\" is not {Scalars.Describe(type)}");
    }

    private static string FieldName(PropertyInfo property) => JsonNamingPolicy.CamelCase.ConvertName(property.Name);

    private T Expect<T>(YamlNode node, string what) where T : YamlNode => node as T ?? throw Error(node, $"expected {what}");

    private ContentException Error(YamlNode node, string problem) => new(file, node.Start.Line, problem);
}
