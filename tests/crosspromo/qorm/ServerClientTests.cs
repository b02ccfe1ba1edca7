/*
 * Drives the client that fetches the ad queue and reports impressions against servers that answer
 * well, badly or not at all. A test starts a world, either with a ServerFault or with its own
 * TestServer set as serviceUrl, and pumps frames until a log line, a request or an ad turns up. It
 * then checks request bodies, the number of attempts and which ads are on offer. Log texts are
 * matched by content, so rewording a message in the client breaks these tests. Limits such as
 * AdHttp.Timeout and AnswerBody.MostBytes are static and are set through prepare.
 */
using System.Text.Json.Nodes;
using Pryndle.Consent;
using Pryndle.CrossPromo.Qorm;
using Pryndle.Web;

namespace Haulworks.Tests;

public sealed class ServerClientTests
{
    private static string DeviceId => Preferences.GetString("Device.AdvertisingId");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_requests_carry_the_advertising_identifier_only_with_consent(bool limitsTracking)
    {
        // The setting is stored as a number: true becomes 1, and both requests must then carry
        // DefaultIdfa; false becomes 0, and they must carry the identifier read from the
        // preferences.
        using var world =
            StartReady(prepare: () => Preferences.Set(AdvertisingIdPlugin.LimitTrackingKey, limitsTracking ? 1 : 0));
        var id = limitsTracking ? QormImpressionTarget.DefaultIdfa : DeviceId;

        Service.ExecuteImpression(AdUnit.Rewarded, Ad(click: "http://click.example/"));
        // The event goes out in the background, so its body can be read only after the server has
        // counted it.
        world.AwaitBackground(() => Count("/api/event") > 0);

        Assert.Equal(1, Count("/api/queue"));
        AssertJson(BodyOf("/api/queue"), $$"""
            { "idfa": "{{id}}", "idfv": "", "app_id": "example.haulworks.game", "device_region": "AT", "device_language": "de",
              "ad_units": ["banner", "video", "interstitial", "rewarded"] }
            """);
        // The event names its identifiers tracking_idfa and tracking_idfv, where the queue request
        // uses idfa and idfv, so the two bodies cannot share one expected text.
        AssertJson(BodyOf("/api/event"), $$"""
            { "tracking_idfa": "{{id}}", "tracking_idfv": "", "app_id": "example.haulworks.game", "event_type": "display",
              "placement_name": "rewarded", "promoted_app_name": "App", "promoted_app_id": "app", "promoted_app_type": "video",
              "url": "http://click.example/", "asset": "creative" }
            """);
    }

    [Fact]
    public void Nothing_is_asked_before_the_consent_is_known_and_no_event_is_sent_when_analytics_are_denied()
    {
        // Consent is answered after 5 seconds. After 4 it is still open and no query may be
        // logged; RunUntil then carries the world past the answer.
        using var world = Start(answerDelay: 5f);
        world.Run(4f);
        Assert.False(world.HasLogged("Querying"));
        world.RunUntil(() => world.HasLogged("Querying"));

        // The denial comes after the query, so it bears on the impression alone, which then finds
        // no target to go to.
        Core.GetService<IConsentService>()!.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
        Service.ExecuteImpression(AdUnit.Banner, Ad());
        Assert.True(world.HasLogged("[cp] Could not find suitable target for impression!"));
    }

    /// <summary>
    /// An unreachable server and error statuses are tried three times. An answer that arrives but
    /// is unreadable or holds no ads is final after one.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Down, 3, "[qorm] Could not fetch queue data after 3 failed attempts.")]
    [InlineData(ServerFault.Errors, 3, "[qorm] Could not fetch queue data after 3 failed attempts.")]
    [InlineData(ServerFault.Garbage, 1, "[qorm] Exception during communication with server.")]
    [InlineData(ServerFault.NoAds, 1, "no content is available for this app.")]
    public void A_broken_server_costs_only_the_ads(ServerFault fault, int attempts, string lastWord)
    {
        using var world = Start(fault);
        world.ExpectError(lastWord);

        world.AwaitBackground(() => world.HasLogged(lastWord));

        Assert.Equal(attempts, world.CountLogged("Querying"));
        // Retries are 3 seconds apart, so three attempts hold two waits and need at least 6
        // seconds. With one attempt the bound is 0 and says nothing.
        Assert.True(Clock.UnscaledTime >= 3f * (attempts - 1));
        Assert.True(Core.IsInitialized);
        Assert.DoesNotContain(Enum.GetValues<AdUnit>(), Service.IsAdAvailable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_queue_answer_too_large_to_hold_is_one_failed_attempt_of_three_and_is_not_read_on(bool isLengthStated)
    {
        // After the limit the server stalls: reading on would never end.
        using var server = new TestServer(async request =>
        {
            // The two cases reach the limit of 1000 bytes by different ways. With a stated length
            // of 2,000,000,000 only 24 bytes follow, so the header alone must cause the refusal.
            // Without one, 2014 bytes follow, and the client has to count what it reads.
            await (isLengthStated ? request.Begin(2_000_000_000) : request.Write("HTTP/1.1 200 Test\r\n\r\n"));
            await request.Write("{\"ad_units\": {" + new string(' ', isLengthStated ? 10 : 2000));
            await request.Stall();
        });
        using var world = Start(
            edit: config => config[QormConfigNode.ConfigKey]!["serviceUrl"] = server.Url(),
            prepare: () => AnswerBody.MostBytes = 1000);
        world.ExpectError("[qorm] Could not fetch queue data after 3 failed attempts.");

        world.AwaitBackground(() => world.HasLogged("failed attempts"));

        // The line is counted three times, so the last attempt logs it too, although no retry
        // follows.
        Assert.Equal(
            3, world.CountLogged("Waiting 3 seconds to retry. The answer is larger than 1000 bytes, and was not read."));
        Assert.DoesNotContain(Enum.GetValues<AdUnit>(), Service.IsAdAvailable);
    }

    [Theory]
    [InlineData("headers never come", "No whole answer came within 0.25 seconds.")]
    [InlineData("the body stalls", "No whole answer came within 0.25 seconds.")]
    [InlineData("the body trickles", "No whole answer came within 0.25 seconds.")]
    [InlineData("the length lies high", "Error while copying content to a stream.")]
    public void A_server_that_stalls_or_hangs_up_costs_one_line_an_attempt_and_its_ads_come_once_it_answers(
        string fault, string reason)
    {
        // Shared by the requests, which the server may handle on different threads, hence the
        // Interlocked increment. Requests 1 and 2 meet the fault and request 3 gets a whole
        // answer.
        var attempts = 0;
        using var server = new TestServer(async request =>
        {
            if (Interlocked.Increment(ref attempts) == 3)
            {
                // The video lies on the shared ad server, not on this one, so that it can be
                // downloaded and the square becomes available.
                await request.Reply($$"""
                    { "ad_units": { "video": [ { "app_id": "square", "assets": {
                        "video": "{{CrossPromoServer.Current?.Address}}minnowbay/video.gif" } } ] } }
                    """);
                return;
            }

            // The stated length is more than is ever sent in time. A trickle of 100 bytes at 50 ms
            // each would take 5 seconds against a time-out of 0.25.
            if (fault != "headers never come")
                await request.Begin(fault == "the length lies high" ? 1000 : 100);
            if (fault == "the body trickles")
            {
                // A byte at a time, each well within the time-out: only a time-out of the whole answer ends it.
                while (true)
                {
                    await request.Write(" ");
                    // The loop has no exit of its own: it ends when Stop is cancelled or a write
                    // fails.
                    await Task.Delay(50, request.Stop);
                }
            }

            await request.Write("{\"ad_units\":");
            // Where the length lies, the handler returns after 12 of the 1000 promised bytes, so
            // the client sees the answer break off instead of waiting for the time-out.
            if (fault != "the length lies high")
                await request.Stall();
        });
        using var world = Start(
            edit: config => config[QormConfigNode.ConfigKey]!["serviceUrl"] = server.Url(),
            prepare: () => AdHttp.Timeout = TimeSpan.FromSeconds(0.25));

        world.AwaitBackground(() => Service.IsAdAvailable<EmbeddedSquare>());

        Assert.Equal(3, world.CountLogged("Querying"));
        Assert.Equal(2, world.CountLogged("[qorm] Could not fetch data from server on attempt"));
        // The code is 0 even in the cases where a status line did arrive, because an answer that
        // is not whole counts as none.
        Assert.Equal(2, world.CountLogged($"Http return code: 0. Waiting 3 seconds to retry. {reason}"));
    }

    [Fact]
    public void A_display_event_whose_answer_stalls_ends_in_one_warning_within_the_time_out()
    {
        using var server = new TestServer(async request =>
        {
            // A 204 has no body by the rules of HTTP, so the queue request is not held up by the
            // stall. The event gets a 500 whose 100 bytes never come, and must be reported as a
            // time-out.
            await request.Begin(100, status: request.Path == "/api/event" ? 500 : 204);
            await request.Stall();
        });
        using var world = Start(
            edit: config => config[QormConfigNode.ConfigKey]!["serviceUrl"] = server.Url(),
            prepare: () => AdHttp.Timeout = TimeSpan.FromSeconds(0.25));
        // The impression waits until the client has started to query, as it does so only once
        // consent is known.
        world.AwaitBackground(() => world.HasLogged("Querying"));

        Service.ExecuteImpression(AdUnit.Banner, Ad());
        world.AwaitBackground(() => world.HasLogged("[qorm] Failed to send impression event."));

        Assert.Equal(1, world.CountLogged("Message:\nNo whole answer came within 0.25 seconds."));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/api/queue")]
    [InlineData("file:///etc/hostname")]
    public void A_redirect_off_the_web_is_one_failed_attempt_of_three(string location)
    {
        using var server = new TestServer(request => request.Write(
            $"HTTP/1.1 307 Test\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        using var world = StartAgainst(server);
        world.ExpectError("[qorm] Could not fetch queue data after 3 failed attempts.");

        world.AwaitBackground(() => world.HasLogged("failed attempts"));

        // One request for each attempt: the redirect ends the attempt and is not followed.
        Assert.Equal(3, server.Requests.Count);
        Assert.Equal(3, world.CountLogged($"Waiting 3 seconds to retry. Redirected to {location}, which is not a web address."));
    }

    /// <summary>
    /// The second answer breaks off in the middle of a rewarded ad. It must end as an empty
    /// rewarded queue, not as an exception.
    /// </summary>
    [Theory]
    [InlineData("", "the response body is null!")]
    [InlineData("""{ "ad_units": { "rewarded": [ { "assets": { "vid""", "rewarded was successful, but the queue is empty!")]
    public void An_answer_that_holds_no_queue_gives_no_ads(string answer, string warning)
    {
        using var server = new TestServer(request => request.Reply(answer));
        using var world = StartAgainst(server);

        world.AwaitBackground(() => world.HasLogged(warning));

        Assert.DoesNotContain(Enum.GetValues<AdUnit>(), Service.IsAdAvailable);
    }

    [Theory]
    [InlineData(ServerFault.Slow)]
    [InlineData(ServerFault.Errors)]
    public void Frames_go_on_while_the_server_has_a_bad_moment_and_the_ads_come_after_it(ServerFault fault)
    {
        using var world = Start(fault);
        // A slow server is caught while its request is unanswered, a failing one after its first
        // error is logged.
        world.AwaitBackground(() => fault == ServerFault.Slow ? Count("/api/queue") > 0 : world.HasLogged("InternalServerError"));
        // One second is less than the 3 seconds before a retry, so the failing case has not asked
        // again when the missing ad is checked.
        world.Run(1f);
        Assert.Null(Service.GetAd<Interstitial>());

        world.Faults.CrossPromoServer = ServerFault.None;
        world.AwaitAllUnits();
    }

    [Fact]
    public void A_refusal_is_not_retried_and_its_log_lines_hide_the_advertising_identifier()
    {
        // The refusal echoes the request body, identifier included, so a log line that quoted the
        // answer as it came would give the identifier away.
        using var server = new TestServer(request => request.Reply($"What is {request.Body}?", status: 400));
        using var world = StartAgainst(server);
        world.ExpectError("[qorm] Bad Request.");
        world.ExpectError("[qorm] Impression event failed server-side.");

        world.AwaitBackground(() => world.HasLogged("Bad Request"));
        Service.ExecuteImpression(AdUnit.Banner, Ad());
        world.AwaitBackground(() => world.HasLogged("server-side"));
        // Four seconds outlast the 3-second wait, so a retry would show up in the list of requests
        // below.
        world.Run(4f);

        Assert.Equal(["/api/queue", "/api/event"], server.Requests.Select(request => request.Path));
        // Shows that the identifier really was sent and echoed; without this, its absence from the
        // log would prove nothing.
        Assert.All(server.Requests, request => Assert.Contains(DeviceId, request.Body));
        Assert.False(world.HasLogged(DeviceId));
    }

    [Fact]
    public void Ads_without_assets_and_units_that_were_not_asked_for_are_left_out_and_the_rest_stay()
    {
        using var server = new TestServer(request => request.Reply($$$"""
            { "app": "another", "ad_units": {
                "banner": [ { "assets": { "standard": "{{{CrossPromoServer.Current?.Address}}}minnowbay/banner.png" } } ],
                "rewarded": [ { "assets": null } ],
                "video": [ { "app_id": "bare" }, null, { "assets": {} },
                    { "assets": { "video": "{{{CrossPromoServer.Current?.Address}}}minnowbay/video.gif" } } ] } }
            """));
        // Replaces the whole section instead of editing one key, so the client runs with just
        // these two settings.
        using var world = Start(edit: config => config[QormConfigNode.ConfigKey] =
            new JsonObject { ["serviceUrl"] = server.Url(), ["queryForBanners"] = false });

        world.AwaitBackground(() => Service.IsAdAvailable<EmbeddedSquare>());

        // The server offers a banner all the same, so the check after this one shows that an
        // unrequested unit is dropped from the answer.
        Assert.DoesNotContain("banner", server.Requests[0].Body);
        Assert.False(Service.GetAdUnitController(AdUnit.Banner).IsAvailable);
        Assert.True(world.HasLogged("[qorm] Response for rewarded was successful, but the queue is empty!"));
        // A queue made for another app is logged, but its ads are still used.
        Assert.True(world.HasLogged("Queried: `example.haulworks.game` Got: `another`"));
    }

    /// <summary>
    /// No name, a name that matches no type, and the name of something that is not a source. The
    /// last two end in the same message.
    /// </summary>
    [Theory]
    [InlineData("", "The waterfall source is not set!")]
    [InlineData("No.Such.Source", "is not assignable to IWaterfallsSource!")]
    [InlineData("Pryndle.CrossPromo.DefaultClickTarget", "is not assignable to IWaterfallsSource!")]
    public void Without_a_source_the_other_services_start_and_there_are_no_ads(string source, string error)
    {
        using var world = Start(edit: config => config["CrossPromo"]!["waterfallsSource"] = source);
        world.ExpectError(error);
        world.Step(5);

        // With the service not initialized, GetAd returns null and does not throw.
        Assert.Equal((true, false, null), (Core.IsInitialized, Service.IsInitialized, Service.GetAd(AdUnit.Rewarded)));
    }

    /// <summary>
    /// Compares parsed JSON, so spacing and the order of properties do not matter. A missing or
    /// extra property, or another order within an array, fails and prints the actual JSON.
    /// </summary>
    private static void AssertJson(JsonNode actual, string expected) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual.ToJsonString());
}
