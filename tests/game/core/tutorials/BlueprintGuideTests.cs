/*
 * Follows the guide arrows of a small valley map through wood, market and factory upgrade to the
 * choice of a second blueprint, and checks on the shipped map when the sawmill appears. Progress
 * is driven by giving items and money and by claiming missions, with the guide's target read after
 * each stage.
 */
namespace Haulworks.Tests;

public sealed class BlueprintGuideTests
{
    private static readonly TinyMap Valley = TinyMap.With(TinyMap.TwoToolworks)
        .And("woods: [{at: [-9, -6]}, {at: [5, -6]}]\nmarket: {at: [0, 16]}\ntutorial: {arrows: blueprints}")
        .AndMission(50, "WoodPlank", 1)
        .AndMission("upgrade: tools, tier: 2");

    [Fact]
    public void The_arrows_lead_to_the_trees_the_market_and_the_second_blueprint_and_then_never_again()
    {
        using var game = TestGame.StartOn(1, Valley);
        var guide = game.Map.FindInChildren<Map02Tutorial>()!;
        var factory = game.Named<Factory>("west");
        game.Run(0.6f);
        // Of the two woods, at x -9 and x 5, the guide must pick the second.
        Assert.True(guide.CurrentTarget!.Has<TreeInteractable>() && guide.CurrentTarget.Position.X > 0f);

        game.Give("WoodPlank", 50);
        game.Run(0.6f);
        Assert.Same(game.Map.Market!.Transform, guide.CurrentTarget);

        game.Tap(game.MissionRow(0));
        game.Build("west");
        game.GiveMoney(1e6);
        while (factory.CurrentTier < 2)
            factory.Upgrade();

        game.Run(1.2f);
        // Reaching tier 2 is not enough: the arrow returns to the factory when the upgrade mission
        // is claimed.
        Assert.Null(guide.CurrentTarget);
        game.Map.ClaimMission(1);
        game.Step();
        Assert.Same(factory.Transform, guide.CurrentTarget);

        factory.BlueprintIndex = 1;
        game.Step();
        game.Restart();
        // With the second blueprint chosen, the map loaded by the restart must hold no guide at
        // all.
        Assert.Null(game.Map.FindInChildren<Map02Tutorial>());
    }

    [Fact]
    public void On_the_valley_the_sawmill_appears_once_the_joinery_it_feeds_is_built()
    {
        using var game = TestGame.StartShipped(mapIndex: 1);
        var sawmill = game.Named<Unlockable>("sawmill");
        game.Run(0.6f);
        Assert.False(sawmill.Enabled);

        game.Build("joinery");
        // Building the joinery is followed by claiming the mission in row 2, and the sawmill is
        // checked after both.
        game.Tap(game.MissionRow(2));
        game.Step(2);

        Assert.True(sawmill.Enabled && sawmill._root.ActiveSelf);
    }
}
