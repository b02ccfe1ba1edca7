using System.Globalization;

namespace Varnook.Zevrant.Utils;

/// <summary>Writes to the engine's log directly, past the framework's filters.</summary>
public static class Log
{
    public static void InfoFormat(string format, params object?[] parameters) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, parameters));
}
