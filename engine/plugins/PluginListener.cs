namespace Haulworks.Engine;

/// <summary>An object that is handed to a plug-in, which then calls its methods by name.</summary>
public abstract class PluginListener(string interfaceName)
{
    /// <summary>The plug-in's own name for the interface that this implements.</summary>
    public string InterfaceName { get; } = interfaceName;

    /// <summary>For the plug-in: calls the method in a later frame.</summary>
    public void Notify(string method, params object?[] arguments) => PluginBridge.Later(() =>
    {
        if (!NamedMethod.TryCall(this, method, arguments, out _))
            throw new PluginException($"{GetType().Name} lacks the method \"{method}\" of {InterfaceName}.");
    });
}
