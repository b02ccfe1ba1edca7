namespace Haulworks.Tests;

/// <summary>A button in the middle of the screen, and an overlay with a button of its own that opens over it.</summary>
public sealed class OverlayPressTests : UITest
{
    private const float Settle = 0.5f;

    private static readonly Vector2 Middle = new(360f, 640f);
    private static readonly Vector2 Beside = Middle + new Vector2(250f, 0f);

    private readonly List<string> _heard = [];
    private readonly Button _beneath;
    private readonly PointerReceiver _overlay;

    public OverlayPressTests()
    {
        _beneath = AddButton(Screen, "beneath");
        var canvas = AddCanvas(order: 1);
        Add<Image>(canvas).UIRect.Stretch();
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
            case "held while it opens and closes within a frame":
                Game.Send(InputEvent.Down(Middle));
                Open();
                Close();
                Game.Send(InputEvent.Up(Middle));
                break;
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
                Game.Step();
                Game.Send(InputEvent.Down(Middle, 2));
                Game.Send(InputEvent.Up(Middle, 2), InputEvent.Up(Middle, 1));
                break;
            case "pressed twice in the frame in which a tap opens it":
                _beneath.Clicked += Open;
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
        Assert.Equal(["pad up"], _heard);
        Assert.False(_beneath.IsPressed);

        Close();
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

    private void Open() => _overlay.SceneObject.SetActive(true);

    private void Close() => _overlay.SceneObject.SetActive(false);

    private Button AddButton(SceneMember parent, string name)
    {
        var button = Add<Button>(parent, 200f, 120f);
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
