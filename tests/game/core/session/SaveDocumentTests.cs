/*
 * Checks what the saved game keeps over restarts, map changes and timed saves, and how loading
 * copes with documents that are broken, out of range or made for more maps. Tests either play and
 * then restart, or start on a handwritten JSON document. Results are read from the live game, from
 * game.Saved or from the preferences file itself.
 */
namespace Haulworks.Tests;

public sealed class SaveDocumentTests
{
    [Fact]
    public void Money_coins_and_carried_items_survive_a_restart()
    {
        using var game = TestGame.Start();
        game.GiveMoney(123.5);
        game.Player.Coins = 7;
        game.Give("IronIngot", 12);

        game.Restart();

        Assert.Equal((123.5, 7, 12), (game.Money, game.Player.Coins, game.Carried("IronIngot")));
        // Exactly one entry may be in the log after two starts, so the restart must not count as a
        // first start.
        Assert.Single(game.Log, entry => entry.Message.Contains("Fake FirstGameStart()"));
    }

    [Fact]
    public void The_game_saves_itself_every_minute_of_game_time()
    {
        using var game = TestGame.Start();
        game.FrameSeconds = 0.25f;
        game.GiveMoney(5);

        // With game time frozen, 70 seconds of running must not trigger a save, so the saved money
        // is still 0. Once time flows again, 61 seconds carry the game past the minute.
        Clock.TimeScale = 0f;
        game.Run(70f);
        Assert.Equal(0, game.Saved.Maps[0].Money);

        Clock.TimeScale = 1f;
        game.Run(61f);
        Assert.Equal(5, game.Saved.Maps[0].Money);
    }

    /// <summary>
    /// The first document is cut off in the middle, so it is not valid JSON. The second is valid
    /// but has a number where the list of maps belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"Maps\": [{\"Money\": 5")]
    [InlineData("{\"Maps\": 3}")]
    public void A_save_that_cannot_be_loaded_ends_the_run_and_stays_untouched(string document)
    {
        using var game = TestGame.Start();
        Preferences.Set(GameRoot.GameDataKey, document);
        // Quitting without saving keeps the running game from writing its own state over the
        // document just set.
        game.Root.Quit(dontSave: true);
        var (file, before) = (Preferences.FilePath, "");
        game.ExpectError("An error occured during LoadData");
        game.ExpectError($"The saved game in {file} cannot be loaded");

        // The file is read between the two runs, so the comparison covers just what the failed
        // load and the quit after it do.
        game.Restart(whileStopped: () => before = File.ReadAllText(file));
        game.World.Quit();

        Assert.Equal(1, game.World.RequestedExitCode);
        Assert.Equal(before, File.ReadAllText(file));
    }

    [Fact]
    public void Numbers_that_no_play_can_reach_load_as_the_nearest_that_make_sense()
    {
        // Level 99 drops to the factory's maximum, the negative amounts rise to 0, and the speed
        // level, the largest int, drops to 100. The single stored input of -4 becomes three zeros,
        // so the list is also filled up to the factory's inputs.
        const string Document = """
            {
              "Maps": [{
                "Money": "NaN",
                "FactoriesData": [
                  {"Level": 99, "InputsStorage": [-4], "OutputTotalStorage": -9, "OutputTotalRevenue": "Infinity"}
                ]
              }],
              "PlayerInfo": {"Coins": -3, "SpeedLevel": 2147483647}
            }
            """;
        using var game = TestGame.StartWithSave(Document, TinyMap.With(TinyMap.TwoToolworks));
        var factory = game.Named<Factory>("east");

        Assert.Equal((0, 0, 100), (game.Money, game.Player.Coins, game.Player.GetUpgradeLevel(Upgrade.UpgradeType.Speed)));
        Assert.Equal((factory.MaxLevel, 0), (factory.Level, factory.OutputTotalStorage));
        Assert.True(double.IsFinite(factory.OutputTotalRevenue));
        Assert.Equal([0, 0, 0], factory.InputsStorage);
    }

    /// <summary>
    /// With two maps the valid indexes are 0 and 1, so 2 loads map 1 and -1 loads map 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(-1, 0)]
    public void A_save_from_a_build_with_more_maps_loads_the_nearest_and_keeps_every_record(int saved, int loaded)
    {
        var document = $$"""{"MapIndex": {{saved}}, "Maps": [{}, {}, {"Money": 9}], "Unknown": 1}""";
        using var game = TestGame.StartWithSave(document, TinyMap.Empty, TinyMap.Empty);

        // Index 2 has no map here, and setting it must change nothing. In the second case the game
        // stays on map 0, so the value is ignored rather than lowered to 1.
        game.Root.MapIndex = 2;
        game.Run(1f);
        game.Root.SaveData();

        Assert.Equal((loaded, loaded), (game.Map.Index, game.Saved.MapIndex));
        // The third record belongs to no map of this game, yet its 9 must survive the save.
        Assert.Equal([0, 0, 9], game.Saved.Maps.Select(map => map.Money));
    }

    [Fact]
    public void Each_map_keeps_its_own_money_and_the_load_stays_behind()
    {
        using var game = TestGame.Start(TinyMap.Empty, TinyMap.Empty);
        game.GiveMoney(40);
        game.Give("IronIngot", 3);
        // About 7 units from the origin, so the distance check after the move proves that the
        // player was put back.
        game.StandAt(new(5f, 0f, 5f));

        game.GoToMap(1);
        Assert.Equal((0, 0), (game.Money, game.Carried("IronIngot")));
        Assert.True(game.Player.Transform.Position.Length() < 0.5f);

        game.GoToMap(0);
        Assert.Equal(40, game.Money);
    }

    [Fact]
    public void Reaching_the_third_map_asks_for_a_rating_and_a_refusal_buys_an_hour()
    {
        using var game = TestGame.Start(TinyMap.Empty, TinyMap.Empty, TinyMap.Empty);
        var popup = game.UI.AppRatingRequestPopup.SceneObject;

        game.GoToMap(2);
        game.RunUntil(() => popup.ActiveSelf, seconds: 3f);
        game.Run(0.5f);
        game.Send(InputEvent.Press(Key.Escape));
        game.Run(0.5f);
        game.Root.SaveData();

        Assert.Equal(1, game.Saved.AppRatingRequestIteration);
        // The range allows for up to ten seconds of countdown between the refusal and the save.
        Assert.InRange(game.Saved.AppRatingRequestTimeLeft, 3590f, 3600f);
    }
}
