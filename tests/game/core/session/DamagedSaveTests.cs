/*
 * Checks what the game does with preference files that are damaged, lost or cannot be written.
 * Start writes the current file and, if given, the one before it, then loads the game. An unusable
 * file gives way to a good previous game. Without one, a damaged file ends the run untouched,
 * while a lost one is set aside and a new game begins. The tests read the wallet, the notices and
 * the files on disk, often after two restarts, since later saves replace files as well.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Haulworks.Tests;

/// <summary>
/// Preferences that hold a played game which cannot be used: they give way to the game before them, and never to a new
/// game unless nothing of theirs is lost by it.
/// </summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// The game document is itself JSON kept in a string, hence the escaped quotes. Its 77 is the
    /// amount by which tests recognise this game.
    /// </summary>
    private const string Played =
        """{"Game.FirstGameStartSent": 1, "CurrentGameplayTime": "600", "Game.Data": "{\"Maps\":[{\"Money\":77}]}"}""";

    /// <summary>A played game whose document is there but cannot be loaded.</summary>
    private static readonly string[] Damaged =
    [
        """{"Game.FirstGameStartSent": 1, "Game.Data": 5}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": {"float": 5}}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": {"Maps": []}}""",
        """{"Game.Data": "{\"Maps\":[{\"Money\":77}]}", "UseSounds": 0, "Game.Data": "{}"}""",
        """{"Game.FirstGameStartSent": 1, "CurrentGameplayTime": "600", "Game.Data": "{}"}""",
        """{"CurrentGameplayTime": "600", "Game.Data": "{\"Maps\":[]}"}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": "{\"MapIndex\":1,\"UnlockedMapCount\":2}"}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": "{\"Maps\":[{\"Money\":77}"}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": "{\"Maps\":[{\"Money\":\"lots\"}]}"}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": "{\"Maps\":[{\"Money\":null}]}"}""",
        """{"Game.FirstGameStartSent": 1, "Game.Data": "{\"Maps\":[{\"Money\":77}],\"PlayerInfo\":null}"}""",
        $$"""{"Game.FirstGameStartSent": 1, "Game.Data": "{\"Maps\":[{}],\"AppRatingRequestTimeLeft\":\"{{new string('9', 50_000)}}\"}"}""",
    ];

    /// <summary>A played game whose document is gone: all that is left of it is the file.</summary>
    private static readonly string[] Lost =
    [
        """{"Game.FirstGameStartSent": 1, "CurrentGameplayTime": "600"}""",
        """{"UseSounds": 0, "CurrentGameplayTime": "600"}""",
        """{"Game.FirstGameStartSent": 1}""",
    ];

    /// <summary>Files from which a new game would start: over a played game kept before them, they are no more use than a lost one.</summary>
    private static readonly string[] WithoutAGame = ["{}", """{"UseSounds": 0, "GraphicType": 1}"""];

    /// <summary>
    /// Breaks off inside a string, so the file as a whole cannot be parsed, not only the document
    /// in it.
    /// </summary>
    private const string Garbled = "{\"Game.Data\": \"{\\\"Ma";

    /// <summary>
    /// Two ways of having no earlier game: no previous file at all, and one that holds only a
    /// setting.
    /// </summary>
    private static readonly string?[] NoGameBefore = [null, """{"UseSounds": 0}"""];

    /// <summary>
    /// With a good game kept before them, these three groups are all expected to end alike.
    /// </summary>
    public static TheoryData<string> UnusableFiles => [.. Damaged, .. Lost, .. WithoutAGame];

    /// <summary>
    /// The first two damaged files also serve as the previous one, since a damaged predecessor is
    /// nothing to fall back on. Twelve files with four predecessors give 48 cases.
    /// </summary>
    public static TheoryData<string, string?> DamagedFilesWithoutAGameBefore => Pair(Damaged, [.. NoGameBefore, .. Damaged[..2]]);

    /// <summary>Each damaged file kept before one that cannot be read, and before one whose document holds no game.</summary>
    public static TheoryData<string, string> DamagedFilesAfterNoGame
    {
        // Here the damaged file is the second value, the previous one. Each is paired with four
        // current files: the garbled one, an empty document and the two without a game.
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (var damaged in Damaged)
            {
                pairs.Add(Garbled, damaged);
                // Unlike the similar entry in Damaged, this has no first start and no play time
                // beside the empty document, so nothing shows that a game was played.
                pairs.Add("""{"Game.Data": "{}"}""", damaged);
                foreach (var withoutAGame in WithoutAGame)
                    pairs.Add(withoutAGame, damaged);
            }

            return pairs;
        }
    }

    /// <summary>
    /// A lost file may also follow a lost file: three files with five predecessors give 15 cases.
    /// </summary>
    public static TheoryData<string, string?> LostFilesWithoutAGameBefore => Pair(Lost, [.. NoGameBefore, .. Lost]);

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void A_save_that_cannot_be_used_is_set_aside_as_it_is_for_the_game_before_it(string unusable)
    {
        using var game = Start(unusable, previous: Played);
        Assert.Equal(77, game.Money);
        Assert.Equal(2, Preferences.Notices.Count);
        Assert.Contains("Using the previous preferences", Preferences.Notices[1], StringComparison.Ordinal);

        // Two restarts, because each run saves again: the copy set aside has to outlast the files
        // that later saves replace.
        game.Restart();
        game.Restart();

        Assert.Equal(77, game.Money);
        Assert.Equal(unusable, File.ReadAllText(Preferences.FilePath + ".unreadable-1"));
    }

    [Theory]
    [MemberData(nameof(DamagedFilesWithoutAGameBefore))]
    public void A_damaged_save_with_no_game_before_it_ends_the_run_and_stays_as_it_is(string damaged, string? previous)
    {
        using var game = Start(damaged, previous);
        ExpectTheRunToEndOver(game, "preferences.json");
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath));
        // Neither file may change and no copy may appear, so that the player's data is left
        // exactly as it was found.
        Assert.Equal(previous, previous is null ? null : File.ReadAllText(Preferences.FilePath + ".previous"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
    }

    [Theory]
    [MemberData(nameof(DamagedFilesAfterNoGame))]
    public void A_damaged_save_kept_before_a_file_without_a_game_ends_the_run_and_stays_as_it_is(string current, string damaged)
    {
        using var game = Start(current, previous: damaged);
        // The message has to name the previous file here, as that is the one holding the damaged
        // game.
        ExpectTheRunToEndOver(game, "preferences.json.previous");
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath + ".previous"));
        // A file that cannot be parsed has already been moved aside and nothing takes its place.
        // One that can be parsed but holds no game stays where it is.
        if (current == Garbled)
            Assert.Equal((Garbled, false), (File.ReadAllText(Preferences.FilePath + ".unreadable-1"), File.Exists(Preferences.FilePath)));
        else
            Assert.Equal(current, File.ReadAllText(Preferences.FilePath));
    }

    [Theory]
    [MemberData(nameof(LostFilesWithoutAGameBefore))]
    public void A_lost_game_with_no_game_before_it_is_set_aside_before_a_new_game_starts(string lost, string? previous)
    {
        using var game = Start(lost, previous);
        // Unlike a damaged save, a lost one does not stop the run: there is no document left that
        // a new game could overwrite.
        Assert.Null(game.World.RequestedExitCode);
        Assert.Contains("has lost its game", Preferences.Notices[0], StringComparison.Ordinal);
        // Gives the new game an amount that can be found again after the restarts.
        game.GiveMoney(5);

        game.Restart();
        game.Restart();

        Assert.Null(game.World.RequestedExitCode);
        Assert.Equal(5, game.Money);
        Assert.Equal(lost, File.ReadAllText(Preferences.FilePath + ".unreadable-1"));
        // A predecessor that has lost its game as well is set aside under a name of its own.
        if (previous == lost)
            Assert.Equal(lost, File.ReadAllText(Preferences.FilePath + ".previous.unreadable-1"));
    }

    [Theory]
    [InlineData("\"UseSounds\": 99999999999", "UseSounds")]
    [InlineData("\"Game.FirstGameStartSent\": [1]", "Game.FirstGameStartSent")]
    [InlineData("\"GraphicType\": {\"float\": \"high\"}", "GraphicType")]
    public void A_setting_of_the_wrong_type_falls_back_to_its_default_and_keeps_the_game(string setting, string key)
    {
        // Dropping the opening brace of Played lets the setting go in front: {"UseSounds":
        // 99999999999, "Game.FirstGameStartSent": 1, and so on. In the second row the key
        // therefore appears twice, first with the wrong type.
        using var game = Start($"{{{setting}, {Played[1..]}", previous: null);

        Assert.Equal(77, game.Money);
        Assert.Single(game.Log, entry => entry.Message.Contains($"\"{key}\" holds", StringComparison.Ordinal));
        Assert.Empty(Preferences.Notices);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
    }

    /// <summary>
    /// The text names the file that holds the progress: the current one if its game was loaded, the
    /// previous one if the current was unusable, and none for a new game. {0} becomes the path of
    /// the preferences.
    /// </summary>
    [Theory]
    [InlineData(Played, null, "\"{0}\" holds it as it was when it started")]
    [InlineData("""{"Game.FirstGameStartSent": 1, "Game.Data": 5}""", Played, "\"{0}.previous\" holds it as it was when it started")]
    [InlineData("{}", Played, "\"{0}.previous\" holds it as it was when it started")]
    [InlineData("""{"UseSounds": 0}""", null, "nothing of it is kept")]
    public void A_save_that_fails_before_the_first_one_of_the_run_says_where_the_progress_is(
        string current, string? previous, string kept)
    {
        // A folder at the path of the temporary file makes the write fail. It is created before
        // loading, so that no save of the run can succeed first.
        using var game = Start(current, previous, beforeLoad: () => Directory.CreateDirectory(Preferences.FilePath + ".tmp"));
        game.ExpectError("Could not write");
        game.GiveMoney(5);
        // Saving happens in the background, so the failure has to be awaited before its message is
        // read.
        game.AwaitBackground(() => game.HasLogged("Could not write"));

        Assert.Equal(
            $"The game could not be saved (\"{Preferences.FilePath}.tmp\" is not a file), so {string.Format(CultureInfo.InvariantCulture, kept, Preferences.FilePath)}, without what was played since.",
            game.World.SaveFailure);
    }

    [Fact]
    public void A_reset_leaves_no_game_to_go_back_to()
    {
        using var game = TestGame.Start();
        game.GiveMoney(5);
        // This save and the restart put the 5 on disk first, so the reset has a stored game to
        // remove.
        Preferences.Save();
        game.Restart();
        Assert.Equal(5, game.Money);

        Preferences.DeleteAll();
        // Quitting without saving keeps the running game from writing its money back after the
        // reset. Two restarts then give any file left behind the chance to bring the 5 back.
        game.Root.Quit(dontSave: true);
        game.Restart();
        game.Restart();

        Assert.Equal(0, game.Money);
        Assert.Empty(Preferences.Notices);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void A_game_that_ends_before_its_first_save_still_has_its_document_on_disk()
    {
        using var game = TestGame.Start();
        var path = Preferences.FilePath;
        game.AwaitBackground(() => File.Exists(path));
        // Read before the restart, whose quit would write the file again and hide what the first
        // write contained.
        var onDisk = File.ReadAllText(path);

        // As if it had been killed then: its quit wrote nothing, and there was no file before the first one.
        game.Restart(whileStopped: () =>
        {
            File.WriteAllText(path, onDisk);
            File.Delete(path + ".previous");
        });

        Assert.Null(game.World.RequestedExitCode);
        // A file with this key but no document counts as a lost game, so the document must reach
        // the disk along with it.
        Assert.Contains(GameRoot.FirstGameStartSentKey, onDisk, StringComparison.Ordinal);
    }

    /// <summary>
    /// Combines each file with each predecessor. The file comes first and becomes the current one,
    /// and null stands for no previous file.
    /// </summary>
    private static TheoryData<string, string?> Pair(string[] files, string?[] befores)
    {
        var pairs = new TheoryData<string, string?>();
        foreach (var file in files)
        {
            foreach (var before in befores)
                pairs.Add(file, before);
        }

        return pairs;
    }

    /// <summary>
    /// Expects loading to have failed over the given file. The ordinary Quit afterwards must not
    /// replace the exit code 1 or the reason that the failure left.
    /// </summary>
    private static void ExpectTheRunToEndOver(TestGame game, string file)
    {
        game.ExpectError("An error occured during LoadData");
        game.ExpectError("cannot be loaded");
        game.World.Quit();

        Assert.Equal(1, game.World.RequestedExitCode);
        // The file name is escaped because its dots would match any character, and the anchors
        // allow no text around the message.
        Assert.Matches($@"^The saved game in .*{Regex.Escape(file)} cannot be loaded \(""Game\.Data"" .*\), and was left as it is\.$",
            game.World.ExitReason);
        // One damaged file holds a value of 50,000 digits, which the message must not quote in
        // full. The folder's length is added because the path is part of the text.
        Assert.InRange(game.World.ExitReason!.Length, 1, 300 + game.DataFolder.Length);
    }

    /// <summary>
    /// Writes the files in the callback for the device options, where the data folder is known and
    /// the game has not yet read from it. The options go back unchanged.
    /// </summary>
    private static TestGame Start(string current, string? previous, Action? beforeLoad = null) => TestGame.Start(TestGame.Describe(), beforeLoad, options =>
    {
        var path = Path.Combine(options.DataFolder, "preferences.json");
        File.WriteAllText(path, current);
        if (previous is not null)
            File.WriteAllText(path + ".previous", previous);
        return options;
    });
}
