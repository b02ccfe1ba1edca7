/*
 * Formats a log entry as plain text or as a table row for the page that HtmlHead opens. Both forms
 * share the time stamp, the zone and the indented stack trace, and both end with a line break so
 * that entries can simply be appended.
 */
using System.Net;

namespace Orlusk.Tech;

/// <summary>One logged message, and how it is written to each of the two log files.</summary>
internal readonly record struct FileLogEntry(DateTimeOffset Time, string Severity, string Message, string StackTrace)
{
    /// <summary>The page is never closed, so that rows can be appended to it.</summary>
    public const string HtmlHead = """
        <html><head>
        <style>
          body {background-color:#28282b; color:#d4d4d4; margin:0}
          table {border-collapse: collapse; width: 100%; white-space: pre;}
          tr {vertical-align: top;}
          tr:nth-child(odd) {background-color: rgba(0,0,0,0.1);}
          td {padding-bottom: 0.2em;}
          .log-time {padding-left: 1em;}
          .log-type {text-align: center; padding-left: 1em; padding-right: 1em;}
          .log-time, .log-type {width: 1%; white-space: nowrap;}
          .log-time, .log-type, .log-message-stacktrace {opacity: 0.7;}
          .log-message {padding-right: 1em;}
          .WARNING {color: orange;}
          .ERROR, .ASSERT, .EXCEPTION {color: red;}
        </style>
        </head><body><pre>
        <table><tbody>
        """;

    private string Stamp => $"{Time:yyyy/MM/dd HH:mm:ss.fff}";

    /// <summary>
    /// A custom TimeSpan format drops the sign, so it is added by hand: an offset of minus three
    /// and a half hours gives "UTC-03:30", and zero gives "UTC+00:00".
    /// </summary>
    private string Zone => $@"UTC{(Time.Offset < TimeSpan.Zero ? "-" : "+")}{Time.Offset:hh\:mm}";

    /// <summary>
    /// Trailing breaks go first, or the indent would leave a line of blanks at the end.
    /// </summary>
    private string IndentedStackTrace => "  " + StackTrace.TrimEnd('\n').Replace("\n", "\n  ");

    public string ToText() => $"[{Stamp} ({Zone})] {Severity} | {Message}\n{IndentedStackTrace}\n";

    /// <summary>
    /// Severity doubles as the CSS class, so it must match a class in HtmlHead to be coloured. LOG
    /// has none and keeps the default colour.
    /// </summary>
    public string ToHtml() =>
        $"<tr class=\"{Severity}\"><td class=\"log-time\">{Stamp}<br>{Zone}</td>" +
        $"<td class=\"log-type\">{Severity}</td><td class=\"log-message\">{Encode(Message)}" +
        $"<br><div class=\"log-message-stacktrace\">{Encode(IndentedStackTrace)}</div></td></tr>\n";

    /// <summary>
    /// Encoding has to come first, since it would turn the inserted break tags into visible text.
    /// </summary>
    private static string Encode(string text) => WebUtility.HtmlEncode(text).Replace("\n", "<br>");
}
