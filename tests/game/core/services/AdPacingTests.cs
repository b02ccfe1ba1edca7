/*
 * Checks when ads may appear and how a running show affects the game. The pacing tests run minutes
 * of game time on the fake ads and count shows through the log. The others start with SlowAds,
 * whose shows stay pending until the test settles Outcome, so the muted state in between can be
 * observed.
 */
namespace Haulworks.Tests;

public sealed class AdPacingTests
{
    /// <summary>
    /// Map 0 shows no ads. By second 189 on map 1 an empty-handed player has met two, and one who
    /// carries five ingots only one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 5, 1)]
    public void An_idle_player_meets_an_ad_after_each_grace_period_and_a_busy_one_every_three_minutes(int map, int load, int ads)
    {
        using var game = TestGame.StartOn(map, TinyMap.Empty);
        // Coarse frames keep the long runs short: 89 seconds take 356 frames.
        game.FrameSeconds = 0.25f;
        game.Give("IronIngot", load);

        game.Run(89f);
        Assert.Equal(0, Shown(game));

        game.Run(100f);
        Assert.Equal(ads, Shown(game));
    }

    [Fact]
    public void A_rewarded_video_starts_a_grace_period_that_outlasts_a_restart()
    {
        using var game = TestGame.StartOn(1, TinyMap.Empty);
        game.FrameSeconds = 0.25f;
        // Counted in minutes: the ad comes between second 235 and 245 after the restart. It has to
        // be set before the video, which starts the period.
        game.Root.Interstitials.GracePeriodTimeOnRvWatched = 4f;
        Ads.Instance.ShowRewardedVideo("Test").Forget();

        game.Restart();
        game.Run(235f);
        Assert.Equal(0, Shown(game));

        game.Run(10f);
        Assert.Equal(1, Shown(game));
    }

    [Fact]
    public void A_second_show_is_refused_while_the_first_keeps_the_game_muted()
    {
        using var game = StartWithSlowAds(out var ads);

        var first = ads.ShowRewardedVideo("");
        var second = ads.ShowRewardedVideo("");
        // The refusal comes at once, while the first show is still waiting on Outcome.
        Assert.False(second.CompletedResult());
        Assert.Equal((true, -80f), (ads.IsAdShowing, Mixer.Main.GetLevel("Master")));

        // Ends the first show; the frame after it lets the rest of the show run, which pays the
        // coin and lifts the level from -80 back to -10.
        ads.Outcome.SetResult(true);
        game.Step();
        Assert.Equal((true, 1), (first.CompletedResult(), game.Player.Coins));
        Assert.Equal((false, -10f), (ads.IsAdShowing, Mixer.Main.GetLevel("Master")));
    }

    [Fact]
    public void A_show_that_throws_counts_as_not_shown_and_gives_the_sound_back()
    {
        using var game = StartWithSlowAds(out var ads);
        game.ExpectError("the network broke");
        // The failure is in place before the show starts, so the result can be read without
        // running a frame.
        ads.Outcome.SetException(new InvalidOperationException("the network broke"));

        Assert.False(ads.ShowInterstitial("").CompletedResult());
        Assert.Equal((false, -10f), (ads.IsAdShowing, Mixer.Main.GetLevel("Master")));
    }

    private static int Shown(TestGame game) => game.Log.Count(entry => entry.Message.Contains("Fake IS show"));

    private static TestGame StartWithSlowAds(out SlowAds ads)
    {
        var game = TestGame.StartWithAds<SlowAds>();
        ads = (SlowAds)Ads.Instance;
        return game;
    }

    /// <summary>
    /// Both kinds of show wait on the same Outcome, which can be settled only once, so each test
    /// gets one ending. ShowMuted, from the base class, does the muting under test.
    /// </summary>
    private sealed class SlowAds : Ads
    {
        public TaskCompletionSource<bool> Outcome { get; } = new();

        public override bool CanShowInterstitial => true;

        public override bool CanShowRewardedVideo => true;

        public override bool IsAdShowing => IsShowPending;

        public override Task<bool> ShowInterstitial(string? placement) => ShowMuted(() => Outcome.Task, OnInterstitialShown);

        public override Task<bool> ShowRewardedVideo(string? placement) => ShowMuted(() => Outcome.Task, OnRewardedVideoShown);

        public override string GetDebugStatus() => "";
    }
}
