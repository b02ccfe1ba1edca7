/*
 * Plays the real game through Autoplay.Run and checks the report lines, the stall message and the
 * analytics that a run leaves. Play turns the written output into lines, and Until supplies
 * options whose data folder is a temporary directory. xUnit builds a new instance for each test,
 * so two runs within one test share a save, while separate tests do not.
 */
using Haulworks.Plugins;

namespace Haulworks.Tests;

public sealed class AutoplayTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("haulworks-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_whole_game_can_be_played_to_its_end_with_a_restart_on_every_map()
    {
        var game = new GameOptions();

        var report = Play(Until(game.Maps.Count) with { RestartsOnEveryMap = true });

        Assert.Equal(game.Maps.Count, report.Length);
        // The index counts from 0 and the maps from 1, so the first line must read like "map 1: 12
        // missions in 7.5 min".
        Assert.All(report, (line, index) => Assert.Matches($@"^map {index + 1}: \d+ missions in \d+\.\d min$", line));
        // The second run finds the save of the finished first run in the same folder, so it has no
        // map left to report.
        Assert.Empty(Play(Until(game.Maps.Count)));
    }

    [Fact]
    public void The_first_two_maps_can_be_finished_on_the_publisher_stack_between_its_ads()
    {
        var report = Play(Until(2) with { Game = new GameOptions().OnPublisherStack(TestPublisher.DefaultOptions()) });

        Assert.Equal(2, report.Length);
        var analytics = File.ReadAllText(Path.Combine(_folder.FullName, AnalyticsPlugin.FileName));
        Assert.All(["first_game_start", "tutorial_completed", "ad_impression"], name => Assert.Contains(name, analytics));
    }

    [Fact]
    public void A_map_that_cannot_be_finished_ends_the_run_and_says_where()
    {
        // The mission wants Glass and the map declares nothing that yields it, so progress stays
        // at 0/5 and the run must give up.
        var barren = new ContentFile("barren.yaml", "title: Barren\nmissions: [{collect: Glass, count: 5, reward: {money: 1}}]");
        var options = Until(2) with { FromMap = 2, Game = new() { Maps = [barren, barren] } };

        var stall = Assert.Throws<AutoplayException>(() => Play(options));

        Assert.Contains("On map 2 after 10.0 min, at [0, 0]", stall.Message);
        Assert.Contains("Collect (Glass) 0/5", stall.Message);
        // By now the stalled run has left its save in the folder, so starting again from map 2 is
        // refused with another message.
        Assert.Contains("overwrite the save", Assert.Throws<AutoplayException>(() => Play(options)).Message);
    }

    private static string[] Play(AutoplayOptions options)
    {
        using var output = new StringWriter();
        Autoplay.Run(options, output);
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    private AutoplayOptions Until(int map) => new() { UntilMap = map, DataFolder = _folder.FullName };
}
