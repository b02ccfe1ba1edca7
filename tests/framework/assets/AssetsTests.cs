/*
 * Checks the asset service through its public calls, against a local HTTP server and a data folder
 * of its own. The constructor joins the two: the server answers through a delegate that a test may
 * swap, and the start callback registers a configuration built from fields of the class. A change
 * to those fields takes effect at the next restart, so tests set them first and then restart.
 * Downloads finish in the background, so helpers wait for an end before anything is asserted. Most
 * checks then compare the files left in the cache folders, where a stored file normally has a
 * ".meta" sidecar beside it.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using Pryndle.Assets;
using Pryndle.Config;

namespace Haulworks.Tests;

public sealed class AssetsTests : IDisposable
{
    /// <summary>One pixel wide: red above blue.</summary>
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAIAAAAW4yFwAAAADUlEQVR4nGP4zwAC/wEIAAH/2ZC7NQAAAABJRU5ErkJggg==");

    /// <summary>
    /// Its recorded requests show whether a result came over the network or from the cache.
    /// </summary>
    private readonly TestServer _server;
    private readonly TestWorld _world;
    /// <summary>
    /// Looked up anew for each request, so an assignment in the middle of a test governs the
    /// requests that arrive after it.
    /// </summary>
    private Func<TestServer.Exchange, Task> _answer = request => request.Reply(Png, contentType: "image/png");
    /// <summary>
    /// Spliced in before another property of the configuration, so any text put here has to end
    /// with a comma.
    /// </summary>
    private string _bounds = "";
    /// <summary>
    /// Becomes the content of the "resources" array; an empty string leaves that array empty, so
    /// nothing is configured.
    /// </summary>
    private string _resources =
        """{"identifier":"logo","defaultVariant":{"serverRelativePath":"/art/logo","resourceName":"logo"}}""";

    public AssetsTests()
    {
        // The lambda wraps the field instead of passing its value; passing the value would tie the
        // server to the first answer for good.
        _server = new TestServer(request => _answer(request));
        // The server has to exist before this, because the configuration text contains its
        // address.
        _world = new TestWorld(start: device =>
        {
            var world = new World(device);
            // With two dollar signs, doubled braces insert a value and single braces stay literal
            // JSON.
            Resources.Register(ConfigTools.ResourcePath, () =>
                $$"""{ "CoreAssets": { {{_bounds}} "serverConfig": { "url": "{{_server.Url()}}" }, "resources": [{{_resources}}] } }""");
            // Registrations come before the load call that starts the services, so that both the
            // service type and its configuration can be found.
            ReflectionUtility.Register(typeof(AssetsService));
            Core.RuntimeInitializeOnLoad();
            return world;
        });
    }

    /// <summary>
    /// Read from the core at each use, so after a restart a test talks to the new service and not
    /// to one from the run before.
    /// </summary>
    private static IAssetsService Assets => Core.Assets!;

    /// <summary>
    /// Has a dot inside the name and a ".bin" ending, so a result such as
    /// "banner.v2_&lt;digits&gt;.png" shows that the extension follows the served content type and
    /// not the address.
    /// </summary>
    private string Url => _server.Url("ads/banner.v2.bin");

    /// <summary>
    /// Lists files in subfolders only, so preferences and other files at the root of the data
    /// folder don't count, and neither do empty directories. Forward slashes and sorting make the
    /// result comparable across platforms.
    /// </summary>
    private string[] CachedFiles =>
    [
        .. Directory.GetDirectories(_world.DataFolder)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(_world.DataFolder, file).Replace('\\', '/')).Order(),
    ];

    public void Dispose()
    {
        _server.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// The steps of 6, 6 and 8 days place the limit for unused files between 6 and 8 days. On day
    /// 12 the file is still there because the fetch on day 6 counted as a use; counted from its
    /// download it would be too old.
    /// </summary>
    [Fact]
    public void A_file_is_fetched_once_replaced_by_a_newer_version_and_dropped_when_long_unused()
    {
        var first = Fetch(Url, 1).DestinationPath;
        // The unescaped dot after "Temp" matches either directory separator.
        Assert.Matches(@"Temp.banner\.v2_\d+\.png$", first);

        _world.Restart(TimeSpan.FromDays(6));
        // The same path with the request count still at 1 proves that the second fetch was served
        // from disk.
        Assert.Equal((first, 1), (Fetch(Url, 1).DestinationPath, _server.Requests.Count));

        _world.Restart(TimeSpan.FromDays(6));
        Assert.True(Assets.IsTemporaryResourceUpToDate(Url, 1));
        _answer = request => request.Reply("newer", contentType: "text/html; charset=utf-8");
        Assert.Equal("newer", File.ReadAllText(Fetch(Url, 2).DestinationPath));
        // The second version replaces both files. Its content type carries a charset parameter and
        // here yields no extension, so the data file is the first name without ".png", next to the
        // one sidecar.
        Assert.Equal([Path.GetFileName(first)[..^".png".Length], Path.GetFileName(Path.ChangeExtension(first, ".meta"))],
            CachedFiles.Select(Path.GetFileName));

        _world.Restart(TimeSpan.FromDays(8));
        Assert.Empty(CachedFiles);
    }

    /// <summary>
    /// With 503 the server refuses; with 200 the body arrives but cannot be put in place. Either
    /// way version 1 must stay whole, with its data and sidecar.
    /// </summary>
    [Theory]
    [InlineData(503, AssetsRequestStatusCode.ServerError)]
    [InlineData(200, AssetsRequestStatusCode.ResourceSaveFailed)]
    public void An_update_that_the_server_or_the_disk_refuses_fails_and_leaves_the_old_copy(int httpStatus, int status)
    {
        var old = Fetch(Url, 1).DestinationPath;
        // A directory at the name the "text/html" update would take makes saving fail. It doesn't
        // add to the count of cached files, as only files are listed.
        Directory.CreateDirectory(Path.ChangeExtension(old, ".html"));
        _answer = request => request.Reply("<p>newer</p>", httpStatus, "text/html");
        if (httpStatus == 200)
            _world.ExpectError("Could not create meta file");

        var update = Fetch(Url, 2);

        Assert.Equal((false, status, 2), (update.IsSuccessful, update.StatusCode, CachedFiles.Length));
        Assert.Equal(Png, File.ReadAllBytes(old));
        Assert.True(Assets.IsTemporaryResourceUpToDate(Url, 1));
    }

    /// <summary>
    /// A directory where "logo.meta" belongs blocks the sidecar. An empty file list afterwards
    /// means that the data file was removed too, so no data is left without its version.
    /// </summary>
    [Fact]
    public void A_download_whose_sidecar_cannot_be_written_fails_and_leaves_nothing()
    {
        _world.ExpectError("Could not create meta file");
        Directory.CreateDirectory(Path.Combine(_world.DataFolder, "AssetBundles", "logo.meta"));

        Assert.Equal(AssetsRequestStatusCode.ResourceSaveFailed, Await(Assets.LoadTexture("logo")).StatusCode);
        _world.ExpectError("Asset request finished with an error");
        Assert.Empty(CachedFiles);
    }

    /// <summary>
    /// Follows one configured file through three runs: downloaded, then found on disk, then deleted
    /// with its whole folder once the configuration no longer names it.
    /// </summary>
    [Fact]
    public void A_configured_texture_is_found_under_its_extension_until_it_is_no_longer_configured()
    {
        var texture = Await(Assets.LoadTexture("logo")).LoadedTexture!;
        // The red pixel is the upper one and is read at y = 1, so rows count from the bottom.
        Assert.Equal((2, 1f, "/art/logo"), (texture.Height, texture.GetPixel(0, 1).R, _server.Requests[0].Path));

        _world.Restart();
        // Success is asserted without waiting: a cached texture is ready when the call returns.
        Assert.True(Assets.LoadTexture("logo").IsSuccessful);
        Assert.Equal(Png, File.ReadAllBytes(Assets.GetCachedResourcePath("logo")));

        _resources = "";
        _world.Restart();
        Assert.False(Directory.Exists(Path.Combine(_world.DataFolder, "AssetBundles")));
    }

    [Fact]
    public void Bytes_that_are_no_picture_are_a_failure()
    {
        _world.ExpectError("Requested texture cannot be loaded");
        // The cut keeps the start of the picture, so it still passes as the PNG it is served as.
        // The failure therefore comes from loading (ResourceLoadFailed) and not from the download.
        _answer = request => request.Reply(Png[..40], contentType: "image/png");

        var request = Await(Assets.LoadTemporaryTexture(Url, 1));

        Assert.Equal(
            (false, AssetsRequestStatusCode.ResourceLoadFailed, null),
            (request.IsSuccessful, request.StatusCode, request.LoadedTexture));
    }

    /// <summary>
    /// The stalled answer holds the first download open, so that the second call meets it and the
    /// cancellation has something to end.
    /// </summary>
    [Fact]
    public void A_second_download_is_refused_and_a_cancelled_one_ends_once_and_frees_the_resource()
    {
        _world.ExpectError("Another request is already downloading");
        var (picture, endings) = (_answer, 0);
        _answer = request => request.Stall();
        var first = (AssetRequest)Assets.LoadTexture("logo", _ => endings++);
        // The request must have reached the server before the answer is swapped further down;
        // otherwise the first download could receive the picture and finish.
        _world.AwaitBackground(() => _server.Requests.Count == 1);
        Assert.Equal(AssetsRequestStatusCode.AlreadyDownloading, Assets.LoadTexture("logo").StatusCode);

        Assets.CancelDownload("logo");
        _answer = picture;
        Assert.True(Await(Assets.LoadTexture("logo")).IsSuccessful);

        // Waits for the underlying transfer to end as well, so that a second ending callback
        // raised by it would show up in the count.
        _world.AwaitBackground(() => first.FileDownloadRequest!.IsDone);
        Assert.Equal((1, AssetsRequestStatusCode.ClientClosedRequest), (endings, first.StatusCode));
    }

    /// <summary>
    /// The first three sidecars are broken or have the wrong shape. The last one parses, but its
    /// extension would lead out of the cache folder if it were joined to the file name.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("[[1]]")]
    [InlineData("""{"fileVersion":{"a":[]}}""")]
    [InlineData("""{"fileVersion":1,"fileExtension":"/../../preferences.json"}""")]
    public void An_unreadable_sidecar_only_means_that_its_file_is_not_cached(string sidecar)
    {
        // Overwritten after the download and followed by a restart, so the service has to read the
        // sidecar from disk again.
        File.WriteAllText(Path.ChangeExtension(Fetch(Url, 1).DestinationPath, ".meta"), sidecar);

        _world.Restart();

        Assert.False(Assets.IsTemporaryResourceUpToDate(Url, 1));
        Assert.True(Fetch(Url, 1).IsSuccessful);
    }

    /// <summary>
    /// Data without a readable sidecar, or nothing at all, gives the warning. A good sidecar
    /// without its data is also not up to date, but gives no warning. Only the last row, with both
    /// in order, counts as up to date.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("logo.png", null, true)]
    [InlineData("logo.png", "{ broken", true)]
    [InlineData(null, """{"fileVersion":1,"fileExtension":".png"}""", false)]
    [InlineData("logo.png", """{"fileVersion":1,"fileExtension":".png"}""", false)]
    public void A_configured_file_without_a_readable_sidecar_is_not_up_to_date_and_says_so(
        string? data, string? sidecar, bool isWarned)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_world.DataFolder, "AssetBundles")).FullName;
        if (data is not null)
            File.WriteAllBytes(Path.Combine(folder, data), Png);
        if (sidecar is not null)
            File.WriteAllText(Path.Combine(folder, "logo.meta"), sidecar);

        Assert.Equal(data is not null && !isWarned, Assets.IsResourceUpToDate("logo"));
        // The path in the message has no extension and uses the separator of the platform.
        var warning = $"Checking version of file {Path.Join("AssetBundles", "logo")}, but it does not exist!";
        Assert.Equal(isWarned, _world.HasLogged(warning));
    }

    /// <summary>
    /// A file address must fail even though the file exists. The other names try a query with
    /// backslashes, encoded dots and slashes, a parent segment, and 400 characters, more than
    /// common file systems allow in one name; each destination must lie directly in "Temp".
    /// </summary>
    [Fact]
    public void An_address_cannot_reach_outside_the_cache_or_into_local_files()
    {
        var secret = Path.Combine(_world.DataFolder, "secret.txt");
        File.WriteAllText(secret, "secret");

        Assert.False(Fetch(new Uri(secret).AbsoluteUri, 1).IsSuccessful);
        foreach (var name in (string[])[@"x?a=..\..\..\evil.png", "%2e%2e%2fevil", "a/..", new('n', 400)])
            Assert.Equal(
                Path.Combine(_world.DataFolder, "Temp"), Path.GetDirectoryName(Fetch(_server.Url(name), 1).DestinationPath));
    }

    /// <summary>
    /// The first fetch runs without bounds, so that a kept pair of files is there when the bound of
    /// 100 bytes comes into force at the restart.
    /// </summary>
    [Theory]
    [InlineData(""" "temporaryResourceMostBytes": 100, """)]
    [InlineData(""" "temporaryFolderMostBytes": 100, """)]
    public void A_creative_past_its_bound_or_past_what_the_folder_may_hold_fails_and_leaves_only_what_was_there(
        string bounds)
    {
        Fetch(Url, 1);
        _bounds = bounds;
        _world.Restart();

        // No length is stated, and the body only ends with the connection: it is the count that stops it.
        _answer = async request =>
        {
            await request.Write("HTTP/1.1 200 Test\r\nContent-Type: image/png\r\nConnection: close\r\n\r\n");
            // Offers up to 100,000 bytes, a thousand times the bound. The stall after it means
            // that a download that waited for the end of the body would never finish.
            for (var i = 0; i < 100; i++)
                await request.Write(new string('x', 1000));

            await request.Stall();
        };
        var update = Fetch(_server.Url("huge.png"), 1);

        // What an earlier run kept makes way for it, and yet it does not fit.
        var isFolderBound = bounds.Contains("Folder", StringComparison.Ordinal);
        // Under the folder bound the old pair is removed to make room, which leaves 0 files; under
        // the bound for one resource nothing needs room, and the 2 files stay.
        Assert.Equal((AssetsRequestStatusCode.UnknownError, isFolderBound ? 0 : 2), (update.StatusCode, CachedFiles.Length));
        // No working directory of the aborted download may remain either.
        Assert.Empty(Directory.GetDirectories(Path.Combine(_world.DataFolder, "Temp")));
    }

    /// <summary>
    /// Four files hold about 540 bytes, and 150 more would pass 600, so "e" pushes out "a", unused
    /// longest. "f" then needs room as well: "b" and "e" were used in this run, so "c" goes and "d"
    /// stays.
    /// </summary>
    [Fact]
    public void A_full_folder_makes_room_by_removing_what_went_unused_longest_and_keeps_what_this_run_uses()
    {
        // Each file with its sidecar holds about 135 bytes: four leave no room for one more as large as one may be.
        _bounds = """ "temporaryResourceMostBytes": 150, "temporaryFolderMostBytes": 600, """;
        _world.Restart();
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            Fetch(_server.Url($"{name}.png"), 1);
            // Also restarts after "d", so none of the four counts as used by the run that follows,
            // and each is a day older than the next.
            _world.Restart(TimeSpan.FromDays(1));
        }

        // Served from disk, which marks "b" as used in this run; that is why there are 6 requests
        // and not 7.
        Fetch(_server.Url("b.png"), 1);
        Fetch(_server.Url("e.png"), 1);
        Fetch(_server.Url("f.png"), 1);

        // "Temp/" takes five characters, so index 5 is the letter of the name.
        string[] kept = [.. CachedFiles.Where(file => file.EndsWith(".png", StringComparison.Ordinal)).Select(file => file[5..6])];
        Assert.Equal(["b", "d", "e", "f"], kept);
        Assert.Equal(6, _server.Requests.Count);
    }

    /// <summary>
    /// A web page served as a picture, a GIF served as a video, and an empty body: the content is
    /// compared with the declared type before it may replace version 1.
    /// </summary>
    [Theory]
    [InlineData("image/gif", "<!DOCTYPE html><title>Sign in to the network</title>")]
    [InlineData("video/mp4", "GIF89a")]
    [InlineData("image/png", "")]
    public void A_file_that_is_not_what_it_was_served_as_is_not_kept_and_the_old_copy_stays(string type, string body)
    {
        var old = Fetch(Url, 1).DestinationPath;
        _answer = request => request.Reply(body, contentType: type);

        var update = Fetch(Url, 2);

        Assert.Equal((false, AssetsRequestStatusCode.UnknownError), (update.IsSuccessful, update.StatusCode));
        Assert.Equal(Png, File.ReadAllBytes(old));
        Assert.Equal(2, CachedFiles.Length);
        Assert.True(_world.HasLogged($"is not the {type} that it was served as, and was not kept."));
    }

    /// <summary>
    /// The bound applies to stored files too: 50 bytes is less than the picture holds, so the
    /// restart removes it with its sidecar.
    /// </summary>
    [Fact]
    public void A_creative_kept_whole_by_an_earlier_run_and_now_past_the_bound_is_dropped()
    {
        Fetch(Url, 1);

        _bounds = """ "temporaryResourceMostBytes": 50, """;
        _world.Restart();

        Assert.Empty(CachedFiles);
        Assert.False(Assets.IsTemporaryResourceUpToDate(Url, 1));
    }

    /// <summary>
    /// Both downloads start before either is awaited. The same list takes successes and failures,
    /// so the wait ends in both cases; two files at the end are one data file and one sidecar.
    /// </summary>
    [Fact]
    public void The_same_creative_fetched_twice_at_once_is_kept_once()
    {
        var ended = new List<IAssetFileDownloadRequest?>();
        Assets.DownloadTemporaryResource(Url, 1, null, ended.Add, ended.Add);
        Assets.DownloadTemporaryResource(Url, 1, null, ended.Add, ended.Add);

        _world.AwaitBackground(() => ended.Count == 2);

        Assert.All(ended, file => Assert.Equal(Png, File.ReadAllBytes(file!.DestinationPath)));
        Assert.Equal(2, CachedFiles.Length);
    }

    /// <summary>
    /// The links lead to a folder outside, directly and through a second link in it, and would
    /// expose its files to the cleaning. Opening a pipe for reading normally blocks until a writer
    /// appears, so a careless read would hang the start.
    /// </summary>
    [Fact]
    public void Cleaning_the_cache_never_follows_a_link_out_of_it_nor_waits_on_a_pipe()
    {
        var outside = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid():N}")).FullName;
        try
        {
            var temp = Directory.CreateDirectory(Path.Combine(_world.DataFolder, "Temp")).FullName;
            var nested = Directory.CreateDirectory(Path.Combine(outside, "nested")).FullName;
            foreach (var folder in (string[])[outside, nested])
            {
                File.WriteAllBytes(Path.Combine(folder, "old_1.png"), Png);
                File.WriteAllText(Path.Combine(folder, "old_1.meta"), """{"fileVersion":1,"fileExtension":".png"}""");
            }

            Directory.CreateSymbolicLink(Path.Combine(temp, "folder"), outside);
            Directory.CreateSymbolicLink(Path.Combine(outside, "inner"), nested);
            File.CreateSymbolicLink(Path.Combine(temp, "old_2.meta"), Path.Combine(outside, "old_1.meta"));
            File.CreateSymbolicLink(Path.Combine(temp, "old_2.png"), Path.Combine(outside, "old_1.png"));
            File.CreateSymbolicLink(Path.Combine(temp, "x.unfinished-1"), Path.Combine(outside, "old_1.png"));
            // Looks like the working directory of an interrupted download; unlike the link
            // targets, it must be removed.
            Directory.CreateDirectory(Path.Combine(temp, "y.unfinished-2.receiving-3"));
            File.WriteAllText(Path.Combine(temp, "y.unfinished-2.receiving-3", "y.partial"), "left by a killed run");
            // C# has no octal literals, so the mode 600 (read and write for the owner) is
            // converted from text.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(0, MakeNamedPipe(Path.Combine(temp, "pipe_1.meta"), Convert.ToInt32("600", 8)));

            // Eight days is past the limit for unused files, so whatever the cleaning can reach is
            // old enough to be deleted.
            _world.Restart(TimeSpan.FromDays(8));

            Assert.All(
                from folder in (string[])[outside, nested]
                from file in (string[])["old_1.png", "old_1.meta"]
                select Path.Combine(folder, file),
                file => Assert.True(File.Exists(file)));
            Assert.False(Directory.Exists(Path.Combine(temp, "y.unfinished-2.receiving-3")));
            // Asks for an address whose name matches the pipe, so this lookup too has to return
            // without waiting on it.
            Assert.Null(Assets.GetCachedTemporaryResourcePath("http://localhost/pipe.gif"));
        }
        finally
        {
            // Deleting recursively removes the links themselves and does not go through them.
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// The old place follows the server path "/art/logo"; loading moves both files up to
    /// "AssetBundles". No request is made, and the second call returns the same object at once.
    /// </summary>
    [Fact]
    public void A_bundle_left_in_the_old_layout_is_moved_loaded_and_then_served_from_memory()
    {
        var old =
            Path.Combine(Directory.CreateDirectory(Path.Combine(_world.DataFolder, "AssetBundles", "art")).FullName, "logo");
        File.WriteAllText(old + ".meta", """{"fileVersion":1}""");
        // The block closes the archive before loading, since a ZIP's directory of entries is
        // written only on closing.
        using (var archive = ZipFile.Open(old, ZipArchiveMode.Create))
            archive.CreateEntry("inside.txt");

        var bundle = Await(Assets.LoadBundle("logo")).Bundle!;

        Assert.NotNull(bundle.Open("inside.txt"));
        Assert.Same(bundle, Assets.LoadBundle("logo").Bundle);
        Assert.Equal(["AssetBundles/logo", "AssetBundles/logo.meta"], CachedFiles);
        Assert.Empty(_server.Requests);
    }

    /// <summary>
    /// Without a default variant the service cannot choose and throws. Once "high" is the default,
    /// its packaged path is used, and the load is complete on return.
    /// </summary>
    [Fact]
    public void A_resource_with_variants_needs_a_default_and_prefers_its_packaged_copy()
    {
        _resources =
            """{"identifier":"map","variants":[{"identifier":"low"},{"identifier":"high","streamingAssetsPath":"map.png"}]}""";
        _world.Restart();
        Pryndle.Engine.Application.DataPath = _world.DataFolder;
        FileUtility.WriteBinaryFile("assets/map.png", Png, TargetDirectory.DataPath);
        Assert.Throws<ArgumentException>(() => Assets.LoadTexture("map"));

        Assets.AddDefaultVariant("high");

        Assert.True(Assets.LoadTexture("map").IsSuccessful);
    }

    /// <summary>
    /// Waits for either ending and returns the request even when it failed, so callers have to
    /// check for success themselves. It also asserts that the callback that ran agrees with the
    /// request's own state.
    /// </summary>
    private IAssetFileDownloadRequest Fetch(string url, uint version)
    {
        IAssetFileDownloadRequest? ended = null;
        var succeeded = false;
        Assets.DownloadTemporaryResource(url, version, null, file => (ended, succeeded) = (file, true), file => ended = file);
        _world.AwaitBackground(() => ended is not null);
        Assert.Equal(succeeded, ended!.IsSuccessful);
        return ended;
    }

    /// <summary>
    /// Comes from the C library of Unix-like systems, so the caller skips it on Windows. It returns
    /// 0 on success.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeNamedPipe(string path, int mode);

    /// <summary>
    /// Returns the request in its own type, so that the loaded texture or bundle can be read
    /// straight from the call.
    /// </summary>
    private T Await<T>(T request) where T : IAssetRequest
    {
        _world.AwaitBackground(() => request.IsDone);
        return request;
    }
}
