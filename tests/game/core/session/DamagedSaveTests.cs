using System.Text.RegularExpressions;

namespace Haulworks.Tests;

/// <summary>Preferences that hold a played game which cannot be loaded: they never make way for a new game.</summary>
public sealed class DamagedSaveTests
{
    private const string Played =
        """{"Game.FirstGameStartSent": 1, "CurrentGameplayTime": "600", "Game.Data": "{\"Maps\":[{\"Money\":77}]}"}""";

    private static readonly string[] Damaged =
    [
        """{"Game.FirstGameStartSent": 1, "Game.Data": 5}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": {"float": 5}}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": {"Maps": []}}""",
        """{"Game.Data": "{\"Maps\":[{\"Money\":77}]}", "UseSounds": 0, "Game.Data": "{}"}""",
        """{"Game.FirstGameStartSent": 1, "CurrentGameplayTime": "600"}""",
        """{"UseSounds": 0, "CurrentGameplayTime": "600"}""",
    ];

    public static TheoryData<string> DamagedFiles => [.. Damaged];

    /// <summary>Each damaged file, with no file before it, and with one that holds no game.</summary>
    public static TheoryData<string, string?> DamagedFilesWithoutAGameBefore
    {
        get
        {
            var files = new TheoryData<string, string?>();
            foreach (var damaged in Damaged)
            {
                files.Add(damaged, null);
                files.Add(damaged, """{"UseSounds": 0}""");
            }

            return files;
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_is_set_aside_as_it_is_for_the_game_before_it(string damaged)
    {
        using var game = Start(damaged, previous: Played);
        Assert.Equal(77, game.Money);
        Assert.True(game.HasLogged("Using the previous preferences"));

        game.Restart();

        Assert.Equal(77, game.Money);
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath + ".unreadable-1"));
    }

    [Theory]
    [MemberData(nameof(DamagedFilesWithoutAGameBefore))]
    public void A_damaged_save_with_no_game_before_it_ends_the_run_and_stays_as_it_is(string damaged, string? previous)
    {
        using var game = Start(damaged, previous);
        ExpectTheRunToEndOver(game, "preferences.json");
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_kept_before_a_file_that_cannot_be_read_ends_the_run_and_stays_as_it_is(string damaged)
    {
        const string Garbled = "{\"Game.Data\": \"{\\\"Ma";
        using var game = Start(Garbled, previous: damaged);
        ExpectTheRunToEndOver(game, "preferences.json.previous");
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath + ".previous"));
        Assert.Equal(Garbled, File.ReadAllText(Preferences.FilePath + ".unreadable-1"));
        Assert.False(File.Exists(Preferences.FilePath));
    }

    [Fact]
    public void A_game_that_ends_before_its_first_save_still_has_its_document_on_disk()
    {
        using var game = TestGame.Start();
        var path = Preferences.FilePath;
        game.AwaitBackground(() => File.Exists(path));
        var onDisk = File.ReadAllText(path);

        // As if it had been killed then: its quit wrote nothing, and there was no file before the first one.
        game.Restart(whileStopped: () =>
        {
            File.WriteAllText(path, onDisk);
            File.Delete(path + ".previous");
        });

        Assert.Null(game.World.RequestedExitCode);
        Assert.Contains(GameRoot.FirstGameStartSentKey, onDisk, StringComparison.Ordinal);
    }

    private static void ExpectTheRunToEndOver(TestGame game, string file)
    {
        game.ExpectError("An error occured during LoadData");
        game.ExpectError("cannot be loaded");
        game.World.Quit();

        Assert.Equal(1, game.World.RequestedExitCode);
        Assert.Matches($@"^The saved game in .*{Regex.Escape(file)} cannot be loaded \(""Game\.Data"" .*\), and was left as it is\.$",
            game.World.ExitReason);
    }

    private static TestGame Start(string current, string? previous) => TestGame.Start(TestGame.Describe(), device: options =>
    {
        var path = Path.Combine(options.DataFolder, "preferences.json");
        File.WriteAllText(path, current);
        if (previous is not null)
            File.WriteAllText(path + ".previous", previous);
        return options;
    });
}
