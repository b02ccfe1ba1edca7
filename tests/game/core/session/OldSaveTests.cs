/*
 * Unpacks a gzipped preferences file embedded in the test assembly and checks it in two ways: by
 * reading and rewriting its game data, and by starting a game on it. Both tests share the static
 * strings, unpacked once. Stored is the whole preferences JSON, and Document is the game data
 * nested in it as a string.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Haulworks.Tests;

/// <summary>The preferences of a game played to its end. Players have such files, so the fixture is never made anew.</summary>
public sealed class OldSaveTests
{
    private static readonly string Stored = ReadFixture();
    /// <summary>
    /// Must stay below Stored: static initialisers run in textual order, so the other way round
    /// Parse would get null.
    /// </summary>
    private static readonly string Document = (string)JsonNode.Parse(Stored)![GameRoot.GameDataKey]!;

    [Fact]
    public void Every_value_of_an_old_save_is_still_read_and_written_back()
    {
        var rewritten = RecordJson.Write(RecordJson.Read<GameData>(Document));

        // The difference is one-way: a rewrite may add values, but dropping or altering one fails.
        Assert.Empty(Values(JsonNode.Parse(Document)).Except(Values(JsonNode.Parse(rewritten))));
    }

    [Fact]
    public void An_old_save_opens_where_it_was_left()
    {
        using var game = TestGame.Start(new GameOptions(), device: options =>
        {
            File.WriteAllText(Path.Combine(options.DataFolder, "preferences.json"), Stored);
            return options;
        });

        Assert.Equal(("6", 29969306), (game.Map.Name, Math.Floor(game.Money)));
        Assert.Equal((28, 50), (game.Player.Coins, game.Player.MiningLevel));
        Assert.Equal([70, 70, 70, 70], game.Map.Factories.Select(factory => factory.Level));
        Assert.Equal(15, game.Map.NumberOfMissionClaimed);
        game.Run(3f);
        Assert.True(game.Map.CurrentRevenuePerMinute > 0);
    }

    /// <summary>
    /// Flattens a document into its leaves: {"Maps":[{"Money":5}]} gives (".Maps[0].Money", "5").
    /// An empty object or list yields nothing.
    /// </summary>
    private static IEnumerable<(string Path, string? Value)> Values(JsonNode? node, string path = "") => node switch
    {
        JsonObject record => record.SelectMany(field => Values(field.Value, $"{path}.{field.Key}")),
        JsonArray list => list.SelectMany((item, index) => Values(item, $"{path}[{index}]")),
        _ => [(path, node?.ToJsonString())],
    };

    private static string ReadFixture()
    {
        using var packed = typeof(OldSaveTests).Assembly.GetManifestResourceStream("finished-game.json.gz")!;
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
