namespace Haulworks.Engine;

/// <summary>
/// The way to the device's plug-ins, which are known only by the names of their classes and methods, and their way back.
/// Whatever a plug-in sends back arrives on the main thread in a later frame.
/// </summary>
public static class PluginBridge
{
    private static readonly WorldLocal<Dictionary<string, PluginClass>> Classes = new(() => []);

    /// <summary>
    /// Installs a class: the methods of <paramref name="statics"/> are its static ones, and <paramref name="create"/> its
    /// constructor.
    /// </summary>
    public static void Register(string className, object? statics = null, Func<object?[], object>? create = null) =>
        Classes.Value[className] = new PluginClass(statics, create);

    /// <summary>The class, to call its static methods on.</summary>
    public static PluginObject Class(string className) =>
        new(Classes.Value.GetValueOrDefault(className)?.Statics
            ?? throw new PluginException($"There is no plug-in class \"{className}\"."));

    public static PluginObject New(string className, params object?[] arguments) => new(
        Classes.Value.GetValueOrDefault(className)?.Create?.Invoke(PluginObject.Unwrap(arguments))
        ?? throw new PluginException($"The plug-in class \"{className}\" cannot be created."));

    /// <summary>Calls a method that takes one text, or nothing, on the components of the scene object of that name.</summary>
    public static void SendMessage(string objectName, string method, string argument = "") => Later(() =>
    {
        var wasHeard = false;
        foreach (var component in Scene.FindObject(objectName) is { } target ? target.Components.ToArray() : [])
            wasHeard |= TryDeliver(component, method, argument);

        if (!wasHeard)
            EngineLog.Warning($"The message \"{method}\" found no receiver on \"{objectName}\".");
    });

    /// <summary>Runs a plug-in's answer in a later frame, whatever the time scale.</summary>
    public static void Later(Action answer)
    {
        var mainThread = World.Current.MainThread;
        if (mainThread.IsCurrent)
            Routine.After(Wait.NextFrame, answer);
        else
            mainThread.Post(answer);
    }

    private static bool TryDeliver(Component receiver, string method, string argument) =>
        NamedMethod.TryCall(receiver, method, [argument], out _) || NamedMethod.TryCall(receiver, method, [], out _);

    private sealed record PluginClass(object? Statics, Func<object?[], object>? Create);
}
