/*
 * Resolves type names against an explicit list instead of loading whatever a name asks for. Add
 * fills the list and the table of former names; Find parses a name and takes arrays and generics
 * apart, recursing until each piece is looked up in the list. Only when that fails, and the caller
 * allows it, is the piece tried as a former name.
 */
using System.Reflection;
using System.Reflection.Metadata;

namespace Pryndle;

/// <summary>
/// The types that a name may stand for, in the order they were registered. No other class can be reached by name.
/// </summary>
internal sealed class TypeRegistry
{
    // Harmless, and needed to spell generic types.
    private static readonly Type[] PlainArguments =
        [typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double)];

    /// <summary>
    /// Keyed by full name without assembly, so two types with the same full name cannot both be
    /// held.
    /// </summary>
    private readonly OrderedDictionary<string, Type> _types = [];
    /// <summary>
    /// Maps a former name, with or without ", assembly" after it, to the current full name.
    /// </summary>
    private readonly Dictionary<string, string> _currentNames = [];

    public IEnumerable<Type> Types => _types.Values;

    /// <summary>
    /// Starts with the core library's assembly. A change affects later calls of Add only; types
    /// already held stay.
    /// </summary>
    public List<string> IgnoredAssemblies { get; set; } = [typeof(object).Assembly.GetName().Name!];

    public void Add(Type type)
    {
        // The first type under a full name wins. Leaving here on a repeat also keeps its former
        // names from being added twice, which would throw.
        if (IgnoredAssemblies.Contains(type.Assembly.GetName().Name!) || !_types.TryAdd(type.FullName!, type))
            return;

        foreach (var former in type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false))
            AddFormerName(type.FullName!, former.PreviousName);
    }

    /// <summary>
    /// Throws ArgumentException when the former name is already taken, even by the same type.
    /// </summary>
    public void AddFormerName(string currentName, string previousName) => _currentNames.Add(previousName, currentName);

    public Type? Find(string? name, bool includeFormerNames) =>
        TypeName.TryParse(name, out var parsed) ? Find(parsed, includeFormerNames) : null;

    private Type? Find(TypeName name, bool includeFormerNames)
    {
        // The element must itself be found, so an array of int gives null: the plain types count
        // only as generic arguments.
        if (name.IsSZArray)
            return Find(name.GetElementType(), includeFormerNames)?.MakeArrayType();
        if (name.IsConstructedGenericType)
            return FindGeneric(name, includeFormerNames);

        // A name without an assembly matches on the full name alone; otherwise the simple assembly
        // name must agree too, and its version is ignored.
        var assembly = name.AssemblyName?.Name;
        if (_types.TryGetValue(name.FullName, out var type) && (assembly is null || assembly == type.Assembly.GetName().Name))
            return type;

        return includeFormerNames ? FindRenamed(name.FullName, assembly) : null;
    }

    private Type? FindRenamed(string name, string? assembly)
    {
        // For "Old.Box`1" from assembly Game, the key "Old.Box, Game" is tried first, then
        // "Old.Box`1".
        var withoutArity = name.Split('`')[0];
        var current = _currentNames.GetValueOrDefault($"{withoutArity}, {assembly}") ?? _currentNames.GetValueOrDefault(name);
        // Former names are followed for one step only, so an entry that leads to another former
        // name gives null and cannot loop.
        return Find(current, includeFormerNames: false);
    }

    private Type? FindGeneric(TypeName name, bool includeFormerNames)
    {
        if (Find(name.GetGenericTypeDefinition(), includeFormerNames) is not { IsGenericTypeDefinition: true } definition)
            return null;

        try
        {
            // An unknown argument stays null in this array; MakeGenericType then throws
            // ArgumentNullException, which the catch below covers as an ArgumentException.
            return definition.MakeGenericType([.. name.GetGenericArguments().Select(FindArgument)!]);
        }
        catch (ArgumentException)
        {
            // An argument is unknown, surplus or unfit.
            return null;
        }

        Type? FindArgument(TypeName argument)
        {
            // Registered types go first, and nested generics recurse through Find.
            var type = Find(argument, includeFormerNames)
                ?? Array.Find(PlainArguments, plain => plain.FullName == argument.FullName);
            if (type is null)
                Log.WarningFormat("Unknown type '{0}' while resolving generic type.", argument.AssemblyQualifiedName);

            return type;
        }
    }
}
