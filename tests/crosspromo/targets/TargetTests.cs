/*
 * Checks where a click on a promo ad leads and how an impression is reported when servers or
 * targets misbehave. Each test starts a TestPublisher with the NoAds fault and hands Service an ad
 * made by hand, so the addresses come from the test alone. A local TestServer plays the advertiser
 * where the answer matters. Clicks go through Click, which waits for the asynchronous walk over
 * the targets to end before anything is asserted.
 */
namespace Haulworks.Tests;

public sealed class TargetTests
{
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=a.b", "market://details/?id=a.b")]
    [InlineData("https://play.google.com.shop.example/x?id=a.b", "https://play.google.com.shop.example/x?id=a.b")]
    [InlineData("/landing", "{server}landing")]
    [InlineData("file:///etc/passwd", "{server}click")]
    public void A_click_opens_where_its_redirect_leads_if_that_is_the_web_or_the_store(string location, string opened)
    {
        // The server gives the same redirect to each request. "/landing" resolves against the
        // server's own address, while the file address is not followed, so the click address
        // itself is opened.
        using var server = new TestServer(request =>
            request.Write($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        using var world = Start(ServerFault.NoAds);

        Click(world, Ad(click: server.Url("click")));

        Assert.Equal(opened.Replace("{server}", server.Url()), Assert.Single(world.Opened).AbsoluteUri);
    }

    [Theory]
    [InlineData("{server}click", null, "{server}click", true)]
    [InlineData("{server}click", "https://shop.example/", "https://shop.example/", false)]
    [InlineData("market://details/?id=a.b", null, "market://details/?id=a.b", true)]
    [InlineData("file:///bin/sh", null, null, false)]
    [InlineData("{server}click", "smb://host/share", null, false)]
    [InlineData(null, null, null, false)]
    public void Without_an_answer_a_click_opens_what_the_ad_itself_names(
        string? click, string? alternative, string? opened, bool isHandled)
    {
        // The handler finishes without writing a response, so the click has no redirect to go by
        // and the ad's own addresses decide.
        using var server = new TestServer(_ => Task.CompletedTask);
        using var world = Start(ServerFault.NoAds);

        Click(world, Ad(click?.Replace("{server}", server.Url()), alternative));

        // SingleOrDefault gives null when nothing was opened, which matches the rows that expect
        // null, and throws if two addresses were opened.
        Assert.Equal(opened?.Replace("{server}", server.Url()), world.Opened.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(!isHandled, world.HasLogged("[cp] Could not find suitable target for invoking click!"));
    }

    [Fact]
    public void An_impression_address_is_tried_three_times_and_never_replaced_by_a_display_event()
    {
        using var server = new TestServer(request => request.Reply("", status: 503));
        using var world = Start(ServerFault.NoAds);

        Service.ExecuteImpression(AdUnit.Banner, Ad(impression: server.Url("seen")));
        world.AwaitBackground(() => world.HasLogged("[cp] Could not find suitable target for impression!"));

        // Three requests show that a 503 is retried twice. The zero shows that giving up does not
        // fall back to a display event.
        Assert.Equal((3, 0), (server.Requests.Count, Count("/api/event")));
    }

    [Fact]
    public void A_target_that_fails_ends_the_impression_but_passes_the_click_on()
    {
        // The target must be registered during preparation, before the world's services look for
        // their targets.
        using var world = Start(ServerFault.NoAds, prepare: () => ReflectionUtility.Register(typeof(BrokenTarget)));
        world.ExpectError("[cp] Unexpected error while processing impression.");

        Service.ExecuteImpression(AdUnit.Banner, Ad());
        Click(world, Ad(click: $"{CrossPromoServer.Current!.Address}minnowbay/click"));

        Assert.True(world.HasLogged("[cp] Error when processing click."));
        // The broken target stops the impression, so no event is sent, but the click still reaches
        // a later target and opens one address.
        Assert.Equal((1, 0), (world.Opened.Count, Count("/api/event")));
    }

    private static void Click(TestPublisher world, DisplayedAdInfo ad)
    {
        var walk = Service.ExecuteClickAsync(AdUnit.Banner, ad);
        // A walk that faults or is cancelled never meets this condition, so an exception that
        // escapes the click cannot pass for success.
        world.AwaitBackground(() => walk.IsCompletedSuccessfully);
    }

    public sealed class BrokenTarget : IImpressionTarget, IClickTarget
    {
        public int Priority => 100;

        public Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo) => throw new IOException();

        public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo) => throw new IOException();
    }
}
