/*
 * Checks in which order creatives are downloaded and which ad a queue hands out while files are
 * pending, failed or there. The world starts without ads from the server, so the queues here are
 * built by hand from QueueOf and Entry. The file server holds back each answer until Finish gives
 * its verdict, which puts the order of arrivals in the test's hands. Started then reads from the
 * log what was fetched, and in what order.
 */
using System.Collections.Concurrent;

namespace Haulworks.Tests;

public sealed class QueueTests : IDisposable
{
    /// <summary>
    /// True lets the file arrive whole, false cuts it short. The server's handler and the test both
    /// reach in, from different threads.
    /// </summary>
    private readonly ConcurrentDictionary<string, TaskCompletionSource<bool>> _verdicts = [];
    private readonly TestServer _files;
    private readonly TestPublisher _world = Start(ServerFault.NoAds);

    /// <summary>Each file is held back until the test lets it arrive, or has it cut short. Pages are pages, all else is a GIF.</summary>
    public QueueTests() => _files = new TestServer(async request =>
    {
        var file = request.Path[1..];
        var body = file.StartsWith("page", StringComparison.Ordinal) ? "<p>ok</p>" : "GIF89a ok";
        await request.Begin(body.Length);
        // The full length has already been promised, so leaving out the last byte makes the
        // transfer fail.
        await request.Write(await VerdictOn(file).Task ? body : body[..^1]);
    });

    /// <summary>
    /// The address is the first quoted text of the log line; cutting off the server's own address
    /// leaves the file name, such as "a".
    /// </summary>
    private string[] Started =>
    [
        .. from entry in _world.Log
           where entry.Message.Contains("Downloading resource")
           select entry.Message.Split('"')[1][_files.Url().Length..],
    ];

    public void Dispose()
    {
        _files.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void Three_files_are_fetched_at_a_time_in_order_and_one_that_is_asked_for_again_moves_up()
    {
        var ad = new AdData(Entry("a"));
        // All have the same priority, and f is asked for twice, which moves it ahead of d and e.
        foreach (var file in "abcdeff")
            Service.AssetsDownloadManager.QueueAssetDownload(_files.Url($"{file}"), isContent: true, ad, priority: 2);

        _world.AwaitBackground(() => _files.Requests.Count == 3);
        Assert.Equal(["a", "b", "c"], Started);
        Assert.True(Service.AssetsDownloadManager.IsQueued(_files.Url("d")));

        // The slot freed by b goes to f. The failed download of a frees its slot as well, and d
        // follows.
        Finish("b");
        Finish("a", arrives: false);
        Assert.Equal(["a", "b", "c", "f", "d"], Started);
    }

    [Fact]
    public void Only_the_first_ads_are_fetched_ahead_and_each_impression_fetches_one_more_even_while_those_are_on_their_way()
    {
        var queue = QueueOf("a", "b", "c", "d");

        queue.StartDownloadingAssets(2);
        Assert.Equal(["a", "b"], Started);

        queue.Advance();
        Assert.Equal(["a", "b", "c"], Started);
    }

    [Fact]
    public void A_creative_that_is_cut_short_costs_only_its_own_ad_and_is_not_tried_again()
    {
        var queue = QueueOf("a", "b", "c");
        queue.StartDownloadingAssets(1);

        // The failure of a makes the queue fetch b without an Advance, although just one ad was to
        // be fetched ahead.
        Finish("a", arrives: false);
        Finish("b");
        Assert.Equal("b", Next(queue));

        queue.Advance();
        Finish("c");
        Assert.Equal("c", Next(queue));
        queue.Advance();
        // After c the queue comes round to b, passing over the failed a. The list below shows that
        // nothing was fetched twice.
        Assert.Equal("b", Next(queue));
        Assert.Equal(["a", "b", "c"], Started);
    }

    [Fact]
    public void A_late_ad_is_passed_over_and_goes_first_once_it_is_there_and_an_installed_app_is_left_out()
    {
        _world.Faults.InstalledApps.Add("installed");
        var queue = QueueOf("installed", "a", "b");
        queue.StartDownloadingAssets(3);
        Assert.Null(Next(queue));

        Finish("b");
        // With a still missing, b is handed out twice in a row. Once a is there, it comes first
        // and b follows.
        Assert.Equal(("b", "b"), (Next(queue), Next(queue)));
        Finish("a");
        Assert.Equal(("a", "b"), (Next(queue), Next(queue)));
        Assert.Equal(["a", "b"], Started);
    }

    [Fact]
    public void A_page_that_ads_share_is_fetched_once_and_no_ad_is_handed_out_without_it()
    {
        var banners = Service.GetAdUnitController(AdUnit.Banner);
        banners.SetWaterfallsData([Entry("a", page: "page"), Entry("b", page: "page")]);
        banners.AdvanceQueue("default");
        Finish("a");
        Finish("b");
        Assert.Null(Service.GetAd<Banner>());

        Finish("page");
        Assert.NotNull(Service.GetAd<Banner>());
        Assert.Null(Service.GetAd<Banner>("elsewhere"));

        // The new queue finds its files already kept, so the ad is ready at once and nothing is
        // added to Started.
        banners.SetWaterfallsData([Entry("b", page: "page")]);
        Assert.True(Service.IsAdAvailable<Banner>());
        Assert.Equal(["a", "page", "b"], Started);
    }

    private static string? Next(AdQueue queue) => queue.GetNextReadyQueueElement(false, true)?.internalIdentifier;

    /// <summary>
    /// Whichever side comes first creates the entry. Continuations run asynchronously, so SetResult
    /// does not run the server's handler on the test's thread.
    /// </summary>
    private TaskCompletionSource<bool> VerdictOn(string file) =>
        _verdicts.GetOrAdd(file, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));

    /// <summary>
    /// Works once for each file, as a second SetResult would throw.
    /// </summary>
    private void Finish(string file, bool arrives = true)
    {
        if (!arrives)
            _world.ExpectError($"[CP] Could not download asset {_files.Url(file)}");

        VerdictOn(file).SetResult(arrives);
        _world.AwaitFile($"/{file}");
    }

    private AdQueue QueueOf(params string[] apps) => new("default", apps.Select(app => new AdData(Entry(app))));

    /// <summary>
    /// The video's file name is the app's name, so Finish and Started can speak of apps.
    /// </summary>
    private WaterfallEntry Entry(string app, string? page = null) => new(
        app, "default", page is null ? "" : _files.Url(page), new() { ["video"] = _files.Url(app) }, "", "", app, "", "", "", "");
}
