/*
 * Checks the interactive widgets and list helpers as a user meets them: rows are refreshed,
 * buttons tapped or held, a toggle dressed and a number counted. Input goes through the scene, by
 * Click or by raw pointer events, and callbacks add to a counter or list that the test compares at
 * the end. The order of steps matters, since repeats and transitions depend on how long the scene
 * runs between events.
 */
using System.Globalization;

namespace Haulworks.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly UIScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The flag decides whether the header survives: when true, just the rows made by earlier
    /// refreshes are removed; when false, other children go too. The source row stays in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Header", "Row", "Row 1" })]
    [InlineData(false, new[] { "Row", "Row 1" })]
    public void A_list_replaces_its_rows_and_hands_each_its_own_parts(bool destroyInstancesOnly, string[] expectedChildren)
    {
        var list = _scene.AddBox("List");
        _scene.AddBox("Header", list);
        var row = _scene.AddBox("Row", list);
        var label = row.AddChild("Text").Add<Label>();

        // The second pass has fewer items, so both rows of the first have to go; the step lets
        // their removal finish before the next refresh.
        foreach (var data in (string[][])[["old", "older"], ["new"]])
        {
            UIUtils.RefreshList(
                row.Transform, data, label, row, (own, _, text, index) => own!.Text = $"{index} {text}", destroyInstancesOnly);
            _scene.Step();
        }

        Assert.Equal(expectedChildren, list.Transform.Children.Select(child => child.Name));
        // The source row has a label too, but it is inactive and is not counted.
        Assert.Equal("0 new", Assert.Single(list.FindAllInChildren<Label>()).Text);
        Assert.False(row.ActiveSelf || row.Has<UIUtils.UIUtilsItem>());
    }

    [Fact]
    public void A_blocker_swallows_taps_until_it_is_gone()
    {
        var clicks = 0;
        var button = _scene.AddBox("Button").Add<Button>();
        button.Clicked += () => clicks++;

        var blocker = UIUtils.CreateBlocker(button);
        // The blocker takes this click, so the one after its removal is the single click counted.
        _scene.Click(button);
        blocker.DestroyNow();
        _scene.Click(button);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The release accounts for one click in each row. At 0.55 seconds no repeat has come yet, at 1
    /// second there have been four, and with time standing still there are none.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 1f, 1)]
    [InlineData(1f, 1f, 5)]
    [InlineData(1f, 0f, 1)]
    public void A_held_button_repeats_after_a_pause_and_clicks_once_more_on_release(float seconds, float timeScale, int expected)
    {
        var clicks = 0;
        var box = _scene.AddBox("Button");
        box.Add<Button>().Clicked += () => clicks++;
        box.Add<HoldButton>();
        Clock.TimeScale = timeScale;

        _scene.Send(InputEvent.Down(Display.Size / 2f));
        _scene.Run(seconds);
        _scene.Send(InputEvent.Up(Display.Size / 2f));
        // Gives a repeat that wrongly went on after the release time to show up in the count.
        _scene.Run(1f);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_dressed_toggle_switches_its_objects_and_fires_the_pair_that_fits_the_occasion()
    {
        var fired = new List<string>();
        var box = _scene.AddBox("Toggle");
        var (on, off) = (box.AddChild("On"), box.AddChild("Off"));
        var cover = _scene.AddBox("Cover", box).Add<Canvas>();
        box.Add<Toggle>();
        // The events are wired before the component is enabled, so that its first state is
        // reported by the pair for enabling and not by the ordinary "off". The null among the
        // objects has to be skipped.
        var dress = box.Add<UIToggle>(dress =>
        {
            (dress._onObjects, dress._offObjects, dress._fadeDisabledCanvas) = ([on, null], [off], cover);
            dress._useEvents = dress._useOnEnableEvents = true;
            dress._onToggleOn.Add(box, _ => fired.Add("on"));
            dress._onToggleOff.Add(box, _ => fired.Add("off"));
            dress._onEnableToggleOff.Add(box, _ => fired.Add("enabled off"));
        });
        Assert.True(off.ActiveSelf && !on.ActiveSelf && !cover.SceneObject.ActiveSelf);

        _scene.Click(box);
        // Shows the cover and makes the next click do nothing: the toggle stays on and no further
        // event is fired.
        dress.IsInteractable = false;
        _scene.Click(box);

        Assert.True(on.ActiveSelf && !off.ActiveSelf && cover.SceneObject.ActiveSelf);
        Assert.Equal(["enabled off", "on"], fired);
    }

    [Fact]
    public void Calls_wired_in_a_template_reach_the_copy_and_not_the_template()
    {
        var template = Template.Create("Screen");
        var hint = template.AddChild("Hint");
        // The call receives its target as an argument and captures nothing, so the copy can pass
        // its own hint. The template does not run it, which leaves its hint active.
        template.Add<UIEventTrigger>()._onEnable.Add(hint, static own => own.SetActive(false));

        var copy = Template.Copy(template);

        Assert.False(copy.Transform.Children[0].SceneObject.ActiveSelf);
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void A_number_counts_on_from_what_it_shows_when_it_is_changed_midway()
    {
        var text = _scene.Root.AddChild("Number");
        var label = text.Add<Label>(label => label.Text = "100");
        var number = text.Add<NumberTransition>();

        number.Change(220f);
        _scene.Run(0.5f);
        // Halfway from 100 to 220 is 160; the range leaves room for the length of a frame.
        Assert.InRange(int.Parse(label.Text, CultureInfo.CurrentCulture), 156, 162);

        number.Change(0f);
        // Read before another frame runs: the new count must start from the number on show, not
        // jump to 220 or back to 100.
        Assert.InRange(int.Parse(label.Text, CultureInfo.CurrentCulture), 156, 162);
        _scene.Run(1.1f);
        Assert.Equal("0", label.Text);
    }
}
