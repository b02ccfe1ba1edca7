namespace Pryndle.Config;

/// <summary>A plain settings object whose key in the document is the name of its type.</summary>
public abstract class JsonConfigNode : PatchableSettings
{
    public static string GetConfigKey<T>() => GetConfigKey(typeof(T));

    public static string GetConfigKey(Type type) => GetTypeName(type);

    public static string GetConfigKey(string configTypeName) => configTypeName;

    public static string GetTypeName(Type type) => ReflectionUtility.StoredNameOf(type);
}
