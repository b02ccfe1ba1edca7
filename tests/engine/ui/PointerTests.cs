/*
 * Sends fingers, Esc and keys at buttons and triggers and checks who hears them. Most handlers
 * append to _heard as events arrive, so one comparison covers both what was heard and in which
 * order. A button lies at the middle of the window unless a test moves it, so a press at Middle
 * reaches it and stacked canvases compete for the same point.
 */
namespace Haulworks.Tests;

public class PointerTests : UITest
{
    private static readonly Vector2 Middle = new(360f, 640f);

    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_within_one_frame_presses_a_button_and_a_release_elsewhere_does_not()
    {
        AddButton(Screen, "ok");

        Game.Send(InputEvent.Down(Middle), InputEvent.Up(Middle));
        // The button reaches 50 to either side, so a release 200 to the right is off it and adds
        // no second click.
        Game.Drag(Middle, Middle + new Vector2(200f, 0f));

        Assert.Equal(["ok"], _heard);
    }

    /// <summary>
    /// An empty second value means that nothing is pressed: a clear image, or a button that is not
    /// interactable, still catches the press. In the other cases the front button is passed over
    /// and the one behind takes it.
    /// </summary>
    [Theory]
    [InlineData("a clear image above", "")]
    [InlineData("not interactable", "")]
    [InlineData("group not interactable", "")]
    [InlineData("group lets pointers through", "behind")]
    [InlineData("receiver disabled", "behind")]
    [InlineData("canvas disabled", "behind")]
    [InlineData("masked away", "behind")]
    [InlineData("scaled to nothing", "behind")]
    public void A_button_that_is_out_of_reach_is_not_pressed(string reason, string pressedInstead)
    {
        AddButton(Screen, "behind");
        var canvas = AddCanvas(order: 1);
        var group = Add<FadeGroup>(canvas, at: new Vector2(0f, 300f));
        // The two offsets cancel, so the button lies at the middle, over the one behind, while its
        // group is 300 higher. It is thus outside the group's own 100 by 100 area, and a mask on
        // the group hides it.
        var button = AddButton(group, "front", at: new Vector2(0f, -300f));
        // The button has to be reachable first, so that a failure to press it is due to the one
        // change made below.
        Assert.True(HitTest.CanTap(button));

        switch (reason)
        {
            case "a clear image above": Add<Image>(AddCanvas(order: 2)).Color = Color.Clear; break;
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "group lets pointers through": group.BlocksPointer = false; break;
            case "receiver disabled": canvas.Get<PointerReceiver>().Enabled = false; break;
            case "canvas disabled": canvas.Enabled = false; break;
            case "masked away": group.SceneObject.Add<RectMask>(); break;
            case "scaled to nothing": button.Transform.LocalScale = Vector3.Zero; break;
        }

        Game.TryTap(button);

        Assert.False(HitTest.CanTap(button));
        Assert.Equal(pressedInstead, string.Concat(_heard));
    }

    [Fact]
    public void A_button_in_the_world_is_pressed_where_the_camera_shows_it()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(3f, 4f, -8f);
        camera.Transform.LookAt(Vector3.Zero);
        var sign = new SceneObject("Sign");
        sign.Add<PointerReceiver>();
        sign.Add<Canvas>(canvas => canvas.Mode = CanvasMode.World).Transform.LocalScale = new Vector3(0.01f);
        // At a scale of 0.01 the offset of 100 puts the button at x = 1, reaching from 0.5 to 1.5
        // in the world.
        AddButton(sign, "sign", at: new Vector2(100f, 0f));

        // The camera looks at the origin, so the middle of the window shows a point half a unit
        // beside the button and this tap misses.
        Game.TapAt(Middle);
        Game.TapAt(camera.WorldToScreen(Vector3.UnitX).AsVector2());

        Assert.Equal(["sign"], _heard);
    }

    [Fact]
    public void Escape_presses_the_topmost_close_control_that_a_player_could_press()
    {
        var menu = AddButton(Screen, "menu");
        // The popup is 200 to the side, so it does not cover the menu button, which has to be
        // within reach when its turn comes.
        var popup = AddButton(AddCanvas(order: 1), "popup", at: new Vector2(200f, 0f));
        menu.IsCloseControl = popup.IsCloseControl = true;

        Game.PressEscape();
        // A control faded to nothing is passed over, so the second Esc goes to the menu. The image
        // that then covers the window leaves the third Esc without a target.
        popup.SceneObject.Add<FadeGroup>().Alpha = 0f;
        Game.PressEscape();
        Add<Image>(AddCanvas(order: 2)).UIRect.Stretch();
        Game.PressEscape();

        Assert.Equal(["popup", "menu"], _heard);
    }

    [Fact]
    public void A_trigger_tells_fingers_apart_and_ignores_a_tremble()
    {
        var pad = Add<PointerTrigger>(Screen, 600f, 600f);
        pad.Dragged += pointer => _heard.Add($"drag {pointer.PointerId}");
        pad.Released += pointer => _heard.Add($"up {pointer.PointerId}");

        Game.Send(InputEvent.Down(Middle, 1), InputEvent.Down(Middle, 2));
        // Finger 1 moves by about 1.4 pixels, too little for a drag. Finger 2 leaves the pad,
        // which begins at 60, 340, yet the pad goes on hearing its drag and its release.
        Game.Send(InputEvent.Move(Middle + Vector2.One, 1), InputEvent.Move(Vector2.Zero, 2));
        Game.Send(InputEvent.Up(Vector2.Zero, 2), InputEvent.Up(Middle, 1));

        Assert.Equal(["drag 2", "up 2", "up 1"], _heard);
    }

    [Fact]
    public void Held_keys_drag_a_finger_and_take_it_up_again_after_a_menu()
    {
        // The assignments below run from left to right: the pad is switched off, HeldByKeys is
        // set, and the pad is switched on again.
        var pad = Add<PointerTrigger>(Screen, 720f, 1280f);
        (pad.Enabled, pad.HeldByKeys, pad.Enabled) = (false, true, true);
        Vector2? origin = null;
        var steering = Vector2.Zero;
        // The first position heard becomes the origin, and steering is the direction from there to
        // a later one. The origin has to be cleared when a drag ends, or the next would be
        // measured from the old place.
        pad.Dragged += pointer => steering = (pointer.Position - (origin ??= pointer.Position)).Normalized();
        pad.Released += _ => (origin, steering) = (null, default);

        Game.Send(InputEvent.Press(Key.W), InputEvent.Press(Key.Right));
        AssertNear(Vector2.One.Normalized(), steering);

        (pad.Enabled, origin, steering) = (false, null, default);
        // The pad is off and hears nothing, but W must not count as held when it comes back.
        Game.Send(InputEvent.Release(Key.W));
        AssertNear(Vector2.Zero, steering);

        pad.Enabled = true;
        // Right has been down all along and is taken up without a new press. The direction is
        // straight to the right because W is gone.
        Game.Step();
        AssertNear(Vector2.UnitX, steering);

        Game.Send(InputEvent.Release(Key.Right));
        AssertNear(Vector2.Zero, steering);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_leaves_the_button_released()
    {
        var button = Add<Button>(Screen);
        button.Clicked += () => throw new InvalidOperationException("broken handler");
        Game.ExpectError("broken handler");

        Game.Tap(button);

        Assert.False(button.IsPressed);
    }

    private Button AddButton(SceneMember parent, string name, Vector2 at = default)
    {
        var button = Add<Button>(parent, at: at);
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
