/*
 * Calls a method known only by its name: the first one whose name matches in any case and whose
 * parameters the arguments fit is invoked, and false means that none did.
 */
using System.Reflection;

namespace Haulworks.Engine;

/// <summary>Finds and calls the method that fits a name and some arguments.</summary>
internal static class NamedMethod
{
    public static bool TryCall(object target, string name, object?[] arguments, out object? result)
    {
        foreach (var method in InstanceMembers.MethodsOf(target.GetType()))
        {
            if (method.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                && Fit(arguments, method.GetParameters()) is { } fitted)
            {
                // An exception from the method reaches the caller as itself, not inside a
                // TargetInvocationException. A void method leaves null here.
                result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, fitted, null);
                return true;
            }
        }

        result = null;
        return false;
    }

    private static object?[]? Fit(object?[] arguments, ParameterInfo[] parameters)
    {
        if (arguments.Length != parameters.Length)
            return null;

        var fitted = new object?[arguments.Length];
        for (var i = 0; i < fitted.Length; i++)
        {
            var type = parameters[i].ParameterType;
            fitted[i] = PluginObject.Wrap(arguments[i], type);
            // Nothing is converted: an int does not fit a long parameter, and null fits no value
            // type, not even a nullable one.
            if (fitted[i] is null ? type.IsValueType : !type.IsInstanceOfType(fitted[i]))
                return null;
        }

        return fitted;
    }
}
