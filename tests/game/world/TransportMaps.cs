namespace Haulworks.Tests;

/// <summary>Pieces of tiny maps for the tests of belts, track and cargo.</summary>
internal static class TransportMaps
{
    /// <summary>Nine straights by three, passing behind a factory at [0, 10].</summary>
    public const string Loop = "rail: {loop: [[-15, 15], [-15, 25], [10, 25], [10, 15]]}";

    /// <summary>The iron extractor "mine" and one belt from it to the factory "works". The belt is the last line.</summary>
    public static TinyMap Chain { get; } = Buildings([Mine("mine", 30, 10)], [Works("works", 0, 10)])
        .And("belts: [{from: mine, to: works}]");

    public static ConveyorTrain Train(TestGame game) => game.Map.ConveyorTrain!;

    public static TinyMap Buildings(string[] extractors, string[] factories) =>
        TinyMap.With($"extractors: [{string.Join(", ", extractors)}]").And($"factories: [{string.Join(", ", factories)}]");

    public static string Mine(string name, int x, int z, string kind = "iron") =>
        $"{{name: {name}, at: [{x}, {z}], kind: {kind}, cost: 10}}";

    /// <summary>
    /// A factory with a blueprint for each recipe, such as "IronIngot + WoodPlank"; by default it takes one iron.
    /// </summary>
    public static string Works(string name, int x, int z, params string[] recipes)
    {
        var blueprints = recipes.DefaultIfEmpty("IronIngot")
            .Zip(["Hammer", "Wrench"], (recipe, product) => $"{product}: {{{recipe.Replace(" +", ": 1,")}: 1}}");
        return $"{{name: {name}, at: [{x}, {z}], kind: tools, cost: 10, value: 10, "
            + $"blueprints: {{{string.Join(", ", blueprints)}}}}}";
    }
}
