namespace Haulworks.Engine;

/// <summary>A handle to a plug-in's class or object. The first letter of a method's name may be in either case.</summary>
public sealed class PluginObject
{
    private readonly object _target;

    internal PluginObject(object target) => _target = target;

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <summary>Ask for a <see cref="PluginObject"/> to get a handle to an object that the plug-in returns.</summary>
    public T Call<T>(string method, params object?[] arguments) => (T)Wrap(Invoke(method, arguments), typeof(T))!;

    /// <summary>Reads a public field, which a plug-in offers as a property.</summary>
    public T Field<T>(string name) => (T)Wrap(Invoke("get_" + name, []), typeof(T))!;

    internal static object? Wrap(object? value, Type wanted) =>
        wanted == typeof(PluginObject) && value is not (null or PluginObject) ? new PluginObject(value) : value;

    internal static object?[] Unwrap(object?[] arguments) =>
        Array.ConvertAll(arguments, argument => argument is PluginObject handle ? handle._target : argument);

    private object? Invoke(string method, object?[] arguments) =>
        NamedMethod.TryCall(_target, method, Unwrap(arguments), out var result)
            ? result
            : throw new PluginException($"{_target.GetType().Name} has no method \"{method}\" for these arguments.");
}
