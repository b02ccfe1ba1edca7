/*
 * Checks when and where boosts appear, what they cost and what they grant, from cash drops to the
 * revenue station. Each test starts its own small map and disposes of it at the end. Most of them
 * wait until Lying finds a boost in the scene tree, and WalkUpToNextBoost adds the walk and the
 * wait for landing, after which the offer can be tapped. Cash boosts depend on the map's revenue
 * per minute, so the tests that need one set it by hand.
 */
namespace Haulworks.Tests;

public sealed class BoostTests
{
    /// <summary>
    /// 59.6 rounds up to 60 yet stays in seconds, so the choice of unit comes before the rounding.
    /// 180 shows that a remainder of zero seconds is left out.
    /// </summary>
    [Theory]
    [InlineData(30f, "30 sec")]
    [InlineData(59.6f, "60 sec")]
    [InlineData(90f, "1 min 30 sec")]
    [InlineData(180f, "3 min")]
    public void A_duration_reads_in_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, BoostObject.SecondsToString(seconds));

    [Fact]
    public void The_first_cash_boost_is_free_and_the_next_pays_more_for_an_ad()
    {
        using var game = TestGame.StartOn(1, TinyMap.Empty);
        // The start delay is over by two seconds and still nothing lies there, because the map has
        // no revenue yet. Setting it below is what lets the first boost come.
        game.Run(GenericBoostSpawner.SpawnStartDelay + 2f);
        Assert.Empty(Lying(game));

        game.Map.CurrentRevenuePerMinute = 1200;
        WalkUpToNextBoost(game);
        game.Tap(game.UI.InteractableButtons._normalButton);
        Assert.Equal(5000, game.Money);
        Assert.Empty(Lying(game));

        WalkUpToNextBoost(game);
        // The free button must be gone for the second boost, leaving the ad as the way to take it.
        Assert.False(game.UI.InteractableButtons._normalButton.SceneObject.ActiveSelf);
        game.Tap(game.UI.InteractableButtons._adButton);
        // The reward of 6000, five times the revenue per minute, is allowed up to a second to
        // arrive on top of the 5000 already held.
        game.RunUntil(() => game.Money == 5000 + 6000, 1f);
    }

    [Fact]
    public void An_ignored_boost_makes_way_for_one_near_the_player_and_none_follows_to_another_map()
    {
        using var game = TestGame.StartOn(1, TinyMap.Empty);
        game.Map.CurrentRevenuePerMinute = 1200;
        game.RunUntil(() => Lying(game).Count > 0);

        // The player moves 20 units away and leaves the boost untouched. Assert.Single then proves
        // that the old boost is gone, and the range puts the new one within about 5 units of the
        // player's X.
        game.StandAt(new(20f, 0f, 0f));
        game.Run(GenericBoostSpawner.SpawnIgnoredInterval + 2f);
        Assert.InRange(Assert.Single(Lying(game)).Transform.Position.X, 14.9f, 25.1f);

        game.GoToMap(0);
        Assert.Empty(Lying(game));
    }

    [Fact]
    public void A_cash_boost_never_lands_on_the_market_mat()
    {
        using var game = TestGame.StartOn(1, TinyMap.With("market: {at: [0, 7]}"));
        var mat = Scene.Find<SpendArea>()!._playerTrigger.Bounds;
        game.Map.CurrentRevenuePerMinute = 1200;

        // One landing spot proves little when spots can differ, so twenty drops are sampled.
        // Clearing the previous boost first ensures that the one found is new.
        for (var drop = 0; drop < 20; drop++)
        {
            BoostSpawner.UnspawnAll();
            game.RunUntil(() => Lying(game).Count > 0, GenericBoostSpawner.SpawnIgnoredInterval + 5f);
            // The height is replaced by 1 so that the boost's own Y does not decide whether it
            // counts as being on the mat.
            Assert.False(mat.Contains(Lying(game)[0].Transform.Position with { Y = 1f }));
        }
    }

    [Fact]
    public void A_boost_never_lands_where_it_would_distract_a_player_from_chopping()
    {
        using var game = TestGame.StartOn(1, TinyMap.With("woods: [{at: [0, 6], size: [11.2, 5.6]}]"));
        // The trunk positions are collected once, as every drop is measured against the same
        // trees. The distance below is a full 3D one and must exceed 3.2 for each trunk.
        var trunks = Scene.FindAll<TreeInteractable>().Select(tree => tree.Transform.Position).ToList();
        game.Map.CurrentRevenuePerMinute = 1200;

        for (var drop = 0; drop < 20; drop++)
        {
            BoostSpawner.UnspawnAll();
            game.RunUntil(() => Lying(game).Count > 0, GenericBoostSpawner.SpawnIgnoredInterval + 5f);
            var place = Lying(game)[0].Transform.Position;
            Assert.All(trunks, trunk => Assert.True(Vector3.Distance(trunk, place) > 3.2f));
        }
    }

    [Fact]
    public void A_production_boost_lands_by_its_building_and_speeds_up_all_that_are_built_of_its_kind()
    {
        // The four buildings cover the cases: two built iron mines that must both gain, an iron
        // mine never built, and a built sawmill of another kind. The expected list further down
        // follows this order.
        using var game = TestGame.StartOn(1, TinyMap.With(
            """
            extractors:
              - {name: mine, kind: iron, at: [-20, 12], cost: 10}
              - {name: secondMine, kind: iron, at: [-10, 12], cost: 10}
              - {name: unbuiltMine, kind: iron, at: [10, 12], cost: 10}
              - {name: sawmill, kind: wood, at: [20, 12], cost: 10}
            """));
        game.Build("mine", "secondMine", "sawmill");
        // With the next free bonus 1000 s away the boost is offered for an ad, which is why the ad
        // button is tapped below.
        game.Player.NextFreeBonusTimeLeft = 1000f;
        var (spawner, mine) = (GenericBoostSpawner.Instance!, game.Named<Extractor>("mine"));
        BoostSpawner.UnspawnAll();

        Assert.True(spawner.TrySpawn(mine, new(0f, 0f, -6f), 0f, 2f));
        // The same building refuses a second boost while the first still lies there, and the
        // counter stays at one.
        Assert.False(spawner.TrySpawn(mine, new(0f, 0f, -6f), 0f, 2f));
        Assert.Equal(1, GenericBoostSpawner.SpawnedExtractorAndFactoryBoosts);
        WalkUpToNextBoost(game);
        game.Tap(game.UI.InteractableButtons._adButton);

        // Rounding hides the fraction of a second that has run off since the tap.
        Assert.Equal([180f, 180f, 0f, 0f], game.Map.Extractors.Select(each => MathF.Round(each.ProductionBoostTimeLeft)));
        Assert.Equal(0, GenericBoostSpawner.SpawnedExtractorAndFactoryBoosts);
    }

    [Fact]
    public void A_player_who_keeps_running_into_full_pallets_is_offered_an_endless_inventory()
    {
        using var game = TestGame.StartOn(1, TinyMap.Empty);
        // The start cooldown has to pass first, or refused items would bring no offer.
        game.Run(InventoryBoostSpawner.StartCooldown);
        // Without upgrades the pallets hold 60, so nine items are left over. That is one short of
        // what triggers the offer: the single item given below makes ten.
        game.Give("IronIngot", 60 + 9);
        game.Run(3f);
        Assert.Empty(Lying(game));

        game.Give("IronIngot", 1);
        WalkUpToNextBoost(game);
        game.Tap(game.UI.InteractableButtons._normalButton);

        Assert.Equal(BoostObject.InventoryBoostTime, game.Player.InventoryBoostTimeLeft, 0.1f);
    }

    [Fact]
    public void Drilling_for_a_while_unearths_a_power_drill_that_can_be_taken_once_it_has_landed()
    {
        using var game = TestGame.StartOn(1, TinyMap.Empty);
        game.Player.GameCharacter.CurrentAction = GameCharacter.Action.Drilling;
        game.RunUntil(() => Lying(game).Count > 0, 10.1f);

        // The drill appears by the player, so no walk is needed. At 0.9 s it is still not on
        // offer; 0.4 s later it is.
        game.Run(0.9f);
        Assert.Null(game.UI.InteractableButtons.Source);
        game.Run(0.4f);
        game.Tap(game.UI.InteractableButtons._normalButton);

        Assert.Equal(BoostObject.DrillBoostTime, game.Player.DrillBoostTimeLeft, 0.1f);
    }

    [Fact]
    public void The_station_gives_one_free_boost_and_then_sells_more_until_the_cap_is_near()
    {
        using var game = TestGame.Start(TinyMap.With("boostStation: {name: kiosk, at: [0, 10]}"));
        var buttons = game.UI.InteractableButtons;
        // Standing in the trigger both opens the offer and takes the camera off the player;
        // leaving it must undo the two together.
        game.StandIn(game.Named<BoostRevenueInteractable>("kiosk").Trigger);
        game.Run(0.5f);
        Assert.False(GameCamera.Instance.IsTrackingPlayer);
        Assert.StartsWith("+50% to all your Incomes", buttons._descriptionText.Text);

        // The free boost gives 180 s and each ad adds 600, so the last step would reach 1980 and
        // is cut to the cap of 1800. The tolerance of 3 covers the time that runs off between
        // taps.
        Assert.Equal(180f, BoostAfterTapping(buttons._normalButton), 3f);
        Assert.Equal(780f, BoostAfterTapping(buttons._adButton), 3f);
        Assert.Equal(1380f, BoostAfterTapping(buttons._adButton), 3f);
        Assert.Equal(1800f, BoostAfterTapping(buttons._adButton), 3f);
        Assert.Equal("Come back later!", buttons._descriptionText.Text);

        game.StandAt(Vector3.Zero);
        Assert.True(GameCamera.Instance.IsTrackingPlayer);
        Assert.Null(buttons.Source);

        float BoostAfterTapping(Component button)
        {
            game.Tap(button);
            game.Run(0.6f);
            return game.Map.BoostRevenueTimeLeft;
        }
    }

    /// <summary>
    /// The list is built anew on each call, so call it again after time has passed instead of
    /// keeping a result.
    /// </summary>
    private static List<BoostObject> Lying(TestGame game) => game.Root.FindAllInChildren<BoostObject>();

    private static void WalkUpToNextBoost(TestGame game)
    {
        game.RunUntil(() => Lying(game).Count > 0, GenericBoostSpawner.SpawnTakenInterval + 1f);
        game.WalkTo(Lying(game)[0].Transform.Position);
        // A boost cannot be taken while it is dropping, so the wait covers the whole drop and half
        // a second more.
        game.Run(BoostObject.DropDuration + 0.5f);
    }
}
