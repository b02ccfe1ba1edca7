/*
 * Starts the real game as a child process under bad conditions and checks its exit code, its error
 * output and the files it leaves. Each test has its own data folder, deleted afterwards.
 * ExpectRefusal covers a start that is turned down: one line of complaint and exit code 2. The
 * other tests prepare the folder, run the game with a limit on its frames or end it themselves,
 * and then read the folder. Make puts a pipe or a folder where the game expects a file.
 */
namespace Haulworks.Tests;

public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// Lets the child open a window on a machine with no display. The display test leaves it out on
    /// purpose.
    /// </summary>
    private static readonly (string, string) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    private readonly string _folder = Directory.CreateTempSubdirectory("haulworks").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The options are split at spaces, so a value in a row cannot contain one.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--frames -3", "--frames")]
    [InlineData("--frames 99999999999", "too many")]
    [InlineData("--frames 1 --screenshot /no/such/folder/shot.png", "screenshot")]
    public Task A_bad_option_is_refused(string options, string complaint) =>
        ExpectRefusal(complaint, ["--data-dir", _folder, .. options.Split(' ')], Offscreen);

    [Fact]
    public Task A_machine_without_a_display_is_refused() => ExpectRefusal("display", ["--data-dir", _folder]);

    [Fact]
    public Task A_driver_without_the_needed_OpenGL_is_refused() =>
        ExpectRefusal("OpenGL 3.3", ["--data-dir", _folder], Offscreen, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [Fact]
    public Task A_data_folder_that_cannot_be_written_is_refused()
    {
        // A path that runs through a plain file cannot be created, whatever rights the user
        // running the tests has.
        var file = Path.Combine(_folder, "a file");
        File.WriteAllText(file, "");
        return ExpectRefusal("data folder", ["--data-dir", Path.Combine(file, "data")], Offscreen);
    }

    [Fact]
    public async Task A_save_that_cannot_be_loaded_is_told_in_one_sentence_and_logged_in_full()
    {
        var preferences = Path.Combine(_folder, "preferences.json");
        // Valid JSON whose "Game.Data" has the wrong type, so the file parses and only loading the
        // game from it fails.
        const string Damaged = """{"Game.FirstGameStartSent": 1, "Game.Data": 5}""";
        File.WriteAllText(preferences, Damaged);
        // The older copy is broken JSON, so it gives a warning of its own before the sentence
        // about the save.
        File.WriteAllText(preferences + ".previous", "{");
        using var game = ChildProcess.StartGame(["--data-dir", _folder, "--standalone", "--frames", "30"], Offscreen);

        var (exitCode, _, errors) = await game.Finish();

        // A save that cannot be loaded ends with 1, unlike the refusals, which end with 2.
        Assert.Equal(1, exitCode);
        Assert.Equal(
            [$"warning: \"{preferences}.previous\" cannot be read and was set aside as \"{preferences}.previous.unreadable-1\".",
             $"The saved game in {preferences} cannot be loaded (\"Game.Data\" holds a number instead of a text), and was left as it is."],
            errors.TrimEnd().Split('\n'));
        Assert.Equal(Damaged, File.ReadAllText(preferences));
        var log = File.ReadAllText(Path.Combine(_folder, "Player.log"));
        Assert.Contains("was set aside", log, StringComparison.Ordinal);
        // The log holds what the player is spared: the message, one more line, and then a stack
        // trace.
        Assert.Matches(@"An error occured during LoadData, exiting\.\.\.\n.*\n\s+at ", log);
        Assert.Contains("was set aside", File.ReadAllText(Path.Combine(_folder, "Player.html")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Opening a pipe that has nobody at its other end can block for good, so the game must look at
    /// what is there before it opens it.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "mkfifo")]
    [InlineData("preferences.json.previous", "mkfifo")]
    [InlineData("preferences.json.tmp", "mkfifo")]
    [InlineData("instance.lock", "mkfifo")]
    [InlineData("preferences.json", "mkdir")]
    public async Task What_is_not_a_file_where_the_preferences_go_is_refused_at_once(string name, string maker)
    {
        await Make(maker, name);

        await ExpectRefusal("is not a file", ["--data-dir", _folder, "--frames", "30"], Offscreen);
    }

    [Fact]
    public async Task A_pipe_where_the_log_goes_gives_way_to_a_new_log()
    {
        await Make("mkfifo", "Player.log");
        using var game = ChildProcess.StartGame(["--data-dir", _folder, "--standalone", "--frames", "30"], Offscreen);

        Assert.Equal(0, (await game.Finish()).ExitCode);
        // A pipe reports a length of 0, so any length above that means a real file has taken its
        // place.
        Assert.True(new FileInfo(Path.Combine(_folder, "Player.log")).Length > 0, "The pipe is still there.");
    }

    [Fact]
    public async Task A_run_whose_last_save_failed_says_where_the_progress_is()
    {
        var preferences = Path.Combine(_folder, "preferences.json");
        // So many frames that the run lasts until the test ends it.
        using var game = ChildProcess.StartGame(["--data-dir", _folder, "--standalone", "--frames", "1000000"], Offscreen);
        // The file shows that one save has succeeded. Blocking saves any earlier would leave no
        // last save for the message to speak of.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(preferences), TimeSpan.FromMinutes(2)));

        // A folder under the temporary name makes the next save fail, the one on termination
        // included.
        Directory.CreateDirectory(preferences + ".tmp");
        game.Terminate();
        var (exitCode, _, errors) = await game.Finish();

        Assert.Equal(2, exitCode);
        // Only the last line is compared, so warnings printed earlier in the run do not matter.
        Assert.Equal(
            $"The game could not be saved (\"{preferences}.tmp\" is not a file), so \"{preferences}\" holds it as it was at its last save, without what was played since.",
            errors.TrimEnd().Split('\n')[^1]);
    }

    [Fact]
    public async Task A_link_in_place_of_any_file_that_the_game_writes_leaves_what_it_leads_to_as_it_was()
    {
        string[] arguments = ["--data-dir", _folder, "--frames", "300"];
        // The first run must have ended before its files are moved, so the child is finished and
        // disposed in this block.
        using (var first = ChildProcess.StartGame(arguments, Offscreen))
            Assert.Equal(0, (await first.Finish()).ExitCode);

        // Every file of a run is moved away and a link to it left in its place, and so is each folder, the downloads with it;
        // the files that come and go during a run get a link to nothing.
        var outside = Directory.CreateTempSubdirectory("haulworks-outside").FullName;
        var links = new Dictionary<string, string>();
        foreach (var entry in Directory.GetFileSystemEntries(_folder))
            links[entry] = Path.Combine(outside, Path.GetFileName(entry));
        // Directory.Move takes files as well as folders. The list is complete before the first
        // move, so the folder is not changed while it is being read.
        foreach (var (entry, target) in links)
            Directory.Move(entry, target);

        foreach (var name in new[] { "preferences.json.tmp", "startup.profile.in-use", "analytics.jsonl", "crash-reports.jsonl" })
            links[Path.Combine(_folder, name)] = Path.Combine(outside, "nothing-" + name);

        foreach (var (link, target) in links)
        {
            // A target that does not exist gets a file link. Writing through such a link would
            // create the target, which the comparison of names below would notice.
            if (Directory.Exists(target))
                Directory.CreateSymbolicLink(link, target);
            else
                File.CreateSymbolicLink(link, target);
        }

        var before = Directory.GetFiles(outside, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);

        try
        {
            using var second = ChildProcess.StartGame(arguments, Offscreen);
            Assert.Equal(0, (await second.Finish()).ExitCode);
            // Guards against an empty success: with few files the checks below would prove little.
            Assert.True(before.Count > 10, $"Only {before.Count} files were tried.");
            // Equal names mean that nothing was created or deleted through a link; the next check
            // compares the contents.
            Assert.Equal(before.Keys.Order(), Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Order());
            Assert.All(before, file => Assert.True(file.Value.AsSpan().SequenceEqual(File.ReadAllBytes(file.Key)), $"{file.Key} was written."));
            // LinkTarget is null for a plain file, so the game replaced these links instead of
            // writing through them.
            Assert.All(["preferences.json", "instance.lock", "Player.log", "startup.profile"], name =>
                Assert.Null(new FileInfo(Path.Combine(_folder, name)).LinkTarget));
            Assert.Contains("\"Game.Data\"", File.ReadAllText(Path.Combine(_folder, "preferences.json")), StringComparison.Ordinal);
        }
        finally
        {
            // Dispose deletes only the data folder, and deleting a link there leaves its target,
            // so this folder needs its own removal.
            Directory.Delete(outside, recursive: true);
        }
    }

    private async Task Make(string maker, string name)
    {
        using var make = new ChildProcess(maker, [Path.Combine(_folder, name)]);
        Assert.Equal(0, (await make.Finish()).ExitCode);
    }

    private static async Task ExpectRefusal(string complaint, string[] arguments, params (string, string)[] variables)
    {
        using var game = ChildProcess.StartGame(arguments, variables);

        var (exitCode, _, errors) = await game.Finish();

        // Single fails on a second line, so a stack trace or an extra warning breaks the test even
        // when the complaint is there.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(2, exitCode);
    }
}
