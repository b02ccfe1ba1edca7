/*
 * Checks which source fills an interstitial or rewarded show, and that each show ends in one
 * outcome. WatchOne does a whole show and returns a letter for its source, so a series of shows
 * becomes a string to compare. Cross-promotions download apart from the simulated clock, so tests
 * that expect one wait for it with AwaitCrossPromo before the show.
 */
using Pryndle.CrossPromo;

namespace Haulworks.Tests;

public sealed class FullscreenTests
{
    /// <summary>
    /// With an interval of 3 the cross-promotion takes the third and sixth show, unlike banners,
    /// where it comes first. At 0 it only stands in when the network has no ad, and a negative or
    /// unreadable interval switches it off, so nothing is shown without fill.
    /// </summary>
    [Theory]
    [InlineData(AdUnit.Interstitial, "3", true, "NNCNNC")]
    [InlineData(AdUnit.Rewarded, "3", true, "NNCNNC")]
    [InlineData(AdUnit.Rewarded, "1", true, "CC")]
    [InlineData(AdUnit.Interstitial, "0", true, "NN")]
    [InlineData(AdUnit.Interstitial, "0", false, "CC")]
    [InlineData(AdUnit.Rewarded, "0", false, "CC")]
    [InlineData(AdUnit.Interstitial, "-1", false, "-")]
    [InlineData(AdUnit.Rewarded, "abc", false, "-")]
    public void The_interval_mixes_cross_promotion_into_the_networks_ads(AdUnit unit, string interval, bool fills, string sources)
    {
        using var sdk = TestSdk.Ready(new()
        {
            Remote = $"{{'Qorm{unit}Interval': '{interval}'}}",
            Server = ServerFault.None,
            Faults = new() { HasNoAdFill = !fills },
        });

        // The expected string only sets the number of shows, six for NNCNNC. Concat pulls them one
        // after another, each waiting for its creative first.
        Assert.Equal(sources, string.Concat(sources.Select(_ =>
        {
            sdk.AwaitCrossPromo(unit);
            return WatchOne(sdk, unit);
        })));
    }

    [Fact]
    public void Without_the_cross_promotion_service_every_turn_is_the_networks()
    {
        using var sdk = TestSdk.Ready(new()
        {
            HasCrossPromo = false,
            Remote = "{'QormInterstitialInterval': 1, 'QormRewardedInterval': 1, 'QormBannerInterval': 1}",
        });

        ZVSDK.ShowBanner();

        Assert.Null(Core.GetService<CrossPromoService>());
        Assert.Equal(('N', 'N'), (WatchOne(sdk, AdUnit.Interstitial), WatchOne(sdk, AdUnit.Rewarded)));
    }

    [Fact]
    public void A_turn_that_finds_no_cross_promotion_goes_to_the_network_and_the_next_show_tries_again()
    {
        using var sdk = TestSdk.Ready(new() { Server = ServerFault.Slow });
        // The slow server delivers nothing in time, so a turn due to a cross-promotion is filled
        // by the network.
        Assert.Equal("NNN", string.Concat(Enumerable.Range(0, 3).Select(_ => WatchOne(sdk, AdUnit.Interstitial))));

        sdk.Faults.CrossPromoServer = ServerFault.None;
        sdk.AwaitCrossPromo(AdUnit.Interstitial);

        // The very next show is a cross-promotion, so the missed turn stayed due instead of being
        // counted as taken.
        Assert.Equal('C', WatchOne(sdk, AdUnit.Interstitial));
    }

    [Fact]
    public void A_cross_promotion_ends_in_one_outcome_as_a_networks_ad_does()
    {
        using var sdk = TestSdk.Ready(new() { Server = ServerFault.None, Faults = new() { HasNoAdFill = true } });
        sdk.TakeEvents();
        // Only the interstitial reports ready on a cross-promotion alone, though the rewarded
        // shows below still work with one.
        Assert.Equal((true, false), (ZVSDK.IsInterstitialReady(""), ZVSDK.IsRewardedReady("")));

        foreach (var toItsEnd in new[] { true, false })
        {
            ZVSDK.ShowRewarded("");
            sdk.WatchAd(toItsEnd);
            // Makes sure the next show finds a creative, whichever way this one ended.
            sdk.AwaitCrossPromo(AdUnit.Rewarded);
        }

        Assert.Equal("VideoDisplay VideoSuccess VideoDisplay VideoCancel", sdk.TakeEvents());

        sdk.Faults.FailsWebViewDisplay = true;
        ZVSDK.ShowRewarded("");
        ZVSDK.ShowInterstitial("");
        sdk.Run(1f);
        // Sorted, so the test does not depend on which of the two failures is reported first.
        Assert.Equal(["InterstitialFail", "VideoFail"], sdk.TakeEvents().Split(' ').Order());
    }

    [Fact]
    public void A_show_asked_for_while_a_cross_promotion_is_on_screen_is_that_show_and_costs_its_creative_nothing()
    {
        using var sdk = TestSdk.Ready(new() { Server = ServerFault.None, Faults = new() { HasNoAdFill = true } });
        ZVSDK.ShowInterstitial("");
        sdk.Step(3);
        var onScreen = FullScreenAdView.Current;
        sdk.TakeEvents();

        ZVSDK.ShowInterstitial("");
        sdk.Step(3);

        // Needed before the next check, which would also pass if both values were null.
        Assert.NotNull(onScreen);
        Assert.Same(onScreen, FullScreenAdView.Current);
        Assert.Empty(sdk.TakeEvents());
        sdk.WatchAd();
        Assert.Equal("InterstitialClose", sdk.TakeEvents());
        // There is no wait for a download here, so the creative must have been in stock, untouched
        // by the second request.
        Assert.Equal('C', WatchOne(sdk, AdUnit.Interstitial));
    }

    [Fact]
    public void With_nothing_to_show_the_failure_comes_after_the_call()
    {
        using var sdk = TestSdk.Ready(new() { Faults = new() { HasNoAdFill = true } });
        sdk.TakeEvents();

        ZVSDK.ShowInterstitial("");
        ZVSDK.ShowRewarded("");
        // The failure must not be raised inside the show call; it comes with the next step.
        Assert.Empty(sdk.TakeEvents());

        sdk.Step();
        Assert.Equal("InterstitialFail VideoFail", sdk.TakeEvents());
    }

    /// <summary>N for the network's ad, C for a cross-promotion, and a dash for none.</summary>
    private static char WatchOne(TestSdk sdk, AdUnit unit)
    {
        (unit == AdUnit.Rewarded ? (Action<string>)ZVSDK.ShowRewarded : ZVSDK.ShowInterstitial)("");
        sdk.Step(3);
        if (FullScreenAdView.Current is null)
            return '-';

        // The button exists only in the network's ad and has to be looked for before WatchAd
        // closes it.
        var source = Scene.FindObject(AdDesigner.CallToActionName) is null ? 'C' : 'N';
        sdk.WatchAd();
        return source;
    }
}
