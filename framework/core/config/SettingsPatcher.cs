/*
 * Writes a patch into an existing settings object in place, so that services keep their
 * references. UpdateContents picks the routine for a list or array, a dictionary or a plain
 * object; each walks the patch's keys and asks Patched for the new value, and Patched calls
 * UpdateContents again for nested trees. Children finish first, so a nested object is told of its
 * update before the one that contains it.
 */
using System.Collections;
using System.Globalization;
using Pryndle.Serialization.Json;

namespace Pryndle.Config;

/// <summary>Applies a patch to a settings object that services already hold. What does not fit is logged and skipped.</summary>
internal static class SettingsPatcher
{
    // A patch comes from outside, and must not be able to fill the memory with one large index.
    private const int MostAddedElements = 1024;

    public static void UpdateContents(object target, PropertyTree patch)
    {
        var type = target.GetType();
        // A struct arrives here boxed, and changing the box would not reach its owner, so it is
        // left as it is. An object that declines external updates is skipped with all that the
        // patch holds for it.
        if (type.IsValueType || target is IExternalUpdateController { WantsExternalUpdates: false })
            return;

        var isUpdated = target switch
        {
            IList sequence when ReflectionUtility.IsListOrArray(type) => UpdateSequence(sequence, patch),
            IDictionary dictionary when ReflectionUtility.IsDictionary(type) => UpdateDictionary(dictionary, patch),
            _ => UpdateObject(target, patch),
        };

        // A refused update, such as one that would grow an array, sends no notice.
        if (isUpdated)
            (target as IExternalUpdateNotifier)?.UpdatedExternally();
    }

    private static IEnumerable<string> KeysOf(PropertyTree patch) => patch.PropertyTrees.Keys.Concat(patch.Properties.Keys);

    private static bool Removes(PropertyTree patch, string key) => patch.Properties.GetValueOrDefault(key) is AbsentProperty;

    private static bool UpdateObject(object target, PropertyTree patch)
    {
        if (patch.Properties.ContainsKey(JsonSerializer.EncodedTypeKey))
            return true;

        var type = target.GetType();
        // A removed key puts the field back to what a newly created instance holds, which need not
        // be null or zero.
        foreach (var key in KeysOf(patch))
        {
            if (ReflectionUtility.GetAllFieldsForType(type).FirstOrDefault(field => field.Name == key) is not { } field)
                Config.LogErrorFormat("Could not find field `{0}` for object of type <{1}>", key, type.FullName);
            else if (Removes(patch, key))
                field.SetValue(target, field.GetValue(ReflectionUtility.CreateInstance(type)));
            else
                field.SetValue(target, Patched(field.GetValue(target), field.FieldType, patch, key));
        }

        return true;
    }

    private static bool UpdateSequence(IList sequence, PropertyTree patch)
    {
        // With 3 elements and 2 keys in the patch the bound is 1029, so the highest index accepted
        // is 1028.
        var longest = sequence.Count + KeysOf(patch).Count() + MostAddedElements;
        var indexes = new Dictionary<string, int>();
        foreach (var key in KeysOf(patch))
        {
            if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < longest)
                indexes.Add(key, index);
            else
                Config.LogErrorFormat(
                    "'{0}' is not a usable index into a sequence of {1} elements. It is skipped.", key, sequence.Count);
        }

        // The highest index sets the length: 4 makes it 5, and a list of 3 grows by two. Without a
        // usable index it is 0 and nothing grows.
        var length = indexes.Values.DefaultIfEmpty(-1).Max() + 1;
        if (length > sequence.Count && sequence is Array)
        {
            Config.LogError("Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
            return false;
        }

        var elementType = ReflectionUtility.GetArrayTypeElementType(sequence.GetType());
        // Growth comes first because the loop below reads each slot before it writes it.
        while (sequence.Count < length)
            sequence.Add(JsonDeserializer.ZeroOf(elementType));

        foreach (var (key, index) in indexes)
            sequence[index] = Patched(sequence[index], elementType, patch, key);

        // Only removals at the tail shorten the list: of 3 elements, removing 1 and 2 leaves one,
        // while removing 1 alone leaves the count at 3.
        while (!sequence.IsFixedSize && Removes(patch, (sequence.Count - 1).ToString(CultureInfo.InvariantCulture)))
            sequence.RemoveAt(sequence.Count - 1);

        return true;
    }

    private static bool UpdateDictionary(IDictionary dictionary, PropertyTree patch)
    {
        var (keyType, valueType) = ReflectionUtility.GetDictionaryValueFieldInfo(dictionary.GetType());
        if (!JsonDeserializer.IsKeyType(keyType))
        {
            Config.LogErrorFormat("Can't update contents in dictionary of type <{0}>. "
                + "The key needs to be a string, enum, or a primitive", dictionary.GetType());
            return false;
        }

        foreach (var key in KeysOf(patch))
        {
            // A patch changes entries that exist and adds or takes out none; other keys are passed
            // over without a log line.
            if (JsonDeserializer.TryParseValueType(keyType, key, out var entry, JsonObjectType.String)
                && dictionary.Contains(entry!))
                dictionary[entry!] = Patched(dictionary[entry!], valueType, patch, key);
        }

        return true;
    }

    /// <summary>What a field, element or entry holds once the patch's member under that key is applied to it.</summary>
    private static object? Patched(object? current, Type type, PropertyTree patch, string key)
    {
        if (patch.PropertyTrees.TryGetValue(key, out var child))
        {
            if (current is null)
                return Json.DeserializeFromPropertyTree(type, child);

            UpdateContents(current, child);
            return current;
        }

        var text = patch.Properties[key].Value;
        // NullText, in upper or lower case, clears a member of a reference type, strings included.
        if (!type.IsValueType && PropertyTree.NullText.Equals(text, StringComparison.OrdinalIgnoreCase))
            return null;

        JsonDeserializer.TryParseValueType(type, text, out var value, JsonObjectType.String);
        return value;
    }
}
