using System.Runtime.InteropServices;
using Pryndle.Config;
using Pryndle.Plugins;
using Pryndle.Plugins.Configuration;
using Pryndle.Serialization.Json;

namespace Haulworks.Tests;

public sealed class ConfigTests : IDisposable
{
    /// <summary>
    /// The base that every patch is laid over and that an empty patch must bring back. It has no
    /// "discount", and only the node that fails to load uses "broken".
    /// </summary>
    private const string Document =
        """{"shop":{"price":1,"title":"a","sizes":[1,2],"window":{"width":3,"height":4}},"broken":{"width":1}}""";

    private readonly TestWorld _world = new(start: options =>
    {
        var world = new World(options);
        Resources.Register(ConfigTools.ResourcePath, () => Document);
        return world;
    });

    /// <summary>
    /// Fetches the node at each use. Tests that keep it in a local instead do so to see the same
    /// object change.
    /// </summary>
    private static Shop Settings => Core.Config.GetConfigNode<Shop>("shop");

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The second, identical patch changes nothing and so raises no event, which leaves the count
    /// at 1. An object given for a list addresses it by index: "3":9 on [1,2] fills index 2 with 0
    /// and gives [1,2,0,9].
    /// </summary>
    [Fact]
    public void A_kept_patch_updates_live_settings_and_is_there_after_a_restart()
    {
        var shop = Settings;
        var updates = 0;
        shop.UpdatedExternally += () => updates++;

        ConfigTools.ApplyPatch("""{"shop":{"price":2,"sizes":{"3":9}}}""", permanent: true);
        ConfigTools.ApplyPatch("""{"shop":{"price":2,"sizes":{"3":9}}}""", permanent: true);
        Assert.Equal((2, 1), (shop.price, updates));
        Assert.Equal([1, 2, 0, 9], shop.sizes);

        _world.Restart();
        Assert.Equal(2, Settings.price);
    }

    /// <summary>
    /// The pairs cover plain values, new nodes, nulls, and a value turned into a node. After the
    /// second patch the tree must equal the document with only that patch applied, so nothing of
    /// the first may linger.
    /// </summary>
    [Theory]
    [InlineData("""{"shop":{"price":2}}""", """{"shop":{"title":"b"}}""")]
    [InlineData("""{"shop":{"discount":2},"new":{"a":1}}""", """{"servicesFacade":null}""")]
    [InlineData("""{"new":{"a":1}}""", """{"new":{"b":2}}""")]
    [InlineData("""{"shop":{"window":null}}""", """{"shop":{"window":{"width":5}}}""")]
    [InlineData("""{"shop":{"window":{"width":5,"depth":1}}}""", """{"shop":{"window":null}}""")]
    [InlineData("""{"shop":{"price":{"a":1}}}""", """{"shop":{"title":"b"}}""")]
    public void Each_patch_undoes_the_one_before_it(string first, string second)
    {
        var withSecondAlone = Json.GetPropertyTreeFromJson(Document);
        withSecondAlone.Update(Json.GetPropertyTreeFromJson(second));

        ConfigTools.ApplyPatch(first, permanent: true);
        ConfigTools.ApplyPatch(second, permanent: true);
        Assert.Equal(ValuesOf(withSecondAlone), ValuesOf(Core.Config));

        // After the restart the second patch comes from the file, and the empty one must be able
        // to undo it from there too.
        _world.Restart();
        ConfigTools.ApplyPatch("{}", permanent: true);
        Assert.Equal(ValuesOf(Json.GetPropertyTreeFromJson(Document)), ValuesOf(Core.Config));
    }

    /// <summary>
    /// The document has no "discount", so undoing the patch has to find the 5 in the class itself.
    /// The list goes from [1,2,7] back to [1,2].
    /// </summary>
    [Fact]
    public void A_member_that_only_the_last_patch_had_goes_back_to_its_default()
    {
        var shop = Settings;
        ConfigTools.ApplyPatch("""{"shop":{"discount":9,"sizes":{"2":7}}}""", permanent: true);

        ConfigTools.ApplyPatch("{}", permanent: true);

        Assert.Equal(5, shop.discount);
        Assert.Equal([1, 2], shop.sizes);
    }

    [Fact]
    public void A_plug_ins_service_brings_a_patch_at_the_start_and_with_each_download_until_the_stop()
    {
        // Registered before the core is first used below, so that the core finds this type under
        // the name it is given here.
        ReflectionUtility.Register(typeof(RemotePatches));
        ReflectionUtility.AddFormerTypeName(typeof(RemotePatches), "Pryndle.TestPlugins.TestPluginsService");
        var (shop, remote) = (Settings, (RemotePatches)Core.Plugins!);
        Assert.Equal(2, shop.price);

        remote.Deliver(3);
        // Delivers 3 while running and 4 after the stop; the price stays 3 because the stopped
        // core no longer reacts to the event.
        Core.Deinitialize();
        remote.Deliver(4);

        Assert.Equal((3, 3), (shop.price, Settings.price));
    }

    [Fact]
    public void An_unparsable_kept_patch_is_discarded()
    {
        _world.ExpectError("discarded");
        ConfigTools.ApplyPatch("""{"shop":{"price":2}}""", permanent: true);
        var file = Path.Combine(_world.DataFolder, ConfigTools.LastPatchFilename);

        // Written while the world is stopped, so that the next start is the first to read it. A
        // colon right after the opening brace is not readable JSON.
        _world.Restart(whileStopped: () => File.WriteAllText(file, "{:"));

        Assert.Equal((1, false), (Settings.price, File.Exists(file)));
    }

    /// <summary>
    /// The text is valid JSON, so only its size rules it out. It is moved aside and not deleted,
    /// and the equal length shows that it was kept whole.
    /// </summary>
    [Fact]
    public void A_kept_patch_too_large_to_be_one_is_set_aside_as_it_is_with_one_warning()
    {
        ConfigTools.ApplyPatch("""{"shop":{"price":2}}""", permanent: true);
        var file = Path.Combine(_world.DataFolder, ConfigTools.LastPatchFilename);
        // The title alone has as many characters as the limit has bytes, so the whole text is over
        // it. All of it is ASCII, so the string length equals the file length.
        var large = $$$"""{"shop":{"price":3,"title":"{{{new string('x', SettingsFile.DefaultMostBytes)}}}"}}""";

        _world.Restart(whileStopped: () => File.WriteAllText(file, large));

        Assert.Equal(1, Settings.price);
        Assert.False(File.Exists(file));
        Assert.Equal(large.Length, new FileInfo(file + ".unreadable-1").Length);
        Assert.Equal(1, _world.Log.Count(entry => entry.Message.Contains("was set aside as", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The stream cannot tell its length and never ends, so only counting while reading can stop at
    /// 1000 bytes; the result is then null.
    /// </summary>
    [Fact]
    public void What_states_no_length_is_counted_while_it_is_read()
    {
        using var endless = new EndlessStream();

        Assert.Null(SettingsFile.ReadBytes(endless, limit: 1000));
    }

    /// <summary>
    /// Opening the pipe would wait for a writer, and the device would supply zeros without end, so
    /// the kind of file must be known before it is read.
    /// </summary>
    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a device")]
    public void A_kept_patch_that_is_no_file_is_not_waited_on_and_is_discarded(string what)
    {
        ConfigTools.ApplyPatch("""{"shop":{"price":2}}""", permanent: true);
        var file = Path.Combine(_world.DataFolder, ConfigTools.LastPatchFilename);

        _world.Restart(whileStopped: () =>
        {
            // The name has to be free first, as neither a pipe nor a link can be created over an
            // existing file.
            File.Delete(file);
            if (what == "a named pipe")
                Assert.Equal(0, MakeNamedPipe(file, Convert.ToInt32("600", 8)));
            else
                File.CreateSymbolicLink(file, "/dev/zero");
        });

        Assert.Equal(1, Settings.price);
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// Only "0" is applied, which turns [1,2] into [7,2]. The large index fits an int, so it is
    /// refused for its size and not for overflow; filling up to it would take two thousand million
    /// entries.
    /// </summary>
    [Fact]
    public void Unusable_indexes_are_skipped()
    {
        _world.ExpectError("not a usable index");
        var shop = Settings;

        ConfigTools.ApplyPatch("""{"shop":{"sizes":{"x":1,"-1":1,"2000000000":1,"0":7}}}""", permanent: false);

        Assert.Equal([7, 2], shop.sizes);
    }

    /// <summary>
    /// The document gives a width of 1, so 0 shows that the half-read node was dropped in favour of
    /// a new one.
    /// </summary>
    [Fact]
    public void A_node_that_cannot_be_read_gives_the_defaults()
    {
        _world.ExpectError("Json deserialization exception");

        Assert.Equal(0, Core.Config.GetConfigNode<Fussy>("broken").width);
    }

    /// <summary>Every path that has a value, with that value.</summary>
    private static List<string> ValuesOf(PropertyTree tree) =>
    [
        .. tree.Properties.Where(leaf => !string.IsNullOrEmpty(leaf.Value.Value)).Select(leaf => $"{leaf.Key}={leaf.Value}")
            .Concat(tree.PropertyTrees.SelectMany(child => ValuesOf(child.Value).Select(value => $"{child.Key}/{value}")))
            .Order(),
    ];

    /// <summary>
    /// Public field names match the JSON keys, and the key names the node. "title" and "window"
    /// have no field here, and loading works without them.
    /// </summary>
    public sealed class Shop : ConfigNode
    {
        public int price;
        public int discount = 5;
        public List<int> sizes = [];

        public override string Key => "shop";
    }

    /// <summary>
    /// Plays both the plug-in service and its remote configuration, so a test can change the
    /// delivered patch through one object.
    /// </summary>
    [RequiredServices]
    public sealed class RemotePatches : CoreService, IPluginsService, IConfig
    {
        private int _price = 2;

        /// <summary>
        /// Empty accessors satisfy the interface; this event is never raised.
        /// </summary>
        public event Action? Initialized { add { } remove { } }

        public event Action? NewConfigDownloaded;

        public IConfig Config => this;

        /// <summary>
        /// Builds the patch from the current price at each call; any other key gets the caller's
        /// default.
        /// </summary>
        public string GetParameter(string key, string defaultValue) =>
            key == "CORE_CONFIG_DIFF" ? $$$"""{"shop":{"price":{{{_price}}}}}""" : defaultValue;

        public void TrackEvent(string name) { }

        public void Deliver(int price)
        {
            // The price is set before the event, because listeners ask for the patch while the
            // event is being raised.
            _price = price;
            NewConfigDownloaded?.Invoke();
        }

        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }

    public sealed class Fussy : ConfigNode
    {
        public int width;

        public override string Key => "broken";

        /// <summary>
        /// Throws after the fields may already have been filled, which is how the node comes to
        /// count as unreadable.
        /// </summary>
        public override void OnDeserialization(object? sender) => throw new FormatException();
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeNamedPipe(string path, int mode);

    /// <summary>A stream that neither ends nor says how long it is.</summary>
    private sealed class EndlessStream : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => 0; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Fills whatever is asked for and never returns 0, so a reader never sees an end.
            Array.Fill(buffer, (byte)'x', offset, count);
            return count;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
