/*
 * Checks which banner is visible as the network's banners and cross-promotions alternate, give way
 * to full-screen ads and load late. OnScreen turns the active banner frames into letters, one for
 * each frame, so two banners at once give two letters and fail a comparison with one. The tests
 * set the interval and refresh time through the remote configuration and then move the clock.
 */
using Pryndle.CrossPromo;

namespace Haulworks.Tests;

public sealed class BannerTests
{
    /// <summary>N for the network's banner, whose pictures sway, and C for a cross-promotion.</summary>
    private static string OnScreen => string.Concat(
        from root in Scene.Roots
        where root.Name == BannerFrame.ObjectName && root.SceneObject.ActiveInHierarchy
        select root.FindInChildren<Sway>() is null ? 'C' : 'N');

    /// <summary>
    /// An interval of 3 puts a cross-promotion first and then at every third turn, as in CNNCN. An
    /// unreadable interval leaves only the network's banners, and a refresh time of 0 or one that
    /// cannot be read means 20 seconds.
    /// </summary>
    [Theory]
    [InlineData(TestSdk.FirstNetwork, "3", "2.5", 2.5f, "CNNCN")]
    [InlineData(TestSdk.SecondNetwork, "2", "0", 20f, "CNC")]
    [InlineData(TestSdk.FirstNetwork, "2", "soon", 20f, "CN")]
    [InlineData(TestSdk.FirstNetwork, "often", "2.5", 2.5f, "NNN")]
    public void Banners_take_turns_at_each_refresh(string appId, string interval, string refresh, float period, string turns)
    {
        using var culture = new CommaCulture();
        using var sdk = TestSdk.Ready(new()
        {
            AppId = appId,
            Remote = $"{{'QormBannerInterval': '{interval}', 'BannerRefreshTime': '{refresh}'}}",
            Server = ServerFault.None,
        });

        ZVSDK.ShowBanner();
        // Half a period of offset puts each check in the middle of a turn: at 1.25, 3.75 and 6.25
        // seconds for a period of 2.5.
        sdk.Run(period / 2f);
        foreach (var turn in turns)
        {
            Assert.Equal($"{turn}", OnScreen);
            AwaitNextCreative(sdk);
            sdk.Run(period);
        }

        Assert.Equal(refresh == "soon", sdk.HasLogged("qorm banner time refresh parse error: "));
        Assert.Equal(interval == "often", sdk.HasLogged("qorm banner interval parse error: "));
    }

    [Fact]
    public void A_banner_makes_way_for_a_full_screen_ad_and_comes_back_only_if_it_is_still_wanted()
    {
        using var sdk = TestSdk.Start(new() { Remote = "{'QormBannerInterval': 0}" });
        ZVSDK.ShowBanner();
        sdk.AcceptPrivacyPolicy();
        sdk.Run(1f);
        // A banner asked for before the ads have started is not shown later; it has to be asked
        // for again.
        Assert.Empty(OnScreen);

        ZVSDK.ShowBanner();
        ZVSDK.ShowInterstitial("");
        ZVSDK.ShowBanner();
        // Asking during the ad does not bring the banner up over it.
        Assert.Empty(OnScreen);
        sdk.WatchAd();
        Assert.Equal("N", OnScreen);

        ZVSDK.HideBanner();
        ZVSDK.ShowRewarded("");
        sdk.WatchAd();
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void A_network_banner_that_loads_late_does_not_stay_over_a_cross_promotion()
    {
        using var sdk = TestSdk.Ready(new() { AppId = TestSdk.SecondNetwork, Server = ServerFault.None });
        ZVSDK.ShowBanner();

        // Going straight to the provider skips the choice between sources, which imitates a
        // network banner arriving during a cross-promotion's turn.
        BannerMechanism.Instance!.AdsProvider!.ShowBanner();
        sdk.Run(1f);

        Assert.Equal("C", OnScreen);
    }

    /// <summary>The download takes real time, during which the refresh timer must not run.</summary>
    private static void AwaitNextCreative(TestSdk sdk)
    {
        (var frame, sdk.FrameSeconds) = (sdk.FrameSeconds, 0f);
        sdk.AwaitCrossPromo(AdUnit.Banner);
        // The tuple above read the old length before writing 0; without restoring it, time would
        // stand still in the next run.
        sdk.FrameSeconds = frame;
    }
}
