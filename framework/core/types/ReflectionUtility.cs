using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pryndle;

/// <summary>
/// Finds and creates the program's registered types by name. The order of registration decides the order of start-up among
/// equals, and which implementation is "the first". An unknown or malformed name gives null.
/// </summary>
public static partial class ReflectionUtility
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly WorldLocal<TypeRegistry> Current = new(() =>
    {
        var registry = new TypeRegistry();
        Array.ForEach(CoreTypes.All, registry.Add);
        return registry;
    });

    /// <summary>The assemblies whose types are never registered, whoever asks for it.</summary>
    public static List<string> IgnoredAssemblies
    {
        get => Current.Value.IgnoredAssemblies;
        set => Current.Value.IgnoredAssemblies = value;
    }

    /// <summary>Adds types, with the service interfaces that they implement. Call it before the services start.</summary>
    public static void Register(params IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            Current.Value.Add(type);
            foreach (var service in type.GetInterfaces().Where(IsServiceInterface))
                Current.Value.Add(service);
        }

        static bool IsServiceInterface(Type type) =>
            type.IsAssignableTo(typeof(ICoreService)) || type.IsDefined(typeof(ServiceIdentifyingTypeAttribute));
    }

    public static IEnumerable<Type> GetAllTypes() => Current.Value.Types;

    public static Type? GetType(string? fullName) => Current.Value.Find(fullName, includeFormerNames: false);

    public static bool TryGetType(string? fullName, out Type? type) => (type = GetType(fullName)) is not null;

    /// <summary>
    /// A generic name that does not say which assembly its type comes from is taken as it stands, never as a former name;
    /// when it matches nothing, that is a programming error.
    /// </summary>
    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName) || !IsGenericWithoutAssembly(typeName))
            return Current.Value.Find(typeName, includeFormerNames: true);

        if (GetType(typeName) is { } type)
            return type;

        Exceptions.Throw(new TypeLoadException($"Invalid type name exception for type '{typeName}'. "
            + "Generic types names are required to have assembly name specified"));
        return null;

        static bool IsGenericWithoutAssembly(string name) =>
            StripAssemblyFullyQualifiedTypeName(name).EndsWith("]]", StringComparison.Ordinal);
    }

    public static void AddFormerTypeName(string currentTypeName, string previousName) =>
        Current.Value.AddFormerName(currentTypeName, previousName);

    public static void AddFormerTypeName(Type type, string previousName) => AddFormerTypeName(type.FullName!, previousName);

    public static object? CreateInstance(string? typeFullName, params object?[] args) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName), args);

    public static object? CreateInstance(Type? type, params object?[] args) => type is null
        ? null
        : Activator.CreateInstance(
            type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, args, null);

    public static M CreateInstance<M>(params object?[] args) => (M)CreateInstance(typeof(M), args)!;

    /// <summary>
    /// For a type that came from data: null, with nothing constructed, unless it is a concrete <typeparamref name="M"/>.
    /// </summary>
    public static M? CreateInstanceOf<M>(Type? type, params object?[] args) where M : class =>
        Fits(type, typeof(M)) ? (M?)CreateInstance(type, args) : null;

    /// <summary>Whether an object of that type can be made, and used as a <paramref name="wanted"/>.</summary>
    public static bool Fits(Type? type, Type wanted) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(wanted);

    public static IEnumerable<Type> GetInheritingTypes(
        Type baseType, bool includeAbstract = false, bool includeInterfaces = false, Assembly? customAssembly = null,
        Type[]? excludingDerivingFrom = null, bool includeBaseType = false) =>
        from type in customAssembly?.GetTypes() ?? GetAllTypes()
        where (includeAbstract || !type.IsAbstract) && (includeInterfaces || !type.IsInterface)
            && (includeBaseType || type != baseType)
        where InheritsOrImplements(type, baseType)
            && !Array.Exists(excludingDerivingFrom ?? [], excluded => InheritsOrImplements(type, excluded))
        select type;

    /// <summary>A generic base is matched by its definition, among base classes only.</summary>
    public static bool InheritsOrImplements(Type? type, Type baseType) => !baseType.IsGenericType
        ? baseType.IsAssignableFrom(type)
        : type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
            || InheritsOrImplements(type.BaseType, baseType));

    /// <summary>Leaves the names of the type and its assembly.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string typeName) => AssemblyDetails().Replace(typeName, "");

    public static bool IsListOrArray(Type type) => type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IList)));

    public static bool IsDictionary(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));

    public static Type GetArrayTypeElementType(Type type) => IsListOrArray(type)
        ? type.GetElementType() ?? type.GenericTypeArguments[0]
        : throw new ArgumentException("Give type is not an array type");

    /// <summary>All that the mapping has to know of a dictionary's entries.</summary>
    public static (Type Key, Type Value) GetDictionaryValueFieldInfo(Type type) =>
        IsDictionary(type) && type.GenericTypeArguments is [var key, var value]
            ? (key, value)
            : throw new ArgumentException("Give type is not an dictionary type");

    /// <summary>The instance fields in declaration order, those of the most derived class first.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type? type) =>
        type is null
            ? []
            : type.GetFields(OwnFields).OrderBy(field => field.MetadataToken).Concat(GetAllFieldsForType(type.BaseType));

    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true } || type == typeof(void))
            return null;

        if (type is { ContainsGenericParameters: false, IsVisible: true })
            return Activator.CreateInstance(type);

        var reason = type.ContainsGenericParameters ? "contains generic parameters" : "is not a publicly-visible type";
        throw new ArgumentException($"The supplied value type <{type}> {reason}, so the default value cannot be retrieved");
    }

    /// <summary>The name by which data refers to the type, in this version of its assembly and in later ones.</summary>
    internal static string StoredNameOf(Type type) => StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!);

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*|Version=\d+\.\d+\.\d+\.\d+)")]
    private static partial Regex AssemblyDetails();
}
