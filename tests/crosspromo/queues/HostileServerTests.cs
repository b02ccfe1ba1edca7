/*
 * Shows interstitials from a server that can be made to misbehave on single paths, to check that
 * one bad file costs one ad and that server text is cut short in the log. A test puts handlers
 * into _spoiled, may change _apps or _videoOf, and then calls Start. The queue answer is built
 * from those fields when it is requested, and Answer gives a spoiled path its handler and other
 * paths a good default. ShowNext plays one ad through and reads from the impression request which
 * app it was, so the paths must begin with the app's name.
 */
using System.Text.Json.Nodes;
using Pryndle.Assets;
using Pryndle.CrossPromo.Qorm;
using Pryndle.Web;

namespace Haulworks.Tests;

/// <summary>A server of its own, whose interstitials each have their page and video on it, to be spoiled one by one.</summary>
public sealed class HostileServerTests : IDisposable
{
    private const string Sound = "sound";
    private const string Portal = "<!DOCTYPE html><title>Sign in to the network</title>";

    /// <summary>
    /// Keyed by path with its slash and without a query, such as "/first/video.gif". An entry wins
    /// over the default answer; Start itself puts "/api/queue" here.
    /// </summary>
    private readonly Dictionary<string, Func<TestServer.Exchange, Task>> _spoiled = [];
    private readonly TestServer _server;
    private string[] _apps = ["first", "second", "third"];
    private Func<string, string> _videoOf = app => $"{app}/video.gif";

    /// <summary>
    /// The server is made here because a field initializer cannot refer to the instance method
    /// Answer.
    /// </summary>
    public HostileServerTests() => _server = new TestServer(Answer);

    private static IAssetsService Assets => Core.GetService<IAssetsService>()!;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The same page is sent once labelled as a GIF and once as HTML. Under the GIF label only the
    /// content can give it away.
    /// </summary>
    [Theory]
    [InlineData("image/gif")]
    [InlineData("text/html")]
    public void A_page_served_for_a_video_costs_its_ad_alone_for_this_run_only(string contentType)
    {
        _spoiled["/first/video.gif"] = request => request.Reply(Portal, contentType: contentType);
        using var world = Start();
        world.ExpectError("[CP] Could not download asset");

        Assert.Equal("second", ShowNext(world));
        // The page must not be kept as if it were the video, or the next run would find it and not
        // ask again.
        Assert.Null(Assets.GetCachedTemporaryResourcePath(_server.Url("first/video.gif")));
        Assert.Equal(1, world.CountLogged("[CP] Could not download asset"));

        // With the path answering well again, the restarted world has to offer the first ad: a
        // failed download is not remembered between runs.
        _spoiled.Remove("/first/video.gif");
        world.Restart();
        Assert.Equal("first", ShowNext(world));
    }

    [Fact]
    public void A_kept_video_that_cannot_be_shown_goes_and_the_next_ad_takes_its_turn()
    {
        using var world = Start();
        world.AwaitBackground(() => Service.GetAd(AdUnit.Interstitial) is not null);
        var kept = Assets.GetCachedTemporaryResourcePath(_server.Url("first/video.gif"))!;
        // The first 20 bytes keep the GIF signature but hardly anything else. The file is still
        // there, so the ad counts as ready, and the damage comes out when it is shown.
        File.WriteAllBytes(kept, [.. File.ReadAllBytes(kept)[..20]]);

        var ad = Service.GetAd(AdUnit.Interstitial)!;
        var events = Watch(ad);
        ad.Show();
        world.Step(2);

        Assert.Equal(["failed"], events);
        Assert.False(File.Exists(kept));
        Assert.Equal("second", ShowNext(world));

        world.Restart();
        Assert.Equal("first", ShowNext(world));
        // Once in the first run and once after the restart, because the damaged file was deleted.
        Assert.Equal(2, _server.Requests.Count(request => request.Path == "/first/video.gif"));
    }

    [Fact]
    public void Videos_that_drip_end_within_the_time_out_and_free_their_slots_for_the_next_ads()
    {
        // A byte every 50 ms is progress all the time: only a time-out of the whole transfer ends it.
        _apps = ["drip1", "drip2", "drip3", "drip4", "sound"];
        // Left alone, each of these would drip for 1000 times 50 ms, or 50 seconds, and still be
        // far from the million bytes it promised.
        foreach (var app in _apps[..4])
        {
            _spoiled[$"/{app}/video.gif"] = async request =>
            {
                await request.Begin(1_000_000, contentType: "image/gif");
                for (var i = 0; i < 1000; i++)
                {
                    await request.Write("G");
                    await Task.Delay(50, request.Stop);
                }
            };
        }

        // Three drips fill the three slots, so the fourth and the good video can start only when
        // time-outs of 400 ms free them.
        using var world = Start(timeoutMs: 400, prepare: () => Service.AssetsDownloadManager.MaximumActiveDownloads = 3);
        world.ExpectError("[CP] Could not download asset");
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Assert.Equal("sound", ShowNext(world));
        Assert.Equal(4, world.CountLogged("[CP] Could not download asset"));
        // Measured in real time, since the transfers do not follow the world's clock. Two rounds
        // of time-outs take about a second, while waiting for a single drip would take 50.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(8), $"took {clock.Elapsed}");
    }

    /// <summary>
    /// A percent-encoded way up to parent folders, an encoded NUL character, a .meta ending, and a
    /// name of 304 characters, where common file systems stop at 255.
    /// </summary>
    [Theory]
    [InlineData("..%2F..%2Fvideo.gif")]
    [InlineData("vid%00eo.gif")]
    [InlineData("video.meta")]
    [InlineData("long")]
    public void A_video_whose_name_no_file_may_have_fails_alone_with_one_warning(string name)
    {
        // Copied to a local first: the new lambda would otherwise read the field, find itself
        // there and recurse without end.
        var videoOf = _videoOf;
        _videoOf = app => app == "first" ? $"first/{(name == "long" ? new string('v', 300) + ".gif" : name)}" : videoOf(app);
        using var world = Start();

        Assert.Equal("second", ShowNext(world));
        Assert.Equal(1, world.CountLogged("has a name that no file may have, and was not fetched."));
        Assert.DoesNotContain(_server.Requests, request => request.Path.StartsWith("/first/v", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_line_that_quotes_what_a_server_sent_holds_about_a_kilobyte_of_it()
    {
        // Each place that quotes the server: a refused queue request, a bad impression answer, a redirect off the web,
        // and the addresses and names that the queue hands out.
        var chatter = new string('x', 100_000);
        _apps = [$"app{chatter}"];
        _videoOf = app => $"first/video.gif?{chatter}";
        var queueAnswers = 0;
        _spoiled["/api/event"] = request => request.Reply(chatter, 500);
        // The limit is raised so that the long queue answer is read at all: the chatter appears in
        // it six times, in the app, the ad's app_id and four addresses, or about 600,000 bytes.
        using var world = Start(prepare: () => AnswerBody.MostBytes = 1_000_000, queue: request =>
            Interlocked.Increment(ref queueAnswers) switch
            {
                1 => request.Write($"HTTP/1.1 307 Test\r\nLocation: ftp://{chatter}/\r\nContent-Length: 0\r\n\r\n"),
                2 => request.Reply(chatter, 400),
                _ => request.Reply(QueueAnswer(app: chatter)),
            });
        world.ExpectError("Bad Request");
        world.AwaitBackground(() => world.HasLogged("Bad Request"));

        world.Restart();
        world.AwaitBackground(() => Service.GetAd(AdUnit.Interstitial) is not null);
        Service.ExecuteImpression(AdUnit.Interstitial, Ad());
        world.AwaitBackground(() => world.HasLogged("[qorm] Impression event failed server-side."));
        world.ExpectError("[qorm] Impression event failed server-side.");

        Assert.DoesNotContain(world.Log, entry => entry.Message.Length > 4 * LogQuote.MostCharacters);
        // Counts the mark of a shortened quote. Without it, the length check above would also pass
        // if nothing had been quoted.
        Assert.True(world.CountLogged("... (") >= 5);
    }

    private TestPublisher Start(int timeoutMs = 0, Action? prepare = null, Func<TestServer.Exchange, Task>? queue = null)
    {
        // The lambda calls QueueAnswer for each request, so a restarted world sees the fields as
        // they are then.
        _spoiled["/api/queue"] = queue ?? (request => request.Reply(QueueAnswer()));
        var world = Promotions.Start(
            edit: config =>
            {
                config[QormConfigNode.ConfigKey]!["serviceUrl"] = _server.Url();
                // A time-out of 0 leaves the configured one in place.
                if (timeoutMs > 0)
                    config["CoreAssets"] = new JsonObject { ["timeout"] = timeoutMs };
            },
            prepare: prepare);
        // The client asks for no queue until consent is known.
        world.AcceptPrivacyPolicy();
        return world;
    }

    /// <summary>
    /// The default is the app id that the client sends, so no mismatch is logged unless a test
    /// passes another.
    /// </summary>
    private string QueueAnswer(string app = "example.haulworks.game")
    {
        var ads = new JsonArray([.. _apps.Select(name => new JsonObject
        {
            ["app_id"] = name,
            ["impression_url"] = _server.Url($"{name}/impression"),
            ["click_url"] = _server.Url($"{name}/click"),
            ["assets"] = new JsonObject { ["html"] = _server.Url($"{name}/ad.html"), ["video"] = _server.Url(_videoOf(name)) },
        })]);
        return new JsonObject { ["app"] = app, ["ad_units"] = new JsonObject { ["interstitial"] = ads } }.ToJsonString();
    }

    /// <summary>Shows the next interstitial to the end, and names the app that counted the impression.</summary>
    private string ShowNext(TestPublisher world)
    {
        world.AwaitBackground(() => Service.GetAd(AdUnit.Interstitial) is not null);
        // The count is taken before the ad is shown, so the wait below ends on this ad's
        // impression and not on an earlier one.
        var impressions = Impressions().Length;
        var ad = Service.GetAd(AdUnit.Interstitial)!;
        var events = Watch(ad);
        ad.Show();
        world.AwaitBackground(() => Impressions().Length > impressions);
        Assert.Equal(["shown"], events);
        world.Run(6f);
        world.PressEscape();
        world.Step(2);
        Assert.Equal(["shown", "hidden"], events);
        return Impressions()[^1];
    }

    /// <summary>
    /// "/first/impression" splits into "", "first" and "impression", so the app is at index 1. The
    /// order is that of the requests.
    /// </summary>
    private string[] Impressions() =>
        [.. _server.Requests.Where(request => request.Path.EndsWith("/impression", StringComparison.Ordinal))
            .Select(request => request.Path.Split('/')[1])];

    private async Task Answer(TestServer.Exchange request)
    {
        // The query is cut off so that "/first/video.gif?x" still finds its handler or counts as a
        // GIF.
        var path = request.Path.Split('?')[0];
        if (_spoiled.GetValueOrDefault(path) is { } spoiled)
            await spoiled(request);
        else if (path.EndsWith("/ad.html", StringComparison.Ordinal))
            await request.Reply("<!DOCTYPE html><title>An ad</title>", contentType: "text/html");
        else if (path.EndsWith(".gif", StringComparison.Ordinal))
            await request.Reply(await Creative(), contentType: "image/gif");
        else
            await request.Reply("");
    }

    /// <summary>
    /// The task is shared, so the GIF is fetched from the shared ad server once, on first use, and
    /// later requests await the same bytes. That server must be running by then.
    /// </summary>
    private static readonly Lazy<Task<byte[]>> Gif = new(async () =>
    {
        using var client = new HttpClient();
        return await client.GetByteArrayAsync($"{CrossPromoServer.Current!.Address}minnowbay/video.gif");
    });

    private static Task<byte[]> Creative() => Gif.Value;
}
