/*
 * Checks the mission list from progress through claim to payment, and that a restart keeps it.
 * Tests make progress by giving loads, building and upgrading, or by calling UpdateMission
 * directly, and claim by tapping a row. They then read the rows, the wallet, the log or the map's
 * missions. Two facts run through the cases: map 0 lists one mission at first while map 1 lists
 * three, and a reward depends on when a mission was completed.
 */
namespace Haulworks.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// The rewards 10, 200 and 3000 share no digit position, so a wallet total shows which were
    /// paid: 210 is the first two, 3210 is all three.
    /// </summary>
    private static readonly TinyMap ThreeLoads =
        TinyMap.WithMission(collect: 2, "IronIngot", reward: 10).AndMission(2, "WoodPlank", 200).AndMission(2, "Glass", 3000);

    [Fact]
    public void A_mission_reached_before_quitting_can_be_claimed_after_a_restart()
    {
        using var game = TestGame.Start(TinyMap.WithMission(collect: 5, "IronIngot", reward: 100));
        game.Give("IronIngot", 5);

        game.Restart();
        game.Tap(game.MissionRow(0));

        Assert.Equal(100, game.Money);
        // Loading a mission that is already complete must not report its completion again.
        Assert.Single(game.Log, entry => entry.Message.Contains("MissionCompleted"));
    }

    /// <summary>
    /// On map 0 the claim swaps the single row 0 for row 1. On map 1 three rows stay listed and the
    /// window moves from 0–2 to 1–3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, new[] { 1 })]
    [InlineData(1, new[] { 0, 1, 2 }, new[] { 1, 2, 3 })]
    public void A_claim_lists_the_next_mission(int mapIndex, int[] before, int[] after)
    {
        // The added earn mission is the fourth, which is why one claim reads "1/4" below.
        using var game = TestGame.StartOn(mapIndex, ThreeLoads.AndMission("earn: 9000"));
        Assert.Equal(before, game.MissionRows.Select(row => row.Index));

        game.Give("IronIngot", 2);
        game.Tap(game.MissionRow(0));
        game.Step();

        Assert.Equal(after, game.MissionRows.Select(row => row.Index));
        Assert.Equal("1/4", game.UI.MissionItems.ProgressText.Text);
    }

    [Fact]
    public void Rewards_go_out_in_the_order_of_completion_whenever_the_game_is_restarted()
    {
        using var game = TestGame.StartOn(1, ThreeLoads);
        game.Give("Glass", 2);
        game.Give("IronIngot", 2);

        // Glass was completed first and the ingots second, so row 0 pays the second reward, 200,
        // and not the 10 written beside it. Row 2 then pays 10, and the planks, completed third,
        // pay 3000.
        game.Tap(game.MissionRow(0));
        Assert.Equal(200, game.Money);

        game.Restart();
        game.Tap(game.MissionRow(2));
        Assert.Equal(210, game.Money);

        game.Restart();
        game.Give("WoodPlank", 2);
        game.Tap(game.MissionRow(1));
        Assert.Equal(3210, game.Money);
        Assert.Equal("Missions completed", game.UI.MissionItems.ProgressText.Text);
    }

    [Fact]
    public void A_restart_at_any_point_changes_neither_the_list_nor_the_wallet()
    {
        var map = TinyMap.With(TinyMap.TwoToolworks.Replace("Wrench:", "Saw: {IronIngot: 2}, Wrench:"))
            .AndMission(4, "Glass", 10).AndMission("upgrade: tools, tier: 3", 20)
            .AndMission("build: tools, count: 2", 30).AndMission("earn: 1M");
        using var game = TestGame.StartOn(1, map);
        // The steps build on one another and must stay in this order. The glass mission stops at 3
        // of 4, the second factory completes the build mission, and only then is the last glass
        // given, so completion does not follow the list.
        Action[] story =
        [
            () => game.Give("Glass", 3),
            () => game.Build("east"),
            () => game.Build("west"),
            () => ReachTier(2),
            () => game.Give("Glass", 1),
            () => game.Tap(game.MissionRow(0)),
            () => game.GiveMoney(20),
            () => ReachTier(3),
            () => game.Tap(game.MissionRow(1)),
            () => game.Tap(game.MissionRow(2)),
        ];

        foreach (var step in story)
        {
            step();
            game.Step();
            // Taken after a frame has passed, so that the rows have caught up with the step before
            // the game is closed.
            var before = Standing();
            game.Restart();
            Assert.Equal(before, Standing());
        }

        // Puts the wallet and each row's index, count, reward visibility and reward index into one
        // string, so a single comparison covers them all.
        string Standing() => $"{game.Money}: " + string.Join(", ", game.MissionRows.Select(row =>
            (row.Index, row.Count, row._reward.ActiveSelf, game.Map.Missions[row.Index].RewardIndex)));

        // Sets the factory to the first level of the tier and then buys one upgrade from there.
        // The cost is read after the level is set, so the money handed out fits the upgrade that
        // follows.
        void ReachTier(int tier)
        {
            var factory = game.Named<Factory>("east");
            factory.Level = factory.GetTierMinLevel(tier);
            game.GiveMoney(factory.UpgradeCost);
            factory.Upgrade();
        }
    }

    [Fact]
    public void Rows_stay_in_the_order_of_the_list_when_a_later_mission_reports_first()
    {
        using var game = TestGame.Start(ThreeLoads);

        // The reports arrive as 2 and then 1; rows added in order of arrival would read 0, 2, 1.
        game.Map.UpdateMission(2, 1);
        game.Map.UpdateMission(1, 1);

        Assert.Equal([0, 1, 2], game.MissionRows.Select(row => row.Index));
    }

    [Fact]
    public void One_factory_counts_once_however_often_it_reports_being_built()
    {
        using var game = TestGame.Start(TinyMap.With(TinyMap.TwoToolworks).AndMission("build: tools, count: 2"));
        game.Build("east");

        // Loading brings the built factory back, which must not raise the count to 2.
        game.Restart();
        Assert.Equal(1, game.Map.Missions[0].CurrentValue);

        game.Build("west");
        game.Restart();
        Assert.Equal(2, game.Map.Missions[0].CurrentValue);
    }

    [Fact]
    public void A_mission_counts_what_was_built_before_its_turn()
    {
        using var game = TestGame.Start(TinyMap.With(TinyMap.TwoToolworks).AndMission("earn: 1").AndMission("build: tools"));
        game.Build("east");

        game.Tap(game.MissionRow(0));

        // No second building is needed: the factory built while the first mission was open already
        // counts.
        Assert.True(game.Map.Missions[1].Claimable);
    }

    [Fact]
    public void A_reached_tier_is_not_undone_by_a_smaller_factory()
    {
        using var game = TestGame.Start(TinyMap.With(TinyMap.TwoToolworks).AndMission("upgrade: tools, tier: 2"));

        // If the report of tier 1 lowered the progress, the last report would complete the mission
        // a second time and log it twice.
        foreach (var tier in new[] { 2, 1, 2 })
            game.Map.UpdateMission(Mission.MissionType.UpgradeFactory, Factory.FactoryType.Tools, tier);

        Assert.Single(game.Log, entry => entry.Message.Contains("MissionCompleted"));
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("a mission without a target")]
    [InlineData("a map switch")]
    public void The_controls_and_the_camera_come_back_after_a_look_at_the_target(string endedBy)
    {
        // The build mission has a place for the camera to show; the glass mission has none and
        // serves as the one that cuts the look short.
        var map = TinyMap.With(TinyMap.TwoToolworks).AndMission("build: tools").AndMission(1, "Glass", 1);
        using var game = TestGame.StartOn(1, map);
        game.Tap(game.MissionRow(0));
        game.Run(0.5f);
        // Both must be off half a second after the tap; either one being on fails the test.
        Assert.False(game.UI.ControlEnabled || GameCamera.Instance.IsTrackingPlayer);

        if (endedBy == "waiting")
            game.Run(3.2f);
        else if (endedBy == "a map switch")
            game.GoToMap(0);
        else
            game.Tap(game.MissionRow(1));

        Assert.True(game.UI.ControlEnabled && GameCamera.Instance.IsTrackingPlayer);
        Assert.True(game.UI.InteractableButtons.SceneObject.ActiveSelf);
    }
}
