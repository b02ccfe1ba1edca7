using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;

namespace Pryndle.Serialization.Json;

/// <summary>Fills program objects from property trees. A scalar that does not fit is logged and never stops the read.</summary>
public static partial class JsonDeserializer
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> FieldsByKey = new();

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree)
    {
        if (propertyTree is null || type is null)
        {
            Exceptions.Throw(propertyTree is null
                ? new ArgumentNullException(nameof(propertyTree), "Property tree cannot be null")
                : new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object"));
            return null;
        }

        type = RecordedType(propertyTree, type) ?? Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(object))
            type = propertyTree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);
        if (type == typeof(PropertyTree))
            return propertyTree;
        if (type.IsArray)
            return ReadArray(type, propertyTree);
        if (type != typeof(string))
            return Fill(ReflectionUtility.CreateInstance(type)!, propertyTree);

        LogMismatch("", Json.GetJsonFromPropertyTree(propertyTree));
        return null;
    }

    private static Type? RecordedType(PropertyTree tree, Type requested)
    {
        var name = tree.Properties.GetValueOrDefault(JsonSerializer.EncodedTypeKey)?.Value;
        var recorded = string.IsNullOrEmpty(name) ? null : ReflectionUtility.GetTypeIncludingFormerNames(name);
        return ReflectionUtility.Fits(recorded, requested) ? recorded : null;
    }

    private static object Fill(object instance, PropertyTree tree)
    {
        var type = instance.GetType();
        if (instance is ICustomJsonSerialization custom)
        {
            custom.Deserialize(tree);
            return instance;
        }

        if (ReflectionUtility.IsListOrArray(type))
            return FillList((IList)instance, tree);

        if (ReflectionUtility.IsDictionary(type))
            FillDictionary((IDictionary)instance, tree);
        else
            FillFields(instance, tree);

        (instance as IDeserializationCallback)?.OnDeserialization(null);
        return instance;
    }

    private static IList FillList(IList list, PropertyTree tree)
    {
        var elementType = ReflectionUtility.GetArrayTypeElementType(list.GetType());
        foreach (var (index, leaf) in tree.Properties.Values.Index())
            list.Add(ReadScalar(elementType, leaf, $"array[{index}]"));

        foreach (var child in tree.PropertyTrees.Values)
            list.Add(DeserializeFromPropertyTree(elementType, child));

        return list;
    }

    private static void FillDictionary(IDictionary dictionary, PropertyTree tree)
    {
        var (keyType, valueType) = ReflectionUtility.GetDictionaryValueFieldInfo(dictionary.GetType());
        foreach (var (key, leaf) in tree.Properties)
            dictionary.Add(ReadKey(key), ReadScalar(valueType, leaf, "value"));

        foreach (var (key, child) in tree.PropertyTrees)
            dictionary.Add(ReadKey(key), DeserializeFromPropertyTree(valueType, child));

        object ReadKey(string key) => ReadScalar(keyType, new JsonProperty(key), "key")!;
    }

    private static void FillFields(object instance, PropertyTree tree)
    {
        var fields = FieldsByKey.GetOrAdd(instance.GetType(), MapFields);
        foreach (var (key, leaf) in tree.Properties)
        {
            var isNull = leaf.Value is null or PropertyTree.NullText;
            if (fields.TryGetValue(key, out var field))
                field.SetValue(instance, isNull ? null : ReadScalar(field.FieldType, leaf, field.Name));
        }

        foreach (var (key, child) in tree.PropertyTrees)
        {
            if (fields.TryGetValue(key, out var field))
                field.SetValue(instance, DeserializeFromPropertyTree(field.FieldType, child));
        }
    }

    /// <summary>A field's own name wins over another's alias.</summary>
    private static Dictionary<string, FieldInfo> MapFields(Type type)
    {
        var fields = JsonUtility.GetSerializableFields(type);
        var byKey = new Dictionary<string, FieldInfo>();
        fields.ForEach(field => byKey.TryAdd(field.Name, field));
        fields.ForEach(field => byKey.TryAdd(JsonUtility.KeyOf(field), field));
        return byKey;
    }

    /// <summary>The type gives the rank; the first row at each depth gives the length.</summary>
    private static Array ReadArray(Type type, PropertyTree tree)
    {
        var lengths = new int[type.GetArrayRank()];
        var row = tree;
        for (var dimension = 0; dimension < lengths.Length && row is not null; dimension++)
        {
            lengths[dimension] = row.Properties.Count + row.PropertyTrees.Count;
            row = row.PropertyTrees.Values.FirstOrDefault();
        }

        var array = Array.CreateInstanceFromArrayType(type, lengths);
        FillDimension(array, tree, []);
        return array;
    }

    private static void FillDimension(Array array, PropertyTree row, int[] outer)
    {
        var elementType = array.GetType().GetElementType()!;
        for (var index = 0; index < array.GetLength(outer.Length); index++)
        {
            int[] indexes = [.. outer, index];
            var key = index.ToString(CultureInfo.InvariantCulture);
            var child = row.PropertyTrees.GetValueOrDefault(key);
            if (indexes.Length < array.Rank)
                FillDimension(array, child ?? new PropertyTree(), indexes);
            else if (child is not null)
                array.SetValue(DeserializeFromPropertyTree(elementType, child), indexes);
            else if (row.Properties.TryGetValue(key, out var leaf))
                array.SetValue(ReadScalar(elementType, leaf, ""), indexes);
        }
    }
}
