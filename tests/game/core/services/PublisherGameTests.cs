/*
 * Runs the game on the publisher stack and checks ads, remote configuration and analytics
 * together. Start must come first in each test, as it creates the game that the helpers and
 * Dispose use. AcceptOffer then taps the offer for a rewarded video, WatchAd plays it through or
 * breaks it off, and _outcomes records which callback answered. Faults set on _stack make chosen
 * services fail, before the start or during the run.
 */
using Haulworks.Plugins;
using Pryndle.CrossPromo;

namespace Haulworks.Tests;

/// <summary>The game on the whole publisher stack.</summary>
public sealed class PublisherGameTests : IDisposable
{
    private const string FirstNetwork = WorldOptions.DefaultIdentifier;
    /// <summary>
    /// Start passes this as the application's identifier, the only thing in which the two runs of a
    /// theory differ.
    /// </summary>
    private const string SecondNetwork = FirstNetwork + ".huawei";

    /// <summary>
    /// One test changes the faults while the game runs, so the stack must keep reading this same
    /// object after Start.
    /// </summary>
    private readonly PublisherOptions _stack = TestPublisher.DefaultOptions();
    /// <summary>
    /// One entry for each answered offer, in order: true from the first callback given to ShowAd,
    /// false from the second.
    /// </summary>
    private readonly List<bool> _outcomes = [];
    private TestGame _game = null!;

    private static bool IsMuted => Mixer.Main.Master.Level <= -80f;

    private UIAdButton AdButton => _game.UI.InteractableButtons._adButton;

    /// <summary>
    /// An ad over the game leaves no point of the touch area free to tap, so this is false while
    /// one is open.
    /// </summary>
    private bool CanSteer => HitTest.TapPoint(_game.UI.PlayerInput._touchArea) is not null;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(FirstNetwork)]
    [InlineData(SecondNetwork)]
    public void A_video_mutes_and_covers_the_game_and_pays_once_if_it_is_watched_to_its_end(string appId)
    {
        Start(appId);
        // The second video below is closed early, which logs this error; it is announced before it
        // can occur.
        _game.ExpectError("ADS ► Rewarded video canceled RV_UpgradeSpeed");

        AcceptOffer();
        Assert.Equal((true, true, false), (IsMuted, Ads.Instance.IsAdShowing, CanSteer));
        // While the video is open a second show is refused at once.
        Assert.False(Ads.Instance.ShowInterstitial("").CompletedResult());
        _game.WatchAd();
        AcceptOffer();
        _game.WatchAd(toItsEnd: false);

        Assert.Equal([true, false], _outcomes);
        // One coin for two videos: the one broken off pays nothing, yet sound and steering return
        // after it as well.
        Assert.Equal((1, false, true), (_game.Player.Coins, IsMuted, CanSteer));
        Assert.Equal(["ad_reward_completed{'ad_location':'upgrade_speed'}"], _game.Reported("ad_reward_completed"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void An_ads_close_button_is_not_where_the_settings_button_waits_under_it(int width, int height)
    {
        Start(window: (width, height));
        AcceptOffer();
        _game.RunUntil(() => FullScreenAdView.Current is not null);

        var close = HudFootprint.AreaOf(FullScreenAdView.Current!.CloseButton.SceneObject.UIRect);
        var settings = HudFootprint.AreaOf(_game.HudButton("Settings").SceneObject.UIRect);
        // Only an overlap with both width and height counts, so areas that merely share an edge
        // pass.
        Assert.False(close.Intersect(settings) is { Width: > 0f, Height: > 0f }, $"{close} covers {settings}");
    }

    [Fact]
    public void Every_third_video_is_a_cross_promotion_which_pays_too()
    {
        _stack.Faults.CrossPromoServer = ServerFault.None;
        Start();
        // The cross-promotion has to be loaded before the first video, or it could not take its
        // turn among the three.
        _game.AwaitCrossPromo(AdUnit.Rewarded);

        for (var i = 0; i < 3; i++)
        {
            AcceptOffer();
            _game.WatchAd();
        }

        // Three coins and three videos but two impressions: the cross-promotion pays like the
        // others and is not reported as an impression.
        Assert.Equal((3, 3, 2), (_game.Player.Coins, _game.Reported("ad_video").Length, _game.Reported("ad_impression").Length));
        Assert.Equal(["ad_revenue_over_0_1"], _game.Reported("ad_revenue"));
    }

    /// <summary>
    /// Over the same 105 seconds the shorter grace time raises the count from two to six, and the
    /// switch brings it to none.
    /// </summary>
    [Theory]
    [InlineData("{}", 2)]
    [InlineData("{'interstitials_grace_time_on_is_watched': 0.25}", 6)]
    [InlineData("{'interstitials_active': false}", 0)]
    public void Interstitials_come_after_the_first_map_at_the_pace_that_the_remote_configuration_sets(string remote, int count)
    {
        Start(remote: remote, mapIndex: 1);
        _game.FrameSeconds = 0.25f;
        _game.Run(85f);
        Assert.Null(FullScreenAdView.Current);

        // Each ad is watched as soon as it opens, because an open one would hold up those after
        // it.
        for (var end = Clock.Time + 105f; Clock.Time < end; _game.Step())
        {
            if (FullScreenAdView.Current is not null)
                _game.WatchAd();
        }

        Assert.Equal(count, _game.Reported("ad{'ad_type':'interstitial'").Length);
    }

    [Theory]
    [InlineData(FirstNetwork)]
    [InlineData(SecondNetwork)]
    public void The_game_plays_on_while_everything_outside_fails_and_has_ads_again_afterwards(string appId)
    {
        const string ServerComplaint = "Could not fetch queue data";
        // The first faults are set before Start, so that the game also has to load without these
        // services.
        var faults = _stack.Faults;
        (faults.HasNoAdFill, faults.FailsRemoteConfigFetch, faults.FailsAttribution) = (true, true, true);
        faults.CrossPromoServer = ServerFault.Down;
        Start(appId);
        _game.ExpectError(ServerComplaint);
        _game.AwaitBackground(() => _game.HasLogged(ServerComplaint));
        Assert.False(Ads.Instance.ShowRewardedVideo("").CompletedResult() || Ads.Instance.CanShowInterstitial || IsMuted);

        (faults.HasNoAdFill, faults.FailsAdDisplay) = (false, true);
        // From here on ads load but cannot be displayed, which is a different path from having
        // none to show.
        _game.ExpectError("ADS ► Rewarded video failed to show RV_UpgradeSpeed");
        _game.ExpectError("ADS ► Failed showing interstitial Default");
        AcceptOffer();
        _game.Run(1f);
        var interstitial = Ads.Instance.ShowInterstitial("");
        _game.Run(1f);
        // A show that failed must leave neither the sound off nor the controls covered.
        Assert.Equal((false, false, true), (interstitial.CompletedResult(), IsMuted, CanSteer));

        faults.FailsAdDisplay = false;
        AcceptOffer();
        _game.WatchAd();
        // The display failure gave false and the recovered video true. The earlier
        // ShowRewardedVideo call did not go through the button and left no entry.
        Assert.Equal([false, true], _outcomes);
    }

    [Fact]
    public void The_games_events_reach_the_analytics_file_in_the_publishers_spelling()
    {
        Start();
        var analytics = Analytics.Instance;

        // Indexes passed in count from zero and most reported names count from one: map 1 becomes
        // level_2, and building 2 of map 0 becomes resource_1_3. The mission keeps its number and
        // its map_index as given. Item names gain underscores, iron_ingot, while the building's
        // name is only put in lower case, sawmill.
        analytics.MissionCompleted(2, 1);
        analytics.MapStart(1);
        analytics.BuildingUnlocked("SawMill", 0, 2);
        analytics.TownHallQuestClaim(3, "IronIngot", 5);

        Assert.Contains("first_game_start", _game.Reported());
        Assert.Equal(
        [
            "mission_2_completed{'map_index':'1','total_gameplay_time':'1'}", "level_2_start{'total_gameplay_time':1}",
            "resource_1_3_sawmill_unlocked{'total_gameplay_time':1}",
            "quest_claim{'quest_difficulty':3,'item_name':'iron_ingot','item_quantity':5}",
        ], _game.Reported()[^4..]);
    }

    /// <summary>
    /// Starts the game on two empty maps and runs it for a second past the privacy policy. The map
    /// index and the remote values are stored in beforeLoad because loading reads them. Without a
    /// window the device keeps its own size.
    /// </summary>
    private void Start(string appId = FirstNetwork, string remote = "{}", int mapIndex = 0, (int, int)? window = null)
    {
        _game = TestGame.Start(
            TestGame.Describe(TinyMap.Empty, TinyMap.Empty).OnPublisherStack(_stack),
            beforeLoad: () =>
            {
                TestGame.SaveMapIndex(mapIndex);
                PublisherGestures.OverrideRemoteConfig(remote);
            },
            device => device with { Identifier = appId, WindowSize = window ?? device.WindowSize });
        _game.AcceptPrivacyPolicy();
        _game.Run(1f);
    }

    private void AcceptOffer()
    {
        _game.UI.InteractableButtons.ShowAd("Take", "UpgradeSpeed", () => _outcomes.Add(true), () => _outcomes.Add(false));
        // Waits until the button can be tapped and an interstitial is ready too, so both kinds of
        // ad are loaded. It does not wait for the ad to open or end; that is left to the caller.
        _game.RunUntil(() => HitTest.CanTap(AdButton.Get<Button>()) && Ads.Instance.CanShowInterstitial, seconds: 600f);
        _game.Tap(AdButton);
    }
}
