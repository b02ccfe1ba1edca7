namespace Haulworks.Tests;

public sealed class BadInputTests : IDisposable
{
    private static readonly (string, string) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    private readonly string _folder = Directory.CreateTempSubdirectory("haulworks").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--frames -3", "--frames")]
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
        var file = Path.Combine(_folder, "a file");
        File.WriteAllText(file, "");
        return ExpectRefusal("data folder", ["--data-dir", Path.Combine(file, "data")], Offscreen);
    }

    private static async Task ExpectRefusal(string complaint, string[] arguments, params (string, string)[] variables)
    {
        using var game = ChildProcess.StartGame(arguments, variables);

        var (exitCode, _, errors) = await game.Finish();

        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(2, exitCode);
    }
}
