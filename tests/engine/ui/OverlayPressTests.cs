/*
 * Checks that a press or a run of taps which began before an overlay opened does not tap what the
 * overlay brings up. The constructor stacks two buttons on the same spot and closes the overlay; a
 * test then mixes Open and Close with pointer events and compares the names the handlers wrote to
 * _heard. Whether a frame runs between two such calls matters, because a change undone within a
 * frame can leave a press alive. Waits are measured against PointerRouter.RunGapSeconds, the pause
 * that ends a run, and SettleSeconds, during which a new overlay takes no press.
 */
namespace Haulworks.Tests;

/// <summary>A button in the middle of the screen, and an overlay with a button of its own that opens over it.</summary>
public sealed class OverlayPressTests : UITest
{
    private const float Settle = 0.5f;

    private static readonly Vector2 Middle = new(360f, 640f);
    /// <summary>
    /// Clear of both buttons, which reach 100 to either side of the middle, but on the overlay's
    /// full-screen image.
    /// </summary>
    private static readonly Vector2 Beside = Middle + new Vector2(250f, 0f);

    /// <summary>
    /// xUnit builds a new instance for each case, so the list starts empty and holds what was heard
    /// in order.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly Button _beneath;
    private readonly PointerReceiver _overlay;

    public OverlayPressTests()
    {
        _beneath = AddButton(Screen, "beneath");
        var canvas = AddCanvas(order: 1);
        // The image fills the canvas, so the open overlay also catches presses that miss its
        // button.
        Add<Image>(canvas).UIRect.Stretch();
        // Being a close control lets the button answer Esc, which the settling cases use.
        AddButton(canvas, "overlay").IsCloseControl = true;
        _overlay = canvas.Get<PointerReceiver>();
        _overlay.SceneObject.SetActive(false);
        Game.Step();
    }

    [Theory]
    [InlineData("held across its opening and released on its button", "")]
    [InlineData("dragged onto its button from beside", "")]
    [InlineData("held while it opens and closes again", "")]
    [InlineData("held while it opens and closes within a frame", "beneath")]
    [InlineData("held while it closes and opens again", "")]
    [InlineData("pressed by a second finger once it is open", "overlay")]
    [InlineData("pressed twice in the frame in which a tap opens it", "beneath")]
    public void A_press_that_began_before_an_overlay_opened_is_no_tap_on_it(string gesture, string heard)
    {
        switch (gesture)
        {
            case "held across its opening and released on its button":
                Game.Send(InputEvent.Down(Middle));
                Open();
                // In this frame the open overlay takes over and the held press is dropped, so the
                // release that follows clicks neither button.
                Game.Step();
                Game.Send(InputEvent.Up(Middle));
                break;
            case "dragged onto its button from beside":
                Game.Send(InputEvent.Down(Beside));
                Open();
                Game.Step();
                Game.Drag(Beside, Middle);
                break;
            case "held while it opens and closes again":
                Game.Send(InputEvent.Down(Middle));
                Open();
                Game.Step();
                Close();
                Game.Send(InputEvent.Up(Middle));
                break;
            // No frame runs while the overlay is open, so the press on the button beneath survives
            // and its release is a click.
            case "held while it opens and closes within a frame":
                Game.Send(InputEvent.Down(Middle));
                Open();
                Close();
                Game.Send(InputEvent.Up(Middle));
                break;
            // Here the press is on the overlay's own button. Closing ends it for good, even though
            // the overlay is back before a frame has run.
            case "held while it closes and opens again":
                Open();
                Game.Step();
                Game.Send(InputEvent.Down(Middle));
                Close();
                Open();
                Game.Send(InputEvent.Up(Middle));
                break;
            case "pressed by a second finger once it is open":
                Game.Send(InputEvent.Down(Middle, 1));
                Open();
                // Waiting past the gap keeps the second finger's tap from joining a run with the
                // first finger's press, which is still held.
                Game.Run(PointerRouter.RunGapSeconds + 0.05f);
                Game.Send(InputEvent.Down(Middle, 2));
                Game.Send(InputEvent.Up(Middle, 2), InputEvent.Up(Middle, 1));
                break;
            case "pressed twice in the frame in which a tap opens it":
                _beneath.Clicked += Open;
                // The release clicks the button and so opens the overlay. The second press belongs
                // to the same frame, before the overlay could be seen, so its release is no tap
                // either.
                Game.Send(InputEvent.Down(Middle), InputEvent.Up(Middle), InputEvent.Down(Middle));
                Game.Send(InputEvent.Up(Middle));
                break;
        }

        Assert.Equal(heard, string.Join(", ", _heard));
        Assert.False(_beneath.IsPressed);
    }

    [Fact]
    public void What_an_overlay_covers_is_let_go_when_it_opens_and_taps_again_after_it_closes()
    {
        var pad = Add<PointerTrigger>(Screen, 720f, 300f, at: new Vector2(0f, -400f));
        pad.Released += _ => _heard.Add("pad up");
        var onPad = Middle - new Vector2(0f, 400f);
        Game.Send(InputEvent.Down(Middle), InputEvent.Down(onPad, 1));

        Open();
        Game.Step();
        // Both presses end, but differently: the trigger reports a release, while the button lets
        // go without a click.
        Assert.Equal(["pad up"], _heard);
        Assert.False(_beneath.IsPressed);

        Close();
        // The fingers lift after their presses have ended, so these events add nothing; the new
        // tap does.
        Game.Send(InputEvent.Up(Middle), InputEvent.Up(onPad, 1));
        Game.TapAt(Middle);
        Assert.Equal(["pad up", "beneath"], _heard);
    }

    [Theory]
    [InlineData("pressed in its first moment and released after", "")]
    [InlineData("pressed again just after a tap opened it", "beneath")]
    [InlineData("pressed once it has settled", "overlay")]
    [InlineData("Esc in its first moment", "")]
    [InlineData("Esc once it has settled", "overlay")]
    public void An_overlay_that_settles_takes_no_tap_and_no_key_in_its_first_moment(string gesture, string heard)
    {
        _overlay.SettleSeconds = Settle;
        switch (gesture)
        {
            case "pressed in its first moment and released after":
                Open();
                Game.Run(Settle * 0.8f);
                // Pressed 0.4 seconds into the 0.5 and released at 0.9. The moment of the press
                // decides, so a release after settling does not help.
                Game.Send(InputEvent.Down(Middle));
                Game.Run(Settle);
                Game.Send(InputEvent.Up(Middle));
                break;
            case "pressed again just after a tap opened it":
                _beneath.Clicked += Open;
                Game.TapAt(Middle);
                Game.Run(0.1f);
                Game.TapAt(Middle);
                break;
            case "pressed once it has settled":
                Open();
                Game.Run(Settle + 0.05f);
                Game.TapAt(Middle);
                break;
            case "Esc in its first moment":
                Open();
                Game.Run(Settle * 0.8f);
                Game.PressEscape();
                break;
            case "Esc once it has settled":
                Open();
                Game.Run(Settle + 0.05f);
                Game.PressEscape();
                break;
        }

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Theory]
    [InlineData(0f, "taps on for seconds", "beneath")]
    [InlineData(0f, "taps on, pauses and taps once", "beneath, overlay")]
    [InlineData(0f, "taps on with a second finger", "beneath")]
    [InlineData(0f, "taps on while each tap waits out a slow frame", "beneath")]
    [InlineData(Settle, "taps on past its settling time", "beneath")]
    [InlineData(Settle, "pauses and taps before it has settled", "beneath")]
    [InlineData(Settle, "pauses and taps once it has settled", "beneath, overlay")]
    [InlineData(Settle, "pauses as long after a slow first frame", "beneath")]
    public void A_run_of_taps_that_began_before_an_overlay_opened_taps_nothing_on_it(float settle, string gesture, string heard)
    {
        _overlay.SettleSeconds = settle;
        _beneath.Clicked += Open;
        // Three quarters of the gap keeps successive taps within one run.
        var run = PointerRouter.RunGapSeconds * 0.75f;
        switch (gesture)
        {
            case "taps on for seconds" or "taps on past its settling time":
                TapEvery(run, times: 20);
                break;
            case "taps on, pauses and taps once":
                TapEvery(run, times: 5);
                // TapEvery has already waited once after its last tap, and this further wait is
                // longer than the gap by itself, so the run is over.
                Game.Run(PointerRouter.RunGapSeconds + 0.05f);
                Game.TapAt(Middle);
                break;
            case "taps on with a second finger":
                Game.TapAt(Middle);
                for (var i = 0; i < 10; i++)
                {
                    Game.Run(run / 2f);
                    // Fingers 1 and 2 take turns after a first tap by the default one, so a run
                    // counted per finger would let a tap through.
                    Game.Send(InputEvent.Down(Middle, 1 + i % 2));
                    Game.Send(InputEvent.Up(Middle, 1 + i % 2));
                }

                break;
            case "taps on while each tap waits out a slow frame":
                // Quick clicks that each came just after a slow frame began are two frames apart when they are handed on.
                Game.FrameSeconds = 0.25f;
                for (var i = 0; i < 12; i++)
                {
                    Game.Send(InputEvent.Down(Middle), InputEvent.Up(Middle));
                    Game.Step();
                }

                break;
            case "pauses and taps before it has settled":
                Game.TapAt(Middle);
                // 0.45 of the 0.5 seconds is still too early, while the next case waits 0.55 and
                // gets through.
                Game.Run(Settle * 0.9f);
                Game.TapAt(Middle);
                break;
            case "pauses and taps once it has settled":
                Game.TapAt(Middle);
                Game.Run(Settle + 0.05f);
                Game.TapAt(Middle);
                break;
            case "pauses as long after a slow first frame":
                // The frame in which it opened took long to draw, and its settling begins once that frame is on the screen.
                Game.TapAt(Middle);
                Game.World.Step(Clock.LongestFrame);
                // The waits add up to the same 0.55 seconds as in the case before, but the slow
                // frame does not count towards settling, so the tap comes too early.
                Game.Run(Settle + 0.05f - Clock.LongestFrame);
                Game.TapAt(Middle);
                break;
        }

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Fact]
    public void A_run_that_began_before_an_overlay_opened_still_drags_on_it()
    {
        var pad = Add<PointerTrigger>(_overlay, 720f, 300f, at: new Vector2(0f, -400f));
        pad.Tapped += _ => _heard.Add("pad tapped");
        pad.DragBegan += _ => _heard.Add("pad dragged");
        _beneath.Clicked += Open;
        var onPad = Middle - new Vector2(0f, 400f);

        Game.TapAt(Middle);
        Game.Run(0.1f);
        // This tap continues the run that opened the overlay, so the pad does not hear it.
        Game.TapAt(onPad);
        Game.Run(0.1f);
        // The run holds back taps alone: a drag that follows just as quickly reaches the pad.
        Game.Drag(onPad, onPad + new Vector2(0f, 100f));

        Assert.Equal(["beneath", "pad dragged"], _heard);
    }

    /// <summary>
    /// The wait also follows the last tap, so the caller continues one interval after it.
    /// </summary>
    private void TapEvery(float seconds, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Game.TapAt(Middle);
            Game.Run(seconds);
        }
    }

    /// <summary>
    /// The receiver sits on the canvas object, so this switches the image and the button along with
    /// it. No frame runs here; a caller that needs the overlay noticed must step.
    /// </summary>
    private void Open() => _overlay.SceneObject.SetActive(true);

    private void Close() => _overlay.SceneObject.SetActive(false);

    private Button AddButton(SceneMember parent, string name)
    {
        var button = Add<Button>(parent, 200f, 120f);
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
