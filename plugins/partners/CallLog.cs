using System.Runtime.CompilerServices;

namespace Haulworks.Plugins;

/// <summary>Records, in the engine's log, the calls that a stand-in has nothing more to do about. Keys are left out.</summary>
internal static class CallLog
{
    public static void Write(object standIn, object? arguments = null, [CallerMemberName] string call = "") =>
        EngineLog.Info($"{standIn.GetType().Name}.{call}({arguments})");
}
