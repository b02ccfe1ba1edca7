/*
 * Checks the life of a popup from showing to hidden, along with its size and its hold on the
 * pointer. The constructor builds a holder with a hidden content box and a RecordingPopup, which
 * logs each state callback. Tests call Show or Hide, run the scene for 0.3 seconds, which is long
 * enough for a transition, and compare the log.
 */
using static Orlusk.Tech.UIPopup.DisplayStateType;

namespace Haulworks.Tests;

public sealed class UIPopupTests : IDisposable
{
    private readonly UIScene _scene = new(540, 960);
    private readonly SceneObject _content;
    private readonly RecordingPopup _popup;

    public UIPopupTests()
    {
        var holder = _scene.AddBox("Popup");
        _content = _scene.AddBox("Content", holder);
        _content.Add<FadeGroup>();
        // Must come before the popup is added, so that it starts out hidden.
        _content.SetActive(false);
        _popup = holder.Add<RecordingPopup>(popup => popup._content = _content);
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_popup_goes_through_its_four_states_even_while_time_stands_still()
    {
        Clock.TimeScale = 0f;
        // A popup that is already hidden has nothing to wait for, so this task is complete at
        // once.
        Assert.True(_popup.WaitForHidingAsync().IsCompleted);
        var shown = _popup.WaitForShownAsync();

        _popup.Show();
        // Showing twice must not start over: the log below holds a single Showing.
        _popup.Show();
        // Starts while the popup is appearing, so it has to keep running through Shown and end at
        // Hidden. With the time scale at 0, the transitions must advance on unscaled time.
        var hidden = Routine.Run(_popup.WaitForHiddenRoutine());
        _scene.Run(0.3f);
        Assert.True(shown.IsCompleted && hidden.IsRunning);

        _popup.Hide();
        _scene.Run(0.3f);
        Assert.Equal([Showing, Shown, Hiding, Hidden], _popup.States);
        Assert.False(_content.ActiveSelf || hidden.IsRunning);
    }

    [Fact]
    public void A_popup_shown_right_after_it_was_hidden_stays_visible()
    {
        _popup.Show();
        _scene.Run(0.3f);

        // Hiding at once still reports both hiding states, and must leave nothing pending that
        // would later switch off the content or lower its alpha.
        _popup.HideInstant();
        _popup.Show();
        _scene.Run(0.3f);

        Assert.Equal([Showing, Shown, Hiding, Hidden, Showing, Shown], _popup.States);
        Assert.True(_content.ActiveSelf);
        Assert.Equal(1f, _content.Get<FadeGroup>().Alpha);
    }

    [Fact]
    public void A_popup_hidden_while_it_appears_never_counts_as_shown()
    {
        _popup.Show();
        // Three frames end within the transition, so Hide interrupts it and the pending Shown must
        // be dropped.
        _scene.Step(3);
        _popup.Hide();
        _scene.Run(0.3f);

        Assert.Equal([Showing, Hiding, Hidden], _popup.States);
    }

    [Fact]
    public void A_full_screen_popup_covers_a_scaled_canvas()
    {
        _popup._forceFullscreen = true;
        _scene.Step();

        _popup.Show();

        // The size is in canvas units: the window is 540 by 960 pixels, and the canvas scales by
        // 0.75.
        Assert.True(Vector2.Distance(new Vector2(720f, 1280f), _popup.UIRect.Size) < 0.01f);
    }

    [Fact]
    public void A_popup_lets_go_of_what_it_covers_and_takes_no_tap_from_a_press_that_began_before_it()
    {
        var pad = _scene.AddBox("Pad", size: 540f).Add<PointerTrigger>();
        // Puts the pad behind the popup among its siblings.
        pad.Transform.SiblingIndex = 0;
        var heard = new List<string>();
        pad.Released += _ => heard.Add("pad up");
        _content.UIRect.Size = new Vector2(540f);
        var button = _scene.AddBox("Button", _content);
        button.UIRect.AnchoredPosition = new Vector2(150f, 0f);
        button.Add<Button>().Clicked += () => heard.Add("popup");
        var beside = HitTest.ScreenPointOf(_content) + new Vector2(150f, 0f);
        _scene.Send(InputEvent.Down(beside));

        // The finger is still down, yet the pad has to hear its release now. The real release
        // later must add nothing, neither a second one for the pad nor a click in the popup.
        _popup.Show();
        _scene.Step();
        Assert.Equal(["pad up"], heard);
        _scene.Send(InputEvent.Up(beside));

        Assert.Equal(["pad up"], heard);
    }

    /// <summary>
    /// Appends in the order of the calls, so comparing the list also reveals a state that is
    /// repeated or out of turn.
    /// </summary>
    private sealed class RecordingPopup : UIPopup
    {
        public List<DisplayStateType> States { get; } = [];

        protected override void OnShowing() => States.Add(Showing);

        protected override void OnShown() => States.Add(Shown);

        protected override void OnHiding() => States.Add(Hiding);

        protected override void OnHidden() => States.Add(Hidden);
    }
}
