/*
 * Checks the text log and the HTML log that FileLogger writes from engine messages: their format,
 * size limit, opening, deletion and behaviour when writing fails. Each test creates a world, then
 * touches FileLogger.Instance, then logs and reads the files from disk. The logger has to exist
 * before the first message that a test expects to find.
 */
namespace Haulworks.Tests;

public sealed class FileLoggerTests
{
    [Fact]
    public void Messages_go_to_a_text_file_as_they_are_and_to_a_page_encoded()
    {
        using var world = new TestWorld();
        _ = FileLogger.Instance;

        EngineLog.Warning("1 < 2 & more\nto come");
        EngineLog.Info("second");

        Assert.Matches(
            @"^\[\d{4}.\d\d.\d\d \d\d.\d\d.\d\d\.\d{3} \(UTC[+-]\d\d:\d\d\)\] " +
            @"WARNING \| 1 < 2 & more\nto come\n  \n\[.* LOG \| second\n  \n$",
            File.ReadAllText(FileLogger.PlayerLogsPath));
        var page = File.ReadAllText(FileLogger.PlayerHtmlLogsPath);
        Assert.Contains("<table><tbody><tr class=\"WARNING\">", page);
        Assert.Contains("1 &lt; 2 &amp; more<br>to come", page);
        // The last "<html>" being at index 0 proves that the header is there once and that the
        // second entry was appended without another.
        Assert.Equal(0, page.LastIndexOf("<html>", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_log_rolls_over_past_its_bound_and_keeps_the_latest_entries_in_the_current_file()
    {
        using var world = new TestWorld();
        LogRollOver.MostBytes = 20_000;
        _ = FileLogger.Instance;

        // A thousand entries of over 100 characters exceed 100,000 bytes, so each log has to roll
        // over several times.
        for (var i = 0; i < 1000; i++)
            EngineLog.Info($"entry {i} {new string('x', 100)}");
        EngineLog.Warning(new string('y', 1_000_000));

        foreach (var log in new[] { FileLogger.PlayerLogsPath, FileLogger.PlayerHtmlLogsPath })
        {
            var former = LogRollOver.FormerPathOf(log);
            Assert.InRange(new FileInfo(log).Length, 1, 20_000);
            Assert.InRange(new FileInfo(former).Length, 1, 20_000);
            // The oversized message that follows may push entry 999 into the former file, so both
            // are searched.
            Assert.Contains("entry 999 ", File.ReadAllText(former) + File.ReadAllText(log));
            // The message is cut to 2,500 characters: 1,000,000 − 2,500 = 997,500. Without the
            // cut, one entry alone would break the size bound.
            Assert.Contains("... (997500 more characters)", File.ReadAllText(log));
        }

        Assert.StartsWith("<html>", File.ReadAllText(FileLogger.PlayerHtmlLogsPath));
        Assert.True(FileLogger.DeletePlayerLogs());
        Assert.Empty(Directory.GetFiles(world.DataFolder, "Player.*"));
    }

    [Fact]
    public void Only_logs_that_exist_are_opened_or_deleted()
    {
        using var world = new TestWorld();
        _ = FileLogger.Instance;
        EngineLog.Info("something");

        Assert.False(FileLogger.OpenEditorLogs() || FileLogger.DeleteEditorLogs());
        // Opening comes first, since && runs left to right and the deletion removes the page.
        Assert.True(FileLogger.OpenPlayerHtmlLogs() && FileLogger.DeletePlayerLogs());

        Assert.EndsWith("Player.html", Assert.Single(world.Opened).LocalPath);
        Assert.Empty(Directory.GetFiles(world.DataFolder, "Player.*"));
    }

    [Fact]
    public void A_log_that_cannot_be_written_loses_the_entry_and_nothing_else()
    {
        using var world = new TestWorld();
        // A directory in place of the log makes writing to it fail. The message must then not
        // throw, and the HTML log is not created either.
        Directory.CreateDirectory(FileLogger.PlayerLogsPath);
        _ = FileLogger.Instance;

        EngineLog.Info("lost");

        Assert.False(File.Exists(FileLogger.PlayerHtmlLogsPath));
    }
}
