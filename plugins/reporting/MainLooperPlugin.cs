namespace Haulworks.Plugins;

/// <summary>The phone's main loop, its thread and its crash handler in one: a crash is reported, and ends the app.</summary>
internal sealed class MainLooperPlugin(CrashReportsPlugin reports)
{
    public const int CrashExitCode = 70;

    public MainLooperPlugin GetMainLooper() => this;

    public MainLooperPlugin GetThread() => this;

    public MainLooperPlugin GetUncaughtExceptionHandler() => this;

    public void UncaughtException(MainLooperPlugin thread, Exception error)
    {
        reports.LogException(error);
        EngineLog.Exception(error);
        Application.Quit(CrashExitCode);
    }
}
