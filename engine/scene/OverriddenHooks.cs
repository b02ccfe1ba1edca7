using System.Collections.Concurrent;
using System.Reflection;

namespace Haulworks.Engine;

/// <summary>Knows which hooks a type overrides, so that a component costs nothing in the phases that it ignores.</summary>
internal static class OverriddenHooks
{
    private static readonly ConcurrentDictionary<Type, int> Masks = new();

    public static int MaskOf(Type type) => Masks.GetOrAdd(type, Inspect);

    private static int Inspect(Type type)
    {
        var mask = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var isOverride = method.DeclaringType != typeof(Component) && method.IsVirtual;
            if (isOverride && method.Name is ['O', 'n', .. var name] && Enum.TryParse(name, out Hook hook))
                mask |= 1 << (int)hook;
        }

        return mask;
    }
}
