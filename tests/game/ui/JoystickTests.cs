/*
 * Tests steering by touch and by keyboard, read as the direction that the game's steering reports.
 * Touches are sent as raw events with a finger number, and BeginDrag and Steer build the usual
 * sequences from them. Which finger steers depends on what was sent before, so the order of events
 * within a test matters.
 */
namespace Haulworks.Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Start = new(270f, 400f);
    private static readonly Vector2 Elsewhere = new(100f, 300f);

    private readonly TestGame _game = TestGame.Start();

    private Vector2 Steering => _game.Steering.MoveDirection!.Value;

    public void Dispose() => _game.Dispose();

    // The knob's full travel is 48 pixels in this window.
    [Theory]
    [InlineData(24f, 0f, 0.5f, 0f)]
    [InlineData(48f, 0f, 1f, 0f)]
    [InlineData(-150f, -200f, -0.6f, -0.8f)]
    public void The_joystick_appears_under_a_drag_and_steers_by_how_far_the_finger_goes_on(
        float x, float y, float right, float up)
    {
        Assert.True(_game.UI.MovementTutorial.ActiveSelf);
        BeginDrag(Start, finger: 0);
        // The joystick is centred where the drag begins, so there is no steering until the finger
        // goes on from there.
        Assert.Equal(Vector2.Zero, Steering);

        _game.Send(InputEvent.Move(Start + new Vector2(x, y)));
        // 24 of 48 pixels steer by 0.5. The offset (-150, -200) is 250 pixels long, beyond the
        // travel, so only its direction counts: (-0.6, -0.8).
        Assert.True(Vector2.Distance(new Vector2(right, up), Steering) < 0.01f);
        Assert.False(_game.UI.MovementTutorial.ActiveSelf);

        _game.Send(InputEvent.Up(Start));
        Assert.Equal(Vector2.Zero, Steering);
    }

    [Fact]
    public void A_second_finger_waits_until_the_first_has_lifted()
    {
        Steer(Start, Vector2.UnitX, finger: 1);
        Steer(Elsewhere, Vector2.UnitY, finger: 2);
        // Finger 2 lifts without ever having steered, and finger 3 then waits in its place;
        // neither may disturb finger 1.
        _game.Send(InputEvent.Up(Elsewhere, 2));
        Steer(Elsewhere, Vector2.UnitY, finger: 3);
        Assert.Equal(1f, Steering.X, 0.01f);

        // Once finger 1 is up, finger 3's first move sets a new centre and its second, 90 pixels
        // down, steers fully downwards.
        _game.Send(InputEvent.Up(Start, 1), InputEvent.Move(Elsewhere, 3), InputEvent.Move(Elsewhere - new Vector2(0f, 90f), 3));

        Assert.Equal(-1f, Steering.Y, 0.01f);
    }

    [Fact]
    public void Hiding_the_HUD_stops_the_avatar_and_only_showing_it_gives_control_back()
    {
        Steer(Start, Vector2.UnitX, finger: 0);

        _game.UI.IsHUDHidden = true;
        // Enabling the controls must have no effect while the HUD is hidden.
        _game.UI.ControlEnabled = true;
        _game.Send(InputEvent.Move(Elsewhere));
        Assert.Equal(Vector2.Zero, Steering);

        _game.UI.IsHUDHidden = false;
        _game.Send(InputEvent.Up(Elsewhere));
        Steer(Start, Vector2.UnitY, finger: 0);
        Assert.Equal(1f, Steering.Y, 0.01f);
    }

    [Fact]
    public void A_held_key_steers_before_and_after_a_screen_but_not_behind_it()
    {
        // The key is never released, so the steering after Esc comes from this same press.
        _game.Send(InputEvent.Press(Key.A));
        Assert.Equal(-1f, Steering.X, 0.01f);

        _game.Tap(_game.HudButton("Settings"));
        Assert.Equal(Vector2.Zero, Steering);

        _game.PressEscape();
        Assert.Equal(-1f, Steering.X, 0.01f);
    }

    private void BeginDrag(Vector2 at, int finger) =>
        _game.Send(InputEvent.Down(at - new Vector2(0f, 20f), finger), InputEvent.Move(at, finger));

    /// <summary>
    /// 90 pixels exceed the knob's travel, so the finger that has the joystick steers at full
    /// strength.
    /// </summary>
    private void Steer(Vector2 from, Vector2 direction, int finger)
    {
        BeginDrag(from, finger);
        _game.Send(InputEvent.Move(from + direction * 90f, finger));
    }
}
