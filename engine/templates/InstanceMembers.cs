using System.Reflection;

namespace Haulworks.Engine;

/// <summary>Lists a type's members with the private ones of its base classes, which plain reflection leaves out.</summary>
internal static class InstanceMembers
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>In declaration order, those of a base class first.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared).OrderBy(field => field.MetadataToken));

    /// <summary>Those of a base class last.</summary>
    public static IEnumerable<MethodInfo> MethodsOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(Declared))
                yield return method;
        }
    }
}
