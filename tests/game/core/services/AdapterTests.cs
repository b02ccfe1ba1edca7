/*
 * Checks two services at the edge of the game: the clock that adds up play time, and the remote
 * configuration. The clock tests run, restart or pause a game and read the total or its stored
 * key. The configuration test changes the dummy source, marks it as ready and reads the settings
 * that result.
 */
namespace Haulworks.Tests;

public sealed class AdapterTests
{
    [Fact]
    public void The_play_clock_adds_up_runs_and_leaves_out_the_time_away()
    {
        using var game = TestGame.Start();
        game.FrameSeconds = 0.25f;
        game.Run(20f);

        game.Restart(TimeSpan.FromDays(1));
        game.Run(9f);

        // 20 and 9 seconds make 29, with up to two more allowed; the day away would break the
        // range at once.
        Assert.InRange(Analytics.Instance.GetTotalGameplayTime(), 29, 31);
    }

    [Fact]
    public void A_pause_before_the_first_frame_stores_no_play_time()
    {
        using var game = TestGame.Start(TestGame.Describe(), beforeLoad: () => World.Current.Pause());

        Assert.False(Preferences.Has(Analytics.CurrentGameplayTimeKey));
    }

    /// <summary>
    /// A review_mode equal to the running version, 1.2.3, turns off both ads and rating, while
    /// 1.2.2 changes nothing. "FALSE" is understood in capitals, but "0" is not a Boolean: it logs
    /// an error and leaves the default.
    /// </summary>
    [Theory]
    [InlineData("interstitials_active", "FALSE", false, true, 600f)]
    [InlineData("rateme_enabled", "false", true, false, 600f)]
    [InlineData("income_boost_duration", "90.5", true, true, 90.5f)]
    [InlineData("review_mode", "1.2.3", false, false, 600f)]
    [InlineData("review_mode", "1.2.2", true, true, 600f)]
    [InlineData("interstitials_active", "0", true, true, 600f)]
    public void Remote_values_apply_once_their_source_is_ready(string key, string value, bool ads, bool rating, float boost)
    {
        using var game = TestGame.Start(TestGame.Describe(), device: options => options with { Version = "1.2.3" });
        var source = Scene.Find<DummyRemoteConfig>()!;
        source._testConfig[key] = value;
        if (value == "0")
            game.ExpectError("Error on Boolean value \"0\"");

        // The value must be in the source before this flag is raised, since the next frame applies
        // what it finds.
        source._isReady = true;
        game.Step();

        Assert.Equal(
            (ads, rating, boost),
            (game.Root.Interstitials.Active, game.UI.AppRatingRequestPopup.Enabled, BoostRevenueInteractable.BoostDuration));
    }
}
