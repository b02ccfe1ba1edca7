/*
 * Plays the opening of the shipped first map and checks where the guide arrow points, which of its
 * two arrows shows, and how the camera presents the train. The tests move the game on through
 * items, money, mission taps and standing in triggers, then let it run before reading the target.
 * Guide and Target look at the current map on each use, so they stay valid when a map is loaded
 * again. Deliver starts the production that leads to the train's show, and ReadTheFactoryTutorial
 * ends it.
 */
namespace Haulworks.Tests;

/// <summary>The first map as it ships, played on foot.</summary>
public sealed class GuidedStartTests
{
    /// <summary>
    /// Inactive objects are included, so the guide is found even while it is switched off.
    /// </summary>
    private static MapTutorial Guide => Map.Current.FindInChildren<MapTutorial>(includeInactive: true)!;

    private static Transform? Target => Guide.CurrentTarget;

    [Fact]
    public void The_arrows_lead_from_the_quarry_over_the_market_to_the_factory_and_then_the_mine()
    {
        using var game = TestGame.StartShipped();
        var (quarry, market, factory, mine) =
            (game.Map.DigAreas[0], game.Map.Market!, game.Map.Factories[0], game.Map.Extractors[0]);
        Assert.False(factory.Unlockable._root.ActiveSelf);
        Expect(quarry);

        // The arrow turns to the market at 60 iron: 59 must leave it on the quarry, and one more
        // moves it.
        game.Give("IronIngot", 59);
        Expect(quarry);
        game.Give("IronIngot", 1);
        Expect(market);

        game.StandIn(market._spendArea._playerTrigger);
        game.Run(3f);
        // With the iron sold there is no target until the finished mission is claimed by tapping
        // its row.
        Expect(null);
        game.Tap(game.MissionRow(0));
        Expect(factory);

        game.StandIn(factory.Unlockable._spendTrigger);
        game.Step(2);
        var ring = Guide._tileArrow.FindInChildren<MarkerOverPad>()!.Transform.Position;
        // The player stands on the pad, so their position serves as the expected place of the
        // marker. Only the horizontal distance counts.
        Assert.True(Vector3Utils.DistanceXZ(ring, game.Player.Transform.Position) < 0.1f, "the marker is on the pad");
        game.RunUntil(() => factory.Enabled);
        Expect(quarry);
        game.Tap(game.MissionRow(1));
        // Enough money for the mine is still no reason to point at it.
        game.GiveMoney(mine.Unlockable.Cost);
        Expect(quarry);

        // The mine waits until the player has fed the factory by hand.
        game.StandAt(Vector3.Zero);
        game.Give("IronIngot", 20);
        Expect(factory);
        game.StandIn(factory._playerTrigger);
        ReadTheFactoryTutorial(game);
        game.RunUntil(() => game.Map.Missions[2].Claimable, seconds: 60f);
        game.Tap(game.MissionRow(2));
        Expect(mine);

        // Compares names, with null meaning that no arrow target is expected. The run beforehand
        // gives the guide time to choose again.
        void Expect(Component? place)
        {
            game.Run(0.6f);
            Assert.Equal(place?.Name, Target?.Name);
        }
    }

    [Fact]
    public void A_factory_with_no_room_for_iron_is_not_where_the_arrow_leads()
    {
        using var game = TestGame.StartShipped();
        var (quarry, market, factory) = (game.Map.DigAreas[0], game.Map.Market!, game.Map.Factories[0]);
        // Completes the first mission directly, so no iron has to be carried or sold and the hands
        // stay empty.
        game.Map.UpdateMission(0, game.Map.Missions[0].TargetValue);
        game.Tap(game.MissionRow(0));
        game.Build(factory.Unlockable.Name);
        game.RunUntil(() => factory.Enabled);

        // As a belt leaves it: its input full, and its output waiting for the train.
        factory.InputsStorage[0] = factory.CurrentInputMaxStorage;
        factory.OutputTotalStorage = factory.CurrentOutputMaxStorage;
        game.Run(0.6f);
        Assert.Equal(quarry.Name, Target?.Name);

        // Elsewhere 20 carried iron sends the arrow to the factory. Here the input is full, so it
        // stays on the quarry until 20 + 40 = 60 are enough for the market.
        game.Give("IronIngot", 20);
        game.Run(0.6f);
        Assert.Equal(quarry.Name, Target?.Name);

        game.Give("IronIngot", 40);
        game.Run(0.6f);
        Assert.Equal(market.Name, Target?.Name);
    }

    [Theory]
    [InlineData(6.9f, false)]
    [InlineData(7.1f, true)]
    public void The_arrow_circles_the_player_until_the_target_is_near(float distance, bool isFar)
    {
        using var game = TestGame.StartShipped();
        game.Give("IronIngot", 60);
        game.Run(0.6f);

        // Puts the player straight to the left of the target, so the direction to it is exactly
        // Direction.Right. The two distances lie on either side of 7.
        game.StandAt(Target!.Position - Direction.Right * distance);

        Assert.Equal((isFar, !isFar), (Guide._playerArrow.ActiveSelf, Guide._tileArrow.ActiveSelf));
        if (isFar)
            Assert.True(Vector3.Dot(-Guide._playerArrow.Transform.Forward, Direction.Right) > 0.99f);
    }

    [Fact]
    public void The_camera_shows_the_train_once_and_gives_the_controls_back()
    {
        using var game = TestGame.StartShipped();
        game.GiveMoney(100);
        game.Tap(game.MissionRow(0));
        game.Build("toolworks");
        Deliver(game);

        game.RunUntil(() => game.UI.IsHUDHidden, seconds: 40f);
        game.Run(3f);
        Assert.True(TargetCamera.Instance.TrackedTargetTransform!.Has<ConveyorTrain>());

        ReadTheFactoryTutorial(game);
        game.Step(2);
        Assert.True(game.UI.ControlEnabled);
        // The camera must be back on the player's own tracking transform, not merely off the
        // train.
        Assert.Same(game.Player.CameraTrackingTransform, TargetCamera.Instance.TrackedTargetTransform);

        game.Restart();
        Deliver(game);
        // After the restart the same delivery must let the train tutorial switch itself off
        // without hiding the HUD again.
        game.RunUntil(() => !game.Map.FindInChildren<ShowTrainTutorial>()!.Enabled, seconds: 40f);
        Assert.False(game.UI.IsHUDHidden);
    }

    /// <summary>Waits for the train's show to end in the factory's tutorial, and pages through it.</summary>
    private static void ReadTheFactoryTutorial(TestGame game)
    {
        var popup = game.UI.FactoryTutorialPopup;
        game.RunUntil(() => popup.SceneObject.ActiveSelf, seconds: 40f);
        while (!popup.IsDone)
        {
            // Gives the popup time between taps, as the loop goes on until it reports that it is
            // done.
            game.Run(0.6f);
            game.Tap(popup._button);
        }
    }

    /// <summary>
    /// Leaves the player in the factory's trigger with 40 iron, so the handover takes place while
    /// the caller runs the game.
    /// </summary>
    private static void Deliver(TestGame game)
    {
        game.Give("IronIngot", 40);
        game.StandIn(game.Map.Factories[0]._playerTrigger);
    }
}
