/*
 * Drives toggles, a slider, scroll lists and a paged view with simulated fingers and a wheel, then
 * reads their state back. A test places controls on the canvas that UITest provides, sends
 * gestures through Game and lets frames run where motion has to settle. The list tests start from
 * AddList, which leaves the content at its top.
 */
namespace Haulworks.Tests;

public class ControlTests : UITest
{
    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_change_from_code_is_heard_unless_it_is_silent()
    {
        var group = Add<ToggleGroup>(Screen);
        var (left, right) = (Add<Toggle>(group, at: new Vector2(-100f, 0f)), Add<Toggle>(group, at: new Vector2(100f, 0f)));
        left.Group = right.Group = group;
        var heard = new List<bool>();
        left.Changed += heard.Add;

        left.IsOn = true;
        Game.Tap(right);
        // The second tap finds right already on and leaves it on, so a tap cannot empty the group.
        Game.Tap(right);
        Assert.Equal((false, true), (left.IsOn, right.IsOn));

        // left still puts right out, but its Changed stays quiet, so heard keeps its two entries.
        left.SetSilently(true);
        Assert.Equal((true, false), (left.IsOn, right.IsOn));
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_stops_at_its_end()
    {
        var slider = Add<Slider>(Screen, width: 400f);
        (slider.Min, slider.Max, slider.Fill) = (10f, 50f, Add<Image>(slider));

        // The slider is centred and spans 160 to 560 across, so a press at 260 is 100 / 400 = 0.25
        // of the way, and 10 + 0.25 * 40 = 20.
        Game.TapAt(new Vector2(260f, 640f));
        Assert.Equal((20f, 0.25f), (slider.Value, slider.Fill.FillAmount));

        Game.Drag(slider, by: new Vector2(300f, 0f));
        Assert.Equal(50f, slider.Value);
    }

    [Fact]
    public void Dragging_a_list_by_its_button_scrolls_and_coasts_without_a_click()
    {
        var list = AddList();
        // The list shows the top 400 of 2000 units, 600 to 1000 above the content's middle, so 800
        // puts the button in the centre of the view.
        var button = Add<Button>(list.Content, at: new Vector2(0f, 800f));
        button.Clicked += () => Assert.Fail("clicked");

        Game.Drag(button, by: new Vector2(50f, 100f));
        var atRelease = list.VerticalPosition;
        Game.Run(4f);

        Assert.False(button.IsPressed);
        // The list can scroll 2000 - 400 = 1600 units, so 0.05 asks for at least 80 units of
        // coasting after the release.
        Assert.InRange(list.VerticalPosition, 0.5f, atRelease - 0.05f);
        Assert.Equal((0f, Vector2.Zero), (list.Content.AnchoredPosition.X, list.Velocity));
    }

    [Fact]
    public void A_list_pulled_past_its_end_resists_and_springs_back_while_the_game_is_paused()
    {
        var list = AddList();
        var rest = list.Content.AnchoredPosition;
        Clock.TimeScale = 0f;

        Game.Drag(list, by: new Vector2(0f, -200f));
        Assert.InRange(rest.Y - list.Content.AnchoredPosition.Y, 20f, 120f);

        Game.Run(1.5f);
        AssertNear(rest, list.Content.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_it()
    {
        var list = AddList();

        Game.Send(InputEvent.Scroll(HitTest.ScreenPointOf(list), notches: -1f));
        Game.Run(1f);

        Assert.InRange(list.VerticalPosition, 0.8f, 0.95f);
    }

    /// <summary>
    /// A page is 400 wide. A pull of 40 over 30 frames is too slow and short to turn it, the same
    /// 40 in 3 frames is a flick, and 150 is long enough even over 60 frames. The last case flicks
    /// back from the first page, which has none before it.
    /// </summary>
    [Theory]
    [InlineData(-40f, 30, 0)]
    [InlineData(-40f, 3, 1)]
    [InlineData(-150f, 60, 1)]
    [InlineData(150f, 3, 0)]
    public void A_page_turns_on_a_flick_or_a_long_pull(float pull, int frames, int page)
    {
        var pages = Add<PagedView>(Screen, 400f, 400f);
        (pages.Content, pages.Pagination) = (Add<UIRect>(pages), Add<UIRect>(Screen, at: new Vector2(0f, -400f)));
        UIRect[] sheets = [Add<UIRect>(pages.Content), Add<UIRect>(pages.Content)];
        Toggle[] dots = [Add<Toggle>(pages.Pagination), Add<Toggle>(pages.Pagination)];
        Game.Step();

        Game.Drag(pages, new Vector2(pull, 0f), frames);
        Game.Run(1.5f);

        Assert.Equal(page, pages.CurrentPage);
        Assert.Equal([page == 0, page == 1], dots.Select(dot => dot.IsOn));
        AssertNear(OnScreen(pages).Min, OnScreen(sheets[page]).Min);
    }

    private ScrollView AddList()
    {
        var list = Add<ScrollView>(Screen, 400f, 400f);
        (list.Content, list.Horizontal, list.VerticalPosition) = (Add<UIRect>(list, 400f, 2000f), false, 1f);
        return list;
    }
}
