namespace Haulworks.Engine;

/// <summary>A class or method that was asked for over the <see cref="PluginBridge"/> does not exist.</summary>
public sealed class PluginException(string message) : Exception(message);
