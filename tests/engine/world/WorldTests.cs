/*
 * Checks what a world offers its game: state and random numbers that restart, clocks, pauses and
 * the opening of addresses. Ordinary frames go through TestWorld, while the tests reach for its
 * inner World to choose a frame's length or to act as the platform that pauses, resumes and quits.
 */
namespace Haulworks.Tests;

public sealed class WorldTests : IDisposable
{
    private static readonly WorldLocal<List<int>> Shared = new(() => []);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_restart_resets_static_state_and_repeats_the_random_numbers()
    {
        Shared.Value.Add(1);
        var first = Rng.Value;

        _world.Restart();

        // The value belongs to the world, so after a restart the factory makes a new, empty list.
        Assert.Empty(Shared.Value);
        Assert.Equal(first, Rng.Value);
    }

    [Fact]
    public void Game_time_starts_at_zero_and_a_long_frame_counts_for_a_third_of_a_second()
    {
        _world.Step();
        Assert.Equal(0f, Clock.Time);

        _world.World.Step(10f);

        // Game time takes a third of the 10 second frame's first second and no more, while the
        // calendar clock moves by all 10. The first frame added to neither.
        Assert.Equal(1f / 3f, Clock.Time);
        Assert.Equal(_world.Options.StartUtc.AddSeconds(10), Clock.UtcNow);
    }

    [Fact]
    public void A_gap_is_a_pause_at_the_last_frame_and_a_quit_is_preceded_by_one_pause()
    {
        var listener = new SceneObject("listener").Add<PauseListener>();
        var start = Clock.UtcNow;
        _world.World.Resume();
        _world.Step();

        _world.World.SkipUtc(TimeSpan.FromHours(1));
        _world.World.PauseOverGap();
        _world.World.Pause();
        _world.World.Quit();

        // PauseOverGap reports the pause with the clock still at the last frame, then the resume
        // an hour later. Quit adds no fourth entry because the game is already paused.
        Assert.Equal([(true, start), (false, start.AddHours(1)), (true, start.AddHours(1))], listener.Heard);
    }

    [Theory]
    [InlineData("https://haulworks.example/privacy", true)]
    [InlineData("market://details?id=example.game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(null, false)]
    public void Only_web_and_store_addresses_are_opened(string? url, bool isOpened)
    {
        Application.OpenUrl(url);

        Assert.Equal(isOpened, _world.Opened.Count == 1);
    }

    private sealed class PauseListener : Component
    {
        public List<(bool, DateTime)> Heard { get; } = [];

        /// <summary>
        /// The clock is read during the call, which records the time a game would see while
        /// handling the pause.
        /// </summary>
        protected override void OnApplicationPause(bool isPaused) => Heard.Add((isPaused, Clock.UtcNow));
    }
}
