/*
 * Tests the HUD's counters, item rows, boost bar, contextual button and pause. xUnit makes a new
 * instance for each case, so each has its own game, started in the field and disposed of at the
 * end. The tests set values on the UI or the map, run game time in measured portions and compare
 * texts, opacity and animation times.
 */
using System.Globalization;

namespace Haulworks.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private UIItem Money => _game.UI.Items.MoneyItem;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.5, "0", 0f, false)]
    [InlineData(1, "1", 0f, false)]
    [InlineData(11, "11", 0.7f, true)]
    [InlineData(1500, "1.5K", 1.5f, true)]
    [InlineData(-5, "0", 0f, false)]
    public void The_money_counter_counts_up_and_announces_a_rise(double count, string text, float duration, bool isAnnounced)
    {
        // Setting the end time to now makes a count that starts no animation leave a difference of
        // exactly 0.
        var start = Money.AnimationEndTime = Clock.Time;

        Money.Count = count;
        _game.Run(0.3f);
        var announcement = Money.FindInChildren<UITextPopup>();
        Assert.Equal(isAnnounced ? $"+{text}$" : null, announcement?.Text);
        // Without an announcement the left side of the comparison is null, which does not equal 1,
        // so the result is false as expected.
        Assert.Equal(isAnnounced, announcement?.Get<FadeGroup>().Alpha == 1f);

        // With the 0.3 s before, 1.6 s have passed, more than the longest animation of 1.5 s, so
        // the final text is due and the announcement must be back in its pool.
        _game.Run(1.3f);
        Assert.Equal(duration, Money.AnimationEndTime - start, 0.001f);
        Assert.Equal(text, Money._countText.Text);
        Assert.True(announcement is null or { AvailableAtPool: true });
    }

    [Fact]
    public void A_second_rise_goes_on_from_the_number_shown()
    {
        Money.Count = 500;
        _game.Run(0.5f);
        // Both counts stay below 1000, as a shortened text such as 1.5K could not be parsed as an
        // integer.
        var shown = int.Parse(Money._countText.Text, CultureInfo.InvariantCulture);

        Money.Count = 900;
        _game.Step();

        // One frame may add a little; a restart from zero would fall below the range and a jump to
        // 900 would overshoot it.
        Assert.InRange(int.Parse(Money._countText.Text, CultureInfo.InvariantCulture), shown, shown + 50);
        _game.Run(1.5f);
        Assert.Equal("900", Money._countText.Text);
    }

    [Fact]
    public void An_emptied_row_goes_once_it_has_counted_down_unless_it_is_wanted_again()
    {
        var (bar, iron, wood, glass) = (_game.UI.Items, Items.Get("IronIngot"), Items.Get("WoodPlank"), Items.Get("Glass"));
        // Glass is emptied and cleared away, then asked for again with a count of zero. That row
        // must survive to the end although it holds nothing.
        bar.Add(glass, 10);
        bar.Remove(glass, 10);
        bar.Clear();
        bar.Add(glass, 0);
        foreach (var item in (ItemData[])[iron, wood])
        {
            bar.Add(item, 10);
            bar.Remove(item, 10);
        }

        _game.Run(0.3f);
        // At 0.3 s the rows are still counting down, so the plank added next comes in time to keep
        // its row, while the iron row goes.
        Assert.NotNull(bar.Get(iron));
        bar.Add(wood, 1);
        _game.Run(1f);

        Assert.Null(bar.Get(iron));
        Assert.True(bar.Get(wood).IsAlive() && bar.Get(glass).IsAlive() && bar.Get(Items.Money).IsAlive());
        bar.Remove(iron, 1);
        Assert.True(_game.HasLogged("No item IronIngot to be removed"));
    }

    [Fact]
    public void The_boost_bar_shows_while_a_boost_runs()
    {
        var bar = _game.UI.FindInChildren<UIBoostRevenueProgressBar>()!;
        Assert.Equal(0f, bar.Get<FadeGroup>().Alpha);

        _game.Map.AddBoostRevenue(125f);
        _game.Run(0.5f);
        Assert.Equal(1f, bar.Get<FadeGroup>().Alpha);
        // Some of the 125 s have already run off, yet 2:05 is shown, so the time is not rounded
        // down.
        Assert.Equal(("+50%", "<mspace=0.6em>2</mspace>:<mspace=0.6em>05</mspace>"), (bar._valueText.Text, bar._timeText.Text));
        var notches = bar._separatorTemplate.Transform.Parent!.FindAllInChildren<Image>();
        Assert.Equal([1f / 3f, 2f / 3f], notches.Select(notch => notch.UIRect.AnchorMin.X));

        // The boost ends after 0.2 s, which leaves about 0.4 s of the run for the bar to fade out.
        _game.Map.BoostRevenueTimeLeft = 0.2f;
        _game.Run(0.6f);
        Assert.Equal(0f, bar.Get<FadeGroup>().Alpha);
    }

    [Fact]
    public void The_contextual_button_runs_only_its_latest_offer_and_nothing_while_the_HUD_is_hidden()
    {
        var (buttons, taken) = (_game.UI.InteractableButtons, new List<string>());
        buttons.ShowNormal("Old", () => taken.Add("old"), false);
        buttons.ShowNormal("New", () => taken.Add("new"), true);

        _game.Tap(buttons._normalButton);
        _game.UI.IsHUDHidden = true;
        _game.TryTap(buttons._normalButton);

        Assert.Equal(["new"], taken);
    }

    [Fact]
    public void Pausing_twice_keeps_the_time_scale_from_before()
    {
        Clock.TimeScale = 2f;
        _game.UI.IsTimePaused = true;
        // Storing the scale again here would store 0, and the game would then stay frozen after
        // the pause instead of going back to 2.
        _game.UI.IsTimePaused = true;
        Assert.Equal(0f, Clock.TimeScale);

        _game.UI.IsTimePaused = false;

        Assert.Equal(2f, Clock.TimeScale);
    }
}
