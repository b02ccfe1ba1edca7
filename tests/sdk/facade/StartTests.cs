/*
 * Checks how the SDK starts: what waits for consent, for the remote configuration, for a deep link
 * and for attribution, and how parameters are merged. The tests run a simulated SDK whose faults
 * and answer delays they set, advance its clock by hand, and judge by the static ZVSDK calls, the
 * log and the collected events. Taking the events also empties them, so a second take shows only
 * what happened in between.
 */
using System.Reflection;
using Pryndle.Firebase;

namespace Haulworks.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData(TestSdk.FirstNetwork, true)]
    [InlineData(TestSdk.SecondNetwork, false)]
    public void Attribution_and_the_storefronts_network_start_once_the_user_has_decided(string appId, bool isMediation)
    {
        using var sdk = TestSdk.Start(new() { AppId = appId });
        sdk.Run(3f);
        // Three seconds without a decision must bring no ads, no attribution and no data
        // processing call.
        Assert.False(ZVSDK.InitializationComplete || sdk.HasLogged("LocalAttribution") || sdk.HasLogged("DataProcessing"));

        sdk.AcceptPrivacyPolicy();
        sdk.Run(1f);

        Assert.True(ZVSDK.IsInterstitialReady("Default") && ZVSDK.IsRewardedReady("Default"));
        Assert.Equal("InitializationStart", sdk.TakeEvents());
        Assert.Equal(isMediation, Scene.FindObject("AppLovinProvider") is not null);
        Assert.Equal(isMediation, sdk.HasLogged("SetDataProcessingOptions([], 0, 0)"));
        Assert.Equal(!isMediation, sdk.HasLogged("SetTestMode(True)") && sdk.HasLogged("SetConsent(True)"));
        // Each text must occur in exactly one entry. The closing bracket in
        // SetDataProcessingOptions([]) keeps it from matching the call with ([], 0, 0) that
        // mediation adds.
        Assert.All(
            ["LocalSocialSdk.Init(", "SetDataProcessingOptions([])", "SetCustomerUserId", "StartSdk", "([mediation, AL])"],
            call => Assert.Single(sdk.Log, entry => entry.Message.Contains(call)));
        Assert.DoesNotContain(sdk.Log, entry => entry.Level == LogLevel.Warning || entry.Message.Contains("-key"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Ads_that_wait_for_the_remote_configuration_start_after_a_fetch_that_brought_none(bool fails, bool isEmpty)
    {
        var faults = new PluginFaults { FailsRemoteConfigFetch = fails, FetchesEmptyRemoteConfig = isEmpty };
        using var sdk = TestSdk.Start(new() { Faults = faults });
        // The fetch ends during this second, so the consent is the last thing awaited and ads
        // start within the accepting call.
        sdk.Run(1f);

        sdk.AcceptPrivacyPolicy();
        Assert.True(ZVSDK.InitializationComplete);

        // Now the consent is there first, and the fetch ends second.
        sdk.Faults.AnswerDelay = 1f;
        sdk.Restart();
        sdk.Run(1.5f);
        // With answers delayed by 1 second the ads are still waiting at 1.5 seconds and have
        // started by 2.5.
        Assert.False(ZVSDK.InitializationComplete);
        sdk.Run(1f);
        Assert.True(ZVSDK.InitializationComplete);
    }

    /// <summary>
    /// An unreadable deeplink_wait_time gives the default of 6 seconds even beside a readable
    /// deepling_wait_time, which counts when it stands alone. The last two rows show the wait for
    /// attribution: an answer after 3 seconds ends it at 3, one after 60 is given up at 10. The
    /// waits overlap, as 1 and 10 give 10 and not 11.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 6f, 0f)]
    [InlineData("deeplink_wait_time=abc deepling_wait_time=1", 0f, 6f, 0f)]
    [InlineData("deepling_wait_time=2.5", 0f, 2.5f, 0f)]
    [InlineData("deeplink_wait_time=0", 3f, 3f, 3f)]
    [InlineData("deeplink_wait_time=1", 60f, 10f, 10f)]
    public void Ads_wait_for_a_deep_link_in_the_first_session_and_for_attribution_in_each(
        string keys, float answerDelay, float firstWait, float laterWait)
    {
        // A wait of 2.5 must be read the same whatever the current culture.
        using var culture = new CommaCulture();
        using var sdk = TestSdk.Start(new() { Local = $"wait_for_deeplink=TRUE {keys}" });
        sdk.Run(1f);
        sdk.Faults.AnswerDelay = answerDelay;
        // With scaled time stopped, the waits can end only if they count unscaled time.
        Clock.TimeScale = 0f;

        sdk.AcceptPrivacyPolicy();
        Assert.Equal(firstWait, SecondsUntilAdsStart(sdk), 0.2f);

        sdk.Restart();
        // The consent is kept over the restart, so the measurement begins at once; only the wait
        // for attribution is left in this session.
        Assert.Equal(laterWait, SecondsUntilAdsStart(sdk), 0.2f);
    }

    /// <summary>
    /// The cases are a list where a dictionary is expected, a file cut off before its end, and one
    /// without content.
    /// </summary>
    [Theory]
    [InlineData("<?xml version='1.0'?><plist version='1.0'><array/></plist>")]
    [InlineData("<?xml version='1.0'?><plist><dict>")]
    [InlineData("")]
    public void Without_a_usable_parameter_file_every_key_is_empty_and_ads_still_start(string file)
    {
        using var sdk = TestSdk.Ready(new() { Local = file });

        Assert.Equal("", ZVSDK.GetAppId());
        Assert.True(ZVSDK.IsRewardedReady("Default"));
    }

    [Fact]
    public void A_remote_value_wins_unless_it_is_empty()
    {
        using var culture = new CommaCulture();
        using var sdk = TestSdk.Start(new()
        {
            Local = "<?xml version='1.0'?><plist version='1.0'><dict><key>a</key><integer>5</integer>"
                + "<key>b</key><real>2.5</real><key>c</key><true/></dict></plist>",
            Remote = "{'a': 7, 'b': ''}",
        });
        // The fetch has not answered yet, so the local 5 still holds; afterwards the remote 7
        // replaces it.
        Assert.Equal("5", ZVSDK.GetParameter("a"));

        sdk.Run(1f);

        // The remote b is empty, so the local 2.5 stays; c is only local, and d is in neither
        // source.
        Assert.Equal(["7", "2.5", "True", ""], new[] { "a", "b", "c", "d" }.Select(ZVSDK.GetParameter));
        // This lookup does not fall back to the local value, which GetParameter does.
        Assert.Equal("", ZVSDK.GetRemoteParameter("c"));
    }

    [Fact]
    public void A_fetch_that_ends_on_another_thread_is_acted_on_in_the_next_frame()
    {
        // The long delay keeps the regular answer out of the test, so only the call from the
        // thread can end the fetch.
        using var sdk = TestSdk.Start(new() { Local = "TESTER_GUI_ON=TRUE", Faults = new() { AnswerDelay = 60f } });
        var service = Core.GetService<IFirebaseRemoteConfigService>()!;
        // Found by its name, so renaming the private method breaks this test.
        var end = service.GetType().GetMethod("OnFetchSucceeded", BindingFlags.NonPublic | BindingFlags.Instance)!;

        var thread = new Thread(() => end.Invoke(service, []));
        thread.Start();
        // Joining first means the call has returned, so a missing GUI shows that its effect was
        // put off to a frame.
        thread.Join();
        Assert.Null(TesterGUI.Instance);

        sdk.Step(2);
        Assert.NotNull(TesterGUI.Instance);
    }

    [Fact]
    public void The_SDK_notices_a_return_from_the_background_and_stays_down_once_destroyed()
    {
        using var sdk = TestSdk.Ready();
        sdk.TakeEvents();
        sdk.World.PauseOverGap();
        Assert.Equal("BackFromBackground", sdk.TakeEvents());

        ZVSDK.Instance!.SceneObject.DestroyNow();
        // These static calls have no instance behind them any more and must neither throw nor
        // raise an event.
        ZVSDK.ShowInterstitial("Default");
        ZVSDK.ShowBanner();
        sdk.Run(1f);

        Assert.Equal((null, false, ""), (ZVSDK.Instance, ZVSDK.IsRewardedReady("Default"), ZVSDK.GetAppId()));
        Assert.Empty(sdk.TakeEvents());
    }

    [Fact]
    public void The_device_is_asked_over_the_bridge()
    {
        using var sdk = TestSdk.Ready();
        // Asked before and after the app is added, so an answer remembered from the first call
        // would fail the test.
        Assert.False(WhitelistMechanism.instance!.IsFbInstalled());

        sdk.Faults.InstalledApps.Add("com.facebook.lite");
        ZVSDK.ShowWifiSettings();
        ZVSDK.SetReviewMode(true);
        sdk.Step(5);

        Assert.True(WhitelistMechanism.instance.IsFbInstalled() && sdk.HasLogged("android.settings.WIFI_SETTINGS"));
        Assert.Equal(("US", false), (ZVSDK.GetDeviceRegion(), AndroidUtils.IsTablet()));
    }

    /// <summary>
    /// Letter case does not matter, as deu gives DE, and a code without a match gives US.
    /// </summary>
    [Theory]
    [InlineData("deu", "DE")]
    [InlineData("TAJ", "TJ")]
    [InlineData("SCG", "CS")]
    [InlineData("ZWE", "ZW")]
    [InlineData("TJK", "US")]
    [InlineData("", "US")]
    public void A_country_is_shortened_to_two_letters(string code, string expected) =>
        Assert.Equal(expected, DeviceRegionMechanism.ConvertISO3ToISO2(code));

    private static float SecondsUntilAdsStart(TestSdk sdk)
    {
        // Measured in unscaled time because the caller sets the time scale to 0, which would make
        // any scaled difference 0.
        var start = Clock.UnscaledTime;
        sdk.RunUntil(() => ZVSDK.InitializationComplete);
        return Clock.UnscaledTime - start;
    }
}
