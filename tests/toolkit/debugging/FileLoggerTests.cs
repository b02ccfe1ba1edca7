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
        Assert.Equal(0, page.LastIndexOf("<html>", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_logs_that_exist_are_opened_or_deleted()
    {
        using var world = new TestWorld();
        _ = FileLogger.Instance;
        EngineLog.Info("something");

        Assert.False(FileLogger.OpenEditorLogs() || FileLogger.DeleteEditorLogs());
        Assert.True(FileLogger.OpenPlayerHtmlLogs() && FileLogger.DeletePlayerLogs());

        Assert.EndsWith("Player.html", Assert.Single(world.Opened).LocalPath);
        Assert.Empty(Directory.GetFiles(world.DataFolder, "Player.*"));
    }

    [Fact]
    public void A_log_that_cannot_be_written_loses_the_entry_and_nothing_else()
    {
        using var world = new TestWorld();
        Directory.CreateDirectory(FileLogger.PlayerLogsPath);
        _ = FileLogger.Instance;

        EngineLog.Info("lost");

        Assert.False(File.Exists(FileLogger.PlayerHtmlLogsPath));
    }
}
