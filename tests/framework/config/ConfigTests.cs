using Pryndle.Config;
using Pryndle.Serialization.Json;

namespace Haulworks.Tests;

public sealed class ConfigTests : IDisposable
{
    private const string Document = """{"shop":{"price":1,"title":"a","sizes":[1,2],"window":{"width":3,"height":4}},"broken":{"width":1}}""";

    private readonly TestWorld _world = new(start: options =>
    {
        var world = new World(options);
        Resources.Register(ConfigTools.ResourcePath, () => Document);
        return world;
    });

    private static Shop Settings => Core.Config.GetConfigNode<Shop>("shop");

    public void Dispose() => _world.Dispose();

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

    [Theory]
    [InlineData("""{"shop":{"price":2}}""", """{"shop":{"title":"b"}}""")]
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

        _world.Restart();
        ConfigTools.ApplyPatch("{}", permanent: true);
        Assert.Equal(ValuesOf(Json.GetPropertyTreeFromJson(Document)), ValuesOf(Core.Config));
    }

    [Fact]
    public void An_unparsable_kept_patch_is_discarded()
    {
        _world.ExpectError("discarded");
        ConfigTools.ApplyPatch("""{"shop":{"price":2}}""", permanent: true);
        var file = Path.Combine(_world.DataFolder, ConfigTools.LastPatchFilename);

        _world.Restart(whileStopped: () => File.WriteAllText(file, "{:"));

        Assert.Equal((1, false), (Settings.price, File.Exists(file)));
    }

    [Fact]
    public void Unusable_indexes_are_skipped()
    {
        _world.ExpectError("not a usable index");
        var shop = Settings;

        ConfigTools.ApplyPatch("""{"shop":{"sizes":{"x":1,"-1":1,"2000000000":1,"0":7}}}""", permanent: false);

        Assert.Equal([7, 2], shop.sizes);
    }

    [Fact]
    public void A_node_that_cannot_be_read_gives_the_defaults()
    {
        _world.ExpectError("Json deserialization exception");

        Assert.Equal(0, Core.Config.GetConfigNode<Fussy>("broken").width);
    }

    [Fact]
    public void The_log_follows_its_node_and_the_most_specific_rule()
    {
        Log.Info("hidden by default");
        Resources.Register(ConfigTools.ResourcePath, () => """
            {"logger":{"releaseBuildFilterSettings":{"typeFilter":7},"customCategories":[
                {"category":"Haulworks","logTypeFilter":0},{"category":"Haulworks.Tests","logTypeFilter":1}]}}
            """);
        Log.AddConfig(ConfigTools.LoadConfigFromFile().GetConfigNode<Pryndle.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode>("logger"));

        Log.InfoFormat("shown {0}", 1);

        Assert.Equal((false, true), (_world.HasLogged("hidden by default"), _world.HasLogged("shown 1")));
    }

    /// <summary>Every path with its value. A null says the same as a missing key.</summary>
    private static List<string> ValuesOf(PropertyTree tree) =>
    [
        .. tree.Properties.Where(leaf => leaf.Value.Value != "null").Select(leaf => $"{leaf.Key}={leaf.Value}")
            .Concat(tree.PropertyTrees.SelectMany(child => ValuesOf(child.Value).Select(value => $"{child.Key}/{value}"))).Order(),
    ];

    public sealed class Shop : ConfigNode
    {
        public int price;
        public List<int> sizes = [];

        public override string Key => "shop";
    }

    public sealed class Fussy : ConfigNode
    {
        public int width;

        public override string Key => "broken";

        public override void OnDeserialization(object? sender) => throw new FormatException();
    }
}
