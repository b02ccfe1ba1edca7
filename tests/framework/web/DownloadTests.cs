/*
 * Tests file downloads and web requests against a local server whose behaviour is chosen by the
 * path of the address. Start creates a request that logs its events and progress into the two
 * lists, and Finish waits for its end and then lets more frames pass. A test then compares status
 * code, events and the files left in the folder. Answer, at the end, is the server's side: it
 * replies, stalls, floods, drips or breaks off as the path says.
 */
using Pryndle.Serialization.Json;
using Pryndle.Web;

namespace Haulworks.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// The order and number of entries are both compared, so a repeated or missing event fails a
    /// test.
    /// </summary>
    private readonly List<string> _events = [];
    private readonly List<float> _progress = [];
    private readonly TestServer _server = new(Answer);

    /// <summary>
    /// The core is started here, on the test's own thread, before a request needs a main thread for
    /// its events.
    /// </summary>
    public DownloadTests() => Core.RuntimeInitializeOnLoad();

    private string Folder => Path.Combine(_world.DataFolder, "files");

    /// <summary>
    /// The server stops before the world that the requests ran in goes away.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_slow_but_steady_download_within_its_time_out_reports_on_the_main_thread()
    {
        // Six letters at 200 ms each take over a second, well within the ten allowed.
        var request = Finish(Start("steady", timeout: 10_000));

        Assert.Equal(["succeeded", "executed"], _events);
        Assert.Equal("abcdef", File.ReadAllText(Path.Combine(Folder, "file")));
        Assert.Equal((1f, "text/plain"), (_progress[^1], request.ContentType));
        // At least one report must fall between start and end, such as 1/6 after the first letter.
        Assert.Contains(_progress, share => share is > 0f and < 1f);
    }

    /// <summary>
    /// Client errors end as 400, server errors as 500, time-outs as 2 and a broken connection as 1.
    /// The three time-outs differ in what arrives: nothing, one byte, or a steady trickle.
    /// </summary>
    [Theory]
    [InlineData("404", 400)]
    [InlineData("503", 500)]
    [InlineData("silent", 2)]
    [InlineData("stall", 2)]
    [InlineData("drip", 2)]
    [InlineData("drop", 1)]
    public void A_failed_download_ends_once_and_leaves_only_the_old_file(string path, int status)
    {
        FileUtility.WriteTextFile("files/file", "old", TargetDirectory.PersistentDataPath);
        var clock = System.Diagnostics.Stopwatch.StartNew();

        // Only the cases that expect a time-out set one, of 300 ms; the others pass 0 and must end
        // by themselves.
        var request = Finish(Start(path, timeout: status == 2 ? 300 : 0));

        // A byte every 50 ms is progress all the time, and still the time-out counts from the request.
        Assert.True(status != 2 || clock.Elapsed < TimeSpan.FromSeconds(3), $"ended after {clock.Elapsed}");
        Assert.Equal(status, request.StatusCode);
        Assert.Equal(["failed", "executed"], _events);
        // Single also proves that no partial file was left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Folder))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancel_ends_the_download_whether_or_not_it_has_begun(bool hasBegun)
    {
        var request = Start("stall");
        // When the download need not have begun, the condition holds at once and the cancel
        // follows directly on the start. Otherwise it waits for the first progress report.
        _world.AwaitBackground(() => !hasBegun || _progress.Count > 0);

        request.CancelDownload();

        Assert.Equal(401, Finish(request).StatusCode);
        Assert.Equal(["failed", "executed"], _events);
        // The folder may not exist, if the cancel came before anything was written.
        Assert.Empty(Directory.Exists(Folder) ? Directory.GetFiles(Folder) : []);
    }

    [Fact]
    public void A_cancel_before_the_start_is_forgotten()
    {
        var request = new FileDownloadRequest(_server.Url("200"), "files/file", TargetDirectory.PersistentDataPath);
        request.Executed += () => _events.Add("executed");

        // Must leave no trace: the download started next has to run to its end with status 0.
        request.CancelDownload();
        request.StartDownload();

        Assert.Equal(0, Finish(request).StatusCode);
        Assert.Equal("no", File.ReadAllText(Path.Combine(Folder, "file")));
    }

    [Theory]
    [InlineData("files/file", 1, "")]
    [InlineData("files", 100, "Unhandled IO exception during file download.\n")]
    public void A_file_that_the_disk_refuses_fails_once_and_leaves_nothing(string blocked, int status, string errorStart)
    {
        // A folder where the file should go fails the transfer after its answer; a file where the folder should be fails
        // before it.
        if (blocked == "files")
            FileUtility.WriteTextFile("files", "in the way", TargetDirectory.PersistentDataPath);
        else
            Directory.CreateDirectory(Path.Combine(Folder, "file"));

        var request = Finish(Start("200"));

        Assert.Equal(status, request.StatusCode);
        Assert.StartsWith(errorStart, request.Error, StringComparison.Ordinal);
        // An empty errorStart matches any text, so this makes sure that there is a message at all.
        Assert.NotEqual("", request.Error);
        Assert.Equal(["failed", "executed"], _events);
        // GetFiles leaves out the folder that blocks the name, so only a leftover partial file
        // would show up.
        Assert.Empty(Directory.Exists(Folder) ? Directory.GetFiles(Folder) : []);
    }

    [Theory]
    [InlineData("flood-stated", false, "The file is larger than 5000 bytes, and was not kept.")]
    [InlineData("flood", false, "The file is larger than 5000 bytes, and was not kept.")]
    [InlineData("flood", true, "so the file was not kept.")]
    public void A_file_that_grows_past_its_bound_fails_while_it_streams_and_leaves_only_the_old_file(
        string path, bool isFolderBound, string error)
    {
        // Both answers stall after 100 kB, so only the bound can end them before the time-out. The file's own bound is
        // counted as it is written; the folder's is measured on the disk, where the last few kilobytes may not be yet.
        FileUtility.WriteTextFile("files/file", "old", TargetDirectory.PersistentDataPath);

        // The bound is set through the callback, which Start runs before the download begins.
        var request = Finish(Start(path, bound: request =>
        {
            if (isFolderBound)
                request.SharedBound = new FolderBound(Folder, 5000);
            else
                request.MaximumBytes = 5000;
        }));

        Assert.Equal(1, request.StatusCode);
        Assert.Equal(["failed", "executed"], _events);
        Assert.EndsWith(error, request.Error, StringComparison.Ordinal);
        // Counts folders as well as files, so nothing else may remain beside the old file.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(Folder))));
    }

    [Fact]
    public void An_existing_file_is_kept_unless_overwriting_is_on()
    {
        FileUtility.WriteTextFile("steady", "old", TargetDirectory.Cache);
        // No file name is given, so it comes from the address and meets the file written above.
        var request = new FileDownloadRequest(_server.Url("steady"), TargetDirectory.Cache);

        request.StartDownload();

        // The refusal is immediate and comes before any contact: the server has seen no request.
        Assert.Equal((102, 0), (request.StatusCode, _server.Requests.Count));
    }

    /// <summary>
    /// Decoded, the first name would climb out of the folder with ../../; the second address ends
    /// in a slash and leaves no name at all.
    /// </summary>
    [Theory]
    [InlineData("a/..%2F..%2Fpreferences.json")]
    [InlineData("folder/")]
    public void An_address_cannot_choose_a_path(string path) =>
        Assert.Throws<ArgumentException>(() => new FileDownloadRequest(_server.Url(path), TargetDirectory.Cache));

    [Fact]
    public void A_web_request_sends_its_payload_and_keeps_the_body_of_an_error()
    {
        var payload = JsonPayload.CreatePostFromObject(new[] { 1 });
        var request = new WebRequest(_server.Url("503"), payload) { Authorization = "Token t" };
        request.Send();

        _world.AwaitBackground(() => request.HasResponse);

        // An error status makes success false, but the body that came with it must still be
        // readable.
        Assert.Equal((false, 503, "no"), (request.Response!.success, request.Response.code, request.Response.Text));
        Assert.Equal("[1]", _server.Requests[0].Body);
        Assert.Contains("Authorization: Token t", _server.Requests[0].Head);
    }

    /// <summary>
    /// The stated answer sends 10 bytes but announces a billion, so its header alone must be enough
    /// to refuse it. The unstated one gives no length and is refused at byte 1001.
    /// </summary>
    [Theory]
    [InlineData("/stated", "The answer is larger than 1000 bytes, and was not read.")]
    [InlineData("/unstated", "The answer is larger than 1000 bytes, and was not read.")]
    [InlineData("/redirect?to=file:///etc/hostname", "Redirected to file:///etc/hostname, which is not a web address.")]
    [InlineData("/redirect?to=/200", null)]
    public void A_web_request_refuses_an_answer_too_large_to_hold_or_a_redirect_off_the_web(string path, string? error)
    {
        // Lowered before the request is sent, so that a small answer is enough to pass it.
        AnswerBody.MostBytes = 1000;
        var request = new WebRequest(_server.Url(path[1..]), new UrlEncodedPayload()) { Timeout = 60_000 };
        request.Send();

        // Both large answers stall after the limit: reading on would wait for the time-out.
        _world.AwaitBackground(() => request.HasResponse);

        Assert.Equal(error is null, request.Response!.success);
        Assert.Equal(error, request.Response.message);
        Assert.Equal(error is null ? "no" : null, request.Response.Text);
    }

    /// <summary>
    /// Branches that end in Stall have no return, as they count on Stall not to complete normally.
    /// A path that matches no branch ends in the six-byte answer at the bottom. Static, so that the
    /// field initializer of the server can use it.
    /// </summary>
    private static async Task Answer(TestServer.Exchange exchange)
    {
        if (exchange.Path.StartsWith("/redirect?to=", StringComparison.Ordinal))
        {
            var location = exchange.Path.Split('=')[1];
            await exchange.Write($"HTTP/1.1 302 Test\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            return;
        }

        if (exchange.Path is "/stated" or "/unstated")
        {
            await (exchange.Path == "/stated" ? exchange.Begin(1_000_000_000) : exchange.Write("HTTP/1.1 200 Test\r\n\r\n"));
            await exchange.Write(new string('x', exchange.Path == "/stated" ? 10 : 1001));
            await exchange.Stall();
        }

        if (exchange.Path.StartsWith("/flood", StringComparison.Ordinal))
        {
            // One variant announces its length and the other does not, so the bound has to work
            // with and without a Content-Length.
            await (exchange.Path == "/flood-stated"
                ? exchange.Begin(1_000_000_000)
                : exchange.Write("HTTP/1.1 200 Test\r\nConnection: close\r\n\r\n"));
            // Sends 100,000 bytes in all, twenty times the bound of the tests.
            for (var i = 0; i < 100; i++)
                await exchange.Write(new string('x', 1000));

            await exchange.Stall();
        }

        // A numeric path names its own status: /404 answers 404 with the body no.
        if (int.TryParse(exchange.Path[1..], out var status))
        {
            await exchange.Reply("no", status);
            return;
        }

        if (exchange.Path == "/silent")
            await exchange.Stall();

        if (exchange.Path == "/drip")
        {
            await exchange.Begin(1_000_000);
            // 1000 bytes at 50 ms each would take 50 seconds, so the time-out has to end it.
            for (var i = 0; i < 1000; i++)
            {
                await exchange.Write("x");
                await Task.Delay(50, exchange.Stop);
            }
        }

        // Six bytes are promised. The steady path sends them all, the stall path hangs after one,
        // and the drop path returns after one with five still owed.
        await exchange.Begin(6);
        foreach (var letter in exchange.Path == "/steady" ? "abcdef" : "a")
        {
            await exchange.Write(letter.ToString());
            await (exchange.Path == "/stall" ? exchange.Stall() : Task.Delay(200));
        }
    }

    /// <summary>
    /// Handlers and bounds are attached before StartDownload, so no early event is missed. The
    /// target is the same file for each path, and overwriting is on, so an old file is at stake
    /// when a download fails.
    /// </summary>
    private FileDownloadRequest Start(string path, int timeout = 0, Action<FileDownloadRequest>? bound = null)
    {
        var request = new FileDownloadRequest(_server.Url(path), "files/file", TargetDirectory.PersistentDataPath, timeout)
        {
            OverwriteIfExists = true,
            DispatchEventsInMainThread = true,
        };
        bound?.Invoke(request);
        request.DownloadProgressChangedTo += _progress.Add;
        // An event on another thread is recorded under a different name, which makes the
        // comparison of events fail.
        request.Succeded += () => _events.Add(ThreadUtility.IsMainThread ? "succeeded" : "wrong thread");
        request.Failed += () => _events.Add("failed");
        request.Executed += () => _events.Add("executed");
        request.StartDownload();
        return request;
    }

    /// <summary>
    /// Cancels once more after the end and steps five frames, so that a second failed or executed
    /// event would land in the list before the test compares it.
    /// </summary>
    private FileDownloadRequest Finish(FileDownloadRequest request)
    {
        _world.AwaitBackground(() => _events.Contains("executed"));
        request.CancelDownload();
        _world.Step(5);
        return request;
    }
}
