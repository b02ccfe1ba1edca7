namespace Haulworks.Tools;

/// <summary>The autopilot cannot go on. The message tells a person why, and where.</summary>
internal sealed class AutoplayException(string message) : Exception(message);
