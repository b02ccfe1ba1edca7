/*
 * Tests what guides a player: a mission row's count and reward, the hand that points at a target,
 * and the tutorial pages. Each test starts its own game, changes progress or targets directly,
 * lets frames run and reads the UI's internal fields. All but the page test use one map whose only
 * mission asks for 50 iron ingots and pays 100.
 */
using System.Globalization;

namespace Haulworks.Tests;

public sealed class GuidanceTests
{
    private static readonly TinyMap OneMission = TinyMap.WithMission(collect: 50, "IronIngot", reward: 100);

    [Fact]
    public void A_mission_row_counts_up_a_change_above_one_shows_its_reward_when_it_gets_there_and_a_double_tap_pays_once()
    {
        using var game = TestGame.Start(OneMission);
        var row = game.MissionRow(0);
        string Shown() => $"{row._countText.Text} {row._progressFill.FillAmount:0.00} {row._reward.ActiveSelf}";

        // The second argument is added to the progress: 1, then 11, then 38 make 1, 12 and 50. The
        // fill is the count over 50, so 12 gives 0.24. A rise of one shows at once, without a
        // frame in between.
        game.Map.UpdateMission(0, 1);
        Assert.Equal("1/50 0.02 False", Shown());

        game.Map.UpdateMission(0, 11);
        Assert.Equal(Clock.Time + 0.7f, row.AnimationEndTime, 0.001f);
        game.Run(0.3f);
        // Any number on the way passes, so the test does not depend on the curve of the count.
        Assert.InRange(int.Parse(row._countText.Text.Split('/')[0], CultureInfo.InvariantCulture), 2, 11);
        game.Run(0.4f);
        Assert.Equal("12/50 0.24 False", Shown());

        game.Map.UpdateMission(0, 38);
        game.Step();
        // The mission is already complete at 50, yet the reward must wait until the number shown
        // gets there.
        Assert.False(row._reward.ActiveSelf);
        game.Run(1.6f);
        Assert.Equal("50/50 1.00 True", Shown());

        var point = HitTest.ScreenPointOf(row);
        game.Send(InputEvent.Down(point), InputEvent.Up(point), InputEvent.Down(point), InputEvent.Up(point));

        Assert.Equal(100, game.Money);
    }

    [Fact]
    public void The_pointer_prefers_a_claimable_row_and_lets_go_of_it_when_it_is_claimed()
    {
        using var game = TestGame.Start(OneMission);
        var (pointer, buttons) = (game.UI.TapHereTutorial, game.UI.InteractableButtons.Transform);
        pointer.RegisterTarget(buttons);

        game.Map.UpdateMission(0, 50);
        // Checked without a step in between: the pointer changes target within the update itself.
        Assert.Equal(game.MissionRow(0).Transform, pointer.CurrentTarget);

        // The map's last mission brings no new one, which is what takes the pointer off the others.
        game.Tap(game.MissionRow(0));
        Assert.Equal(buttons, pointer.CurrentTarget);

        // As while the camera shows a mission's target.
        buttons.SceneObject.SetActive(false);
        // The target stays registered though its object is off, so the pointer needs a frame to
        // notice and hide its hand.
        game.Step();
        Assert.False(pointer._hand.ActiveSelf);

        pointer.UnregisterTarget(buttons);
        pointer.Show(true);
        Assert.False(pointer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pointer_finds_its_row_after_a_restart_and_after_a_resize()
    {
        using var game = TestGame.Start(OneMission);
        game.Map.UpdateMission(0, 50);

        game.Restart();
        Assert.Equal(game.MissionRow(0).Transform.Position, game.UI.TapHereTutorial.Transform.Position);

        Display.Resize(1280, 720);
        game.Step(3);
        Assert.True(Vector3.Distance(game.MissionRow(0).Transform.Position, game.UI.TapHereTutorial.Transform.Position) < 0.01f);
    }

    [Fact]
    public void The_pages_cannot_be_skipped_by_a_hasty_tap_and_give_the_controls_back_at_the_end()
    {
        using var game = TestGame.Start();
        var popup = game.UI.FactoryTutorialPopup;
        var captions = new List<string>();
        popup.SceneObject.SetActive(true);
        Assert.False(game.UI.ControlEnabled);

        // The limit of five captions ends the loop should the popup never close.
        while (popup.SceneObject.ActiveSelf && captions.Count < 5)
        {
            // This tap comes too early and must do nothing; the one after 0.55 s turns the page.
            // If early taps counted, pages would pass without their caption being listed.
            game.Tap(popup._button);
            game.Run(0.55f);
            captions.Add(popup._buttonText.Text);
            game.Tap(popup._button);
        }

        Assert.Equal(["Next", "Next", "Close"], captions);
        Assert.True(popup.IsDone && game.UI.ControlEnabled);
    }
}
