/*
 * Checks that both networks' providers behave alike: one outcome for each show, a new load
 * afterwards, retries that slow down, and late rewards. Most steps go through the static ZVSDK
 * calls, and the events they raise are compared in order as one string. Start hands over a ready
 * SDK with its earlier events removed, so a test sees only what it caused itself.
 */
namespace Haulworks.Tests;

public sealed class ProviderTests
{
    public static TheoryData<string> Networks => [TestSdk.FirstNetwork, TestSdk.SecondNetwork];

    private static IAdsProvider Provider => BannerMechanism.Instance!.AdsProvider!;

    [Theory]
    [MemberData(nameof(Networks))]
    public void Each_show_ends_in_one_outcome_and_the_next_ad_is_loaded(string appId)
    {
        using var sdk = Start(appId);

        ZVSDK.ShowRewarded("RV_Test");
        // Lets the ad settle before it is tapped.
        sdk.Run(Overlay.AdSettleSeconds);
        Assert.True(ZVSDK.IsRewardedShowed());
        sdk.Tap(Scene.FindObject(AdDesigner.CallToActionName)!);
        sdk.WatchAd();
        ZVSDK.ShowRewarded("RV_Test");
        sdk.WatchAd(toItsEnd: false);
        ZVSDK.ShowInterstitial("I_Test");
        sdk.WatchAd();

        Assert.Equal(
            "VideoDisplay VideoClick VideoSuccess VideoDisplay VideoCancel InterstitialDisplay InterstitialClose",
            sdk.TakeEvents());
        // Nothing runs between the last ad and this check, so the replacements must already be
        // loaded.
        Assert.True(ZVSDK.IsInterstitialReady("") && ZVSDK.IsRewardedReady("") && !ZVSDK.IsRewardedShowed());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_ad_that_cannot_be_displayed_fails_and_another_is_ready_afterwards(string appId)
    {
        using var sdk = Start(appId, new() { FailsAdDisplay = true });
        // Stays null if the event never comes, which fails the check below just as false would.
        bool? wasShowedOnFailure = null;
        ZVSDK.VideoFailEvent += () => wasShowedOnFailure = ZVSDK.IsRewardedShowed();

        ZVSDK.ShowRewarded("");
        ZVSDK.ShowInterstitial("");
        sdk.Run(1f);

        Assert.Equal("VideoFail InterstitialFail", sdk.TakeEvents());
        // The rewarded ad still counts as showed inside the failure handler and is cleared only
        // afterwards.
        Assert.True(wasShowedOnFailure);
        Assert.False(ZVSDK.IsRewardedShowed());
        Assert.True(ZVSDK.IsInterstitialReady("") && ZVSDK.IsRewardedReady(""));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_provider_that_is_asked_to_show_what_it_has_not_loaded_says_so(string appId)
    {
        using var sdk = Start(appId, new() { HasNoAdFill = true });

        // Calls the provider directly, because a show through ZVSDK could turn to a
        // cross-promotion.
        Provider.ShowAdWithLocation("");
        Provider.ShowVideo("");
        sdk.Step();

        Assert.Equal("InterstitialFail VideoFail", sdk.TakeEvents());
    }

    /// <summary>
    /// The sums are the waits between attempts. On the first network they grow by about the square
    /// root of 2, so attempts fall at 1.41, 3.41, 6.24, 10.24 and 15.9 seconds. With fill returning
    /// at 11, the one at 15.9 succeeds. The second network doubles from 0.5 and succeeds at 15.5.
    /// After a success the waits begin again from the shortest.
    /// </summary>
    [Theory]
    [InlineData(TestSdk.FirstNetwork, 1.41f + 2f + 2.83f + 4f + 5.66f, 1.41f)]
    [InlineData(TestSdk.SecondNetwork, 0.5f + 1f + 2f + 4f + 8f, 0.5f + 1f)]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds(string appId, float lateFill, float earlyFill)
    {
        using var sdk = TestSdk.Start(new() { AppId = appId, Faults = new() { HasNoAdFill = true } });
        sdk.AcceptPrivacyPolicy();
        Assert.Equal(lateFill, SecondsUntilFilled(sdk, dryFor: 11f), 0.4f);

        ZVSDK.ShowRewarded("");
        sdk.Run(Overlay.AdSettleSeconds + 0.1f);
        // Set while the ad is still on screen, so the load that follows its closing is the first
        // to fail.
        sdk.Faults.HasNoAdFill = true;
        sdk.PressEscape();
        Assert.Equal(earlyFill, SecondsUntilFilled(sdk, dryFor: 1f), 0.2f);
    }

    /// <summary>
    /// On the first network a reward 0.3 seconds after closing still counts, while one after 0.8
    /// seconds comes too late and the video is a cancel.
    /// </summary>
    [Theory]
    [InlineData(TestSdk.FirstNetwork, 0.3f, "VideoSuccess")]
    [InlineData(TestSdk.FirstNetwork, 0.8f, "VideoCancel")]
    [InlineData(TestSdk.SecondNetwork, 0.8f, "VideoCancel")]
    public void A_late_reward_never_pays_for_the_next_video(string appId, float lateBy, string firstOutcome)
    {
        using var sdk = Start(appId);
        ZVSDK.ShowRewarded("");
        sdk.Run(Overlay.AdSettleSeconds + 0.1f);
        sdk.PressEscape();
        sdk.Run(lateBy);

        if (appId == TestSdk.FirstNetwork)
            ((MediationFormat)OutsideSdks.Current.Mediation.Rewarded).ReportReward();
        else
            Scene.Find<HuaweiAdsComponent>()!.OnVideoRewarded();

        sdk.Run(1f);
        ZVSDK.ShowRewarded("");
        sdk.WatchAd(toItsEnd: false);

        // The second video is left early, so a VideoSuccess at the end would mean it was paid with
        // the first one's reward.
        Assert.Equal($"VideoDisplay {firstOutcome} VideoDisplay VideoCancel", sdk.TakeEvents());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void With_manual_caching_the_first_interstitial_is_loaded_on_request(string appId)
    {
        using var sdk = TestSdk.Ready(new() { AppId = appId, Local = "manual_interstitial_caching=TRUE" });
        Assert.False(ZVSDK.IsInterstitialReady(""));

        ZVSDK.StartCachingInterstitial();
        sdk.Step(3);

        Assert.True(ZVSDK.IsInterstitialReady(""));
    }

    private static TestSdk Start(string appId, PluginFaults? faults = null)
    {
        var sdk = TestSdk.Ready(new() { AppId = appId, Faults = faults ?? new() });
        sdk.TakeEvents();
        return sdk;
    }

    private static float SecondsUntilFilled(TestSdk sdk, float dryFor)
    {
        // Taken before the dry period, so the result includes it and can be compared with the sum
        // of the waits.
        var start = Clock.UnscaledTime;
        sdk.Run(dryFor);
        sdk.Faults.HasNoAdFill = false;
        // Both kinds must be ready, so the slower one decides the time.
        sdk.RunUntil(() => ZVSDK.IsRewardedReady("") && ZVSDK.IsInterstitialReady(""));
        return Clock.UnscaledTime - start;
    }
}
