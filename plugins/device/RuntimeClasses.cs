namespace Haulworks.Plugins;

/// <summary>The few classes of the phone's own runtime that the SDK builds arguments from.</summary>
internal sealed class RuntimeClasses
{
    public static void Register()
    {
        PluginBridge.Register("java.lang.String", typeof(string), arguments => arguments[0]!);
        PluginBridge.Register("java.lang.Exception", create: arguments => new Exception((string?)arguments[0]));
        PluginBridge.Register("java.lang.reflect.Array", new RuntimeClasses());
    }

    public Array NewInstance(Type elementType, int length) => Array.CreateInstance(elementType, length);
}
