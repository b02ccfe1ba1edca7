/*
 * Copies authored field values from a component to its fresh twin, through delegates compiled once
 * per type and cached. CopyAuthored runs the copier for the component's type; that code assigns
 * plain fields directly and sends the others through CopyValue, which finds or builds a copier for
 * the value's runtime type and so descends into nested data. References to scene members resolve
 * through Twin, so the twins must be set before copying starts.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>
/// Copies the values in authored fields: scene members are remapped, arrays, lists and plain records are copied, and
/// everything else (assets, delegates, the runtime's own classes) is shared. Each type's copier is compiled once.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Action<object, object>> ComponentCopiers = new();
    private static readonly ConcurrentDictionary<Type, Func<object, object>> ValueCopiers = new();
    private static readonly MethodInfo CopyValueMethod = typeof(FieldCopier).GetMethod(nameof(CopyValue))!;

    /// <summary>
    /// The copy must be of the source's runtime type, since the compiled code casts both to it.
    /// </summary>
    public static void CopyAuthored(Component source, Component copy) =>
        ComponentCopiers.GetOrAdd(source.GetType(), CompileAuthored)(source, copy);

    /// <summary>
    /// A member inside the tree being copied is replaced by its twin; one outside has none and
    /// stays the same reference. Earlier copies are not remembered, so two fields that share one
    /// list get a list each.
    /// </summary>
    public static object? CopyValue(object? value) => value switch
    {
        null or Asset or string or Delegate => value,
        SceneMember member => member.Twin ?? member,
        _ => ValueCopiers.GetOrAdd(value.GetType(), ChooseCopier)(value),
    };

    private static Action<object, object> CompileAuthored(Type type) =>
        Compile(type, InstanceMembers.FieldsOf(type).Where(field => field.IsDefined(typeof(AuthoredAttribute))));

    private static Func<object, object> ChooseCopier(Type type)
    {
        if (type.IsArray)
            return IsPlain(type.GetElementType()!) ? Clone : array => CopyElements((IList)Clone(array));

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copyList = typeof(FieldCopier).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!;
            return copyList.MakeGenericMethod(type.GenericTypeArguments).CreateDelegate<Func<object, object>>();
        }

        // Lists have to be handled above, since they too are classes in a System namespace and
        // would be shared here.
        if (!type.IsValueType && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return shared => shared;

        // Cloning already copies the plain fields, so only the rest are compiled: for a record
        // with an int and a list, code for the list alone.
        var copyReferences = Compile(type, InstanceMembers.FieldsOf(type).Where(field => !IsPlain(field.FieldType)));
        return record =>
        {
            var copy = Clone(record);
            copyReferences(record, copy);
            return copy;
        };
    }

    private static object CopyList<T>(object source)
    {
        var copy = new List<T>((List<T>)source);
        return RuntimeHelpers.IsReferenceOrContainsReferences<T>() ? CopyElements(copy) : copy;
    }

    private static IList CopyElements(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);

        return items;
    }

    /// <summary>Whether assignment alone copies a value of this type correctly.</summary>
    private static bool IsPlain(Type type) => type.IsValueType
        ? type.IsPrimitive || InstanceMembers.FieldsOf(type).All(field => IsPlain(field.FieldType))
        : type == typeof(string) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Delegate));

    private static Action<object, object> Compile(Type type, IEnumerable<FieldInfo> fields)
    {
        Type[] sourceAndCopy = [typeof(object), typeof(object)];
        var method = new DynamicMethod($"Copy{type.Name}", null, sourceAndCopy, typeof(FieldCopier), skipVisibility: true);
        var il = method.GetILGenerator();
        // Unbox yields a pointer into the box, so storing a field changes the boxed struct itself
        // and not a temporary copy.
        var asOwner = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(asOwner, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(asOwner, type);
            il.Emit(OpCodes.Ldfld, field);
            // Boxing leaves a reference as it is and Unbox_Any then acts as a cast, so one
            // sequence serves classes and structs.
            if (!IsPlain(field.FieldType))
            {
                il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, CopyValueMethod);
                il.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object Clone(object value);
}
