using System.Collections;
using System.Reflection;

namespace Haulworks.Tools;

/// <summary>Finds the authored references that content should have set and did not.</summary>
internal sealed class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>These serve two purposes, and each use of them leaves the other's fields empty.</summary>
    private static readonly Type[] TwoInOne =
    [
        typeof(ConveyorNode), typeof(InteractableListener), typeof(UIFactoryBlueprint), typeof(UITutorialInteractiveStep),
        typeof(UIUpgradeItem),
    ];

    private readonly NullabilityInfoContext _nullability = new();
    private readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> _fields = [];
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Transform> _roots = new(Scene.Roots);
    private readonly SortedSet<string> _unset = [];

    /// <summary>Looks through the whole scene, and through every template that something in it refers to.</summary>
    public static IEnumerable<string> Unset()
    {
        var search = new AuthoredFields();
        while (search._roots.TryDequeue(out var root))
        {
            if (search._seen.Add(root.SceneObject))
                root.FindAllInChildren<Component>(includeInactive: true).ForEach(component => search.Check(component, component));
        }

        return search._unset;
    }

    /// <summary>The engine's and the toolkit's own components have defaults for what is left out.</summary>
    private static bool IsOfGame(Type type) => type.Assembly == typeof(Map).Assembly || type.Assembly == typeof(MapFile).Assembly;

    private void Check(object holder, Component owner)
    {
        foreach (var (field, isRequired) in FieldsOf(holder.GetType()))
        {
            var value = field.GetValue(holder);
            if (value is not null || (isRequired && !TwoInOne.Contains(holder.GetType())))
                Follow(value, field, owner);
        }
    }

    private void Follow(object? value, FieldInfo field, Component owner)
    {
        switch (value)
        {
            case null:
                _unset.Add($"{field.DeclaringType!.Name}.{field.Name} is not set on \"{owner.Name}\"");
                break;
            case SceneObject thing:
                _roots.Enqueue(thing.Transform.Root);
                break;
            case Transform transform:
                _roots.Enqueue(transform.Root);
                break;
            case Component component:
                _roots.Enqueue(component.Transform.Root);
                break;
            case IList list:
                foreach (var entry in list)
                    Follow(entry, field, owner);
                break;
            case not Asset when IsOfGame(value.GetType()) && _seen.Add(value):
                Check(value, owner);
                break;
        }
    }

    /// <summary>A component's authored fields; of a record inside one, its public fields as well.</summary>
    private (FieldInfo Field, bool IsRequired)[] FieldsOf(Type type)
    {
        if (_fields.TryGetValue(type, out var known))
            return known;

        var isRecord = !type.IsAssignableTo(typeof(Component));
        var own = type.GetFields(Declared)
            .Where(field => !field.FieldType.IsValueType)
            .Where(field => field.IsDefined(typeof(AuthoredAttribute)) || (isRecord && field.IsPublic))
            .Select(field => (field, IsOfGame(type) && _nullability.Create(field).ReadState == NullabilityState.NotNull));
        return _fields[type] = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
    }
}
