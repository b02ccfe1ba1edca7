/*
 * Drives ads, revenue and conversion data through a test SDK and checks what it reported and what
 * it left in Preferences. A test first sets its conditions, such as a plugin fault, a remote
 * switch or a probe address, then acts, then reads the outcome back through Reported, which gives
 * entries in the order they were made.
 */
namespace Haulworks.Tests;

public sealed class AdReportingTests
{
    [Fact]
    public void A_video_is_reported_with_its_revenue_and_a_phone_once()
    {
        using var sdk = TestSdk.Ready();
        ZVSDK.ShowRewarded("RV_Boost");
        sdk.WatchAd();

        const string Impression = "{'ad_platform':'appLovinMAX','ad_source':'Local Mediation','ad_format':'REWARDED',"
            + "'ad_unit_name':'test-rewarded','currency':'USD','value':0.06}";
        // The whole list is compared, so an extra, missing or reordered entry fails. The same
        // impression payload is expected under two event names.
        Assert.Equal(
        [
            "no_tablet", "ad_network'organic'", "ad_fill{'ad_type':'rewarded'}",
            "ad{'ad_type':'rewarded','ad_location':'RV_Boost'}", "ad_video{'ad_location':'RV_Boost'}",
            $"ad_impression{Impression}", $"custom_ad_impression{Impression}", "ad_fill{'ad_type':'rewarded'}",
        ], sdk.Reported());
    }

    [Theory]
    [InlineData("/", true)]
    [InlineData("/no/such/page", false)]
    [InlineData("http://127.0.0.1:1/", false)]
    public void A_failed_video_is_only_reported_while_the_device_is_online(string probe, bool isReported)
    {
        using var sdk = TestSdk.Ready(new() { Faults = new() { HasNoAdFill = true } });
        // A rooted path keeps the host of the current probe address, while an absolute address
        // replaces it entirely. Ready has to run first, because the base address must not be null.
        OutsideSdks.Current = OutsideSdks.Current with { ProbeAddress = new Uri(OutsideSdks.Current.ProbeAddress!, probe) };

        ZVSDK.ShowRewarded("RV_Boost");
        // Waiting for either outcome keeps the offline rows from passing merely because the probe
        // has not answered yet.
        sdk.AwaitBackground(() => sdk.HasLogged("No internet connection") || sdk.Reported("ad_fail").Length > 0);

        Assert.Equal(isReported ? ["ad_fail{'ad_type':'rewarded','ad_location':'RV_Boost'}"] : [], sdk.Reported("ad_fail"));
    }

    [Fact]
    public void Each_revenue_floor_is_reported_once_in_an_installs_life()
    {
        using var culture = new CommaCulture();
        using var sdk = TestSdk.Ready();

        // The running totals are 0.1, 0.35 and 1.35. A total that only equals the lowest floor
        // reports nothing; 0.35 passes three floors and 1.35 the other three. Restart falls in
        // between, so a forgotten total or a forgotten floor would change the list or the stored
        // sum.
        Earn(0.1);
        Assert.Empty(sdk.Reported("ad_revenue"));
        Earn(0.25);
        sdk.Restart();
        sdk.Run(1f);
        Earn(1);

        Assert.Equal(["0_1", "0_2", "0_3", "0_4", "0_5", "1"], sdk.Reported("ad_revenue").Select(name => name[16..]));
        Assert.Equal("1.35", Preferences.GetString(AdImpressionTracker.LifetimeRevenueKey));

        static void Earn(double dollars) => Scene.Find<AdImpressionTracker>()!.IncreaseLifetimeRevenue(dollars);
    }

    [Fact]
    public void A_switch_stops_the_counting_of_revenue_but_not_the_impression_events()
    {
        using var sdk = TestSdk.Ready(new() { Remote = "{'ZVSDK_DISABLE_SENDING_IMPRESSION_DATA_IS': 'TRUE'}" });
        ZVSDK.ShowInterstitial("");
        sdk.WatchAd();

        Assert.Single(sdk.Reported("ad_impression"));
        Assert.False(Preferences.Has(AdImpressionTracker.LifetimeRevenueKey));
    }

    [Theory]
    [InlineData("{'af_status':'Non-organic','media_source':'M','campaign':'C'}", "ad_network'M' campaign'C'", "M")]
    [InlineData("{'af_status':'Non-organic','media_source':null}", "ad_network'organic'", "organic")]
    [InlineData("{'af_status':'Organic','media_source':'M'}", "ad_network'organic'", "organic")]
    [InlineData("{'campaign':'C'}", "campaign'C'", "")]
    [InlineData("{'af_status':5}", "", "")]
    [InlineData("not json", "", "")]
    [InlineData(null, "ad_network'unknown'", "")]
    public void Conversion_data_becomes_user_properties_and_always_ends_the_wait(string? data, string properties, string stored)
    {
        using var sdk = TestSdk.Start();
        sdk.Run(1f);
        // The plugin's own answer is pushed 60 seconds away before the policy is accepted, so the
        // data comes from the direct call below or, in the null row, the wait has to end by itself
        // within 10 seconds.
        sdk.Faults.AnswerDelay = 60f;
        sdk.AcceptPrivacyPolicy();
        var attribution = Scene.Find<AppsFlyerProvider>()!;

        if (data is null)
            sdk.Run(10f);
        else
            attribution.onConversionDataSuccess(data.Replace('\'', '"'));

        Assert.True(attribution.HasConversionData);
        // Except is a set operation: besides dropping "no_tablet" it merges repeated entries, so
        // this does not detect a property set twice.
        Assert.Equal(properties, string.Join(' ', sdk.Reported().Except(["no_tablet"])));
        Assert.Equal(stored, Preferences.GetString(AppsFlyerProvider.AdSourceKey));
    }
}
