using System.Globalization;

namespace Pryndle.FilteredLogger;

/// <summary>A message that has not been formatted yet.</summary>
public readonly struct MessageArgs(string format, object?[]? parameters)
{
    public string GetMessage() =>
        parameters is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, format, parameters) : format;
}
