/*
 * Runs the built game as a child process and judges it from outside, by its exit code, its output
 * and the files it leaves. Both tests point the game at a temporary folder, which is deleted once
 * the test is over. The second test needs its order: display server first, then the pointer tool
 * that waits for the window, then the game, and only with that game running the further starts on
 * the same folder.
 */
using Haulworks.Desktop;
using StbImageSharp;

namespace Haulworks.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("haulworks").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false, "--standalone")]
    public async Task The_publisher_stack_starts_unless_the_game_is_to_stand_alone(bool isStarted, params string[] options)
    {
        using var game = ChildProcess.StartGame(
            ["--data-dir", _folder, "--size", "180x320", "--frames", "5", .. options], ("SDL_VIDEO_DRIVER", "offscreen"));
        var (exitCode, _, errors) = await game.Finish();

        Assert.True(exitCode == 0 && !errors.Contains("error: "), $"Exit code {exitCode}\n{errors}");
        // The file is read after the process has ended. The key has to be there without the option
        // and absent with it.
        Assert.Equal(isStarted, File.ReadAllText(Path.Combine(_folder, "preferences.json")).Contains("ZVSDK_FIRST_SESSION"));
    }

    [Fact]
    public async Task The_window_draws_a_picture_takes_a_click_keeps_its_folder_to_itself_and_quits_when_told_to()
    {
        using var server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "800x800x24", "-noreset"]);
        // Told to use descriptor 1, the server prints the display number it picked, so 99 becomes
        // ":99". Waiting for that line also means waiting until the server is ready.
        var display = ("DISPLAY", $":{await server.ReadLine()}");
        var screenshot = Path.Combine(_folder, "last frame.png");

        // Started before the game, since --sync makes the search wait until the window is visible.
        using var pointer = new ChildProcess(
            "xdotool", ["search", "--sync", "--onlyvisible", "--name", "Haulworks", "mousemove", "--window", "%1", "180", "400",
                "sleep", "1", "click", "1", "sleep", "1"], display);
        using var game = ChildProcess.StartGame(
            ["--data-dir", _folder, "--size", "360x640", "--frames", "1000000", "--screenshot", screenshot, "--standalone"],
            display);
        // Once the click is done the first game surely runs, so the next start meets a folder in
        // use.
        Assert.Equal(0, (await pointer.Finish()).ExitCode);

        using var second = ChildProcess.StartGame(["--data-dir", _folder], display);
        var refusal = await second.Finish();

        // A player is shown the refusal, which waits for them; a shutdown still ends it.
        using var player = ChildProcess.StartGame(["--data-dir", _folder], display, (MessageBox.NoDialogsVariable, ""));
        // SpinUntil returns early if the process ends, so a pass takes the whole five seconds.
        Assert.False(SpinWait.SpinUntil(() => player.HasEnded, TimeSpan.FromSeconds(5)), "No message box waited.");
        player.Terminate();
        var told = await player.Finish();

        // On a slow machine the opening fade lasts a while. It is over by the time the settings are first written.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(_folder, "preferences.json")), TimeSpan.FromMinutes(2)));
        game.Terminate();
        var (exitCode, report, errors) = await game.Finish();
        server.Terminate();
        await server.Finish();

        Assert.True(exitCode == 0 && !errors.Contains("error: "), $"Exit code {exitCode}\n{errors}");
        // The line break keeps a count such as 10 from matching.
        Assert.Contains("presses: 1\n", report);
        Assert.Equal(2, refusal.ExitCode);
        Assert.Contains("already running", refusal.Errors);
        Assert.Contains("already running", told.Errors);

        var picture = ImageResult.FromMemory(File.ReadAllBytes(screenshot), ColorComponents.RedGreenBlue);
        Assert.Equal((360, 640), (picture.Width, picture.Height));
        // Three bytes make a pixel. They are compared as hex text because arrays would compare by
        // reference, making every pixel distinct.
        Assert.True(picture.Data.Chunk(3).DistinctBy(Convert.ToHexString).Count() > 500, "The picture is nearly blank.");
    }
}
