/*
 * Listens to EngineLog.Written while enabled and appends each entry to a text file and an HTML
 * page, both formatted by FileLogEntry. Whether the application is playing picks the Player or the
 * Editor paths, and this is looked up afresh at each use. Before each append LogRollOver is told
 * how many bytes are coming. The static methods open, delete or try out the logs and need no
 * instance.
 */
using System.Text;

namespace Orlusk.Tech;

/// <summary>Copies the engine's log into two files in the data folder: plain text, and a coloured page for a browser.</summary>
public sealed class FileLogger : Singleton<FileLogger>
{
    /// <summary>
    /// With no byte order mark, GetByteCount gives just what an append adds, even to a new file.
    /// </summary>
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    [Authored] internal bool _logEditorLogs;

    /// <summary>Whether a tool logs rather than a running game.</summary>
    public static bool IsEditorLog => !Application.IsPlaying;

    public static string PlayerLogsPath => Application.DataFolder + "/Player.log";
    public static string EditorLogsPath => Application.DataFolder + "/Editor.log";
    public static string PlayerHtmlLogsPath => Application.DataFolder + "/Player.html";
    public static string EditorHtmlLogsPath => Application.DataFolder + "/Editor.html";
    public static string LogsPath => IsEditorLog ? EditorLogsPath : PlayerLogsPath;
    public static string HtmlLogsPath => IsEditorLog ? EditorHtmlLogsPath : PlayerHtmlLogsPath;

    protected override bool UseKeepOnSceneLoad => true;

    public static bool OpenPlayerLogs() => OpenLogs(PlayerLogsPath);

    public static bool OpenPlayerHtmlLogs() => OpenLogs(PlayerHtmlLogsPath);

    public static bool OpenEditorLogs() => OpenLogs(EditorLogsPath);

    public static bool OpenEditorHtmlLogs() => OpenLogs(EditorHtmlLogsPath);

    public static bool OpenLogs(string path)
    {
        if (!File.Exists(path))
            return false;

        Application.OpenLogFile(path);
        return true;
    }

    /// <summary>
    /// The single bars matter: with a double bar, the first successful deletion would leave the
    /// other files in place. The result is true if at least one file was deleted.
    /// </summary>
    public static bool DeletePlayerLogs() => DeleteLogs(PlayerLogsPath) | DeleteLogs(PlayerHtmlLogsPath)
        | DeleteLogs(LogRollOver.FormerPathOf(PlayerLogsPath)) | DeleteLogs(LogRollOver.FormerPathOf(PlayerHtmlLogsPath));

    public static bool DeleteEditorLogs() => DeleteLogs(EditorLogsPath) | DeleteLogs(EditorHtmlLogsPath);

    public static bool DeleteLogs(string path)
    {
        if (!File.Exists(path))
            return false;

        File.Delete(path);
        return true;
    }

    /// <summary>Logs two messages of each severity, to see how they come out.</summary>
    public static void TestLog()
    {
        Action<string>[] severities =
            [EngineLog.Info, EngineLog.Warning, EngineLog.Error, message => EngineLog.Exception(new Exception(message))];

        // Integer division gives each severity two turns: 0 and 1 log "Test 1" and "Test 2" as
        // info, while 6 and 7 log "Test 7" and "Test 8" as exceptions.
        for (var i = 0; i < severities.Length * 2; i++)
            severities[i / 2]($"Test {i + 1}");
    }

    protected override void OnEnable()
    {
        // Logged before subscribing, so this logger does not hear the line itself.
        if (!IsEditorLog)
            EngineLog.Info($"Logs saved in : {LogsPath}");
        EngineLog.Written += Write;
    }

    protected override void OnDisable() => EngineLog.Written -= Write;

    /// <summary>Writes an entry that was logged at that time, before this logger could hear it.</summary>
    public void Write(LogEntry entry, DateTime utc)
    {
        if (IsEditorLog && !_logEditorLogs)
            return;

        // An exception must not escape, because it would surface in whatever code happened to be
        // logging.
        try
        {
            // The time must be marked as UTC: DateTimeOffset takes an unspecified kind for local
            // time, and the stamp would be off by the zone's offset.
            var localTime = new DateTimeOffset(utc).ToLocalTime();
            // Fit gets the raw message and trace, before encoding, so it cannot cut into the row's
            // markup.
            var line = new FileLogEntry(
                localTime, NameOf(entry.Level), LogRollOver.Fit(entry.Message), LogRollOver.Fit(entry.StackTrace));
            var (text, html) = (line.ToText(), line.ToHtml());
            // Size is counted in bytes, not characters, as a letter such as "é" takes two in
            // UTF-8.
            LogRollOver.MakeRoom(LogsPath, Utf8.GetByteCount(text));
            DataFiles.AppendAllText(LogsPath, text, Utf8);
            LogRollOver.MakeRoom(HtmlLogsPath, Utf8.GetByteCount(html));
            // The file is looked for only after MakeRoom, so a page that is missing by then starts
            // with the head and its styles.
            DataFiles.AppendAllText(HtmlLogsPath, (File.Exists(HtmlLogsPath) ? "" : FileLogEntry.HtmlHead) + html, Utf8);
        }
        catch (Exception error)
        {
            // Logging this would only bring it back here.
            Console.WriteLine($"Exception during logging to text file: {error.Message}\n{error.StackTrace}");
        }
    }

    private void Write(LogEntry entry) => Write(entry, Clock.UtcNow);

    /// <summary>
    /// The upper-case names, such as WARNING, have to agree with the CSS classes in
    /// FileLogEntry.HtmlHead.
    /// </summary>
    private static string NameOf(LogLevel level) => level == LogLevel.Info ? "LOG" : level.ToString().ToUpperInvariant();
}
