/*
 * Builds the controls for moving by touch. Attach lays a clear cover over the screen with a
 * trigger on it, sets the visible stick on top, and hands both to the UIPlayerInput it returns.
 * AttachHint makes a separate, hidden label at the same resting place, for its caller to show.
 */
namespace Haulworks.Content;

/// <summary>The touch area, the floating joystick, and the hint that shows how to use it.</summary>
internal static class Joystick
{
    /// <summary>
    /// Sets the size of the knob's area too: 64 × 4 gives a box 256 wide, and a quarter of that is
    /// the travel again.
    /// </summary>
    private const float KnobTravel = 64f;

    private static readonly Vector2 RestingPlace = new(0.5f, 0.125f);

    /// <summary>
    /// Y swings twice while X swings once, so the hand crosses its own path in the middle of the
    /// loop.
    /// </summary>
    private static readonly AnimationClip FigureOfEight =
        AnimationClip.Loop(2.6f).Swing("", Channel.X, 90f).Swing("", Channel.Y, 28f, cycles: 2);

    public static UIPlayerInput Attach(Widget screen)
    {
        var area = screen.Cover(Color.Clear).Named("Touch area");
        PointerTrigger trigger = area.Add<PointerTrigger>(own => own.HeldByKeys = true);

        var stick = area.Box("Joystick").Size(200f).On(RestingPlace).Lifted(ScreenOrder.HudMotion).Untouchable();
        stick.Add<MenuSized>();
        stick.Add<HudFootprint>();
        stick.Plate(Theme.Ink.WithAlpha(0.22f)).Fill();
        stick.Picture(Surfaces.Ring, Color.White.WithAlpha(0.45f)).Fill();

        // The knob stops a quarter of its area's width from the middle.
        var knob = stick.Box("Knob area").Size(KnobTravel * 4f).Picture(Surfaces.Knob, Color.White.WithAlpha(0.85f)).Size(92f);
        UIMoveCursor cursor = stick.Add<UIMoveCursor>(own => own._knob = knob.Rect);
        return area.Add<UIPlayerInput>(input => (input._joystick, input._touchArea) = (cursor, trigger));
    }

    public static SceneObject AttachHint(Widget screen)
    {
        var hint = screen.Box("Movement hint").Size(420f, 200f).On(RestingPlace).Lifted(ScreenOrder.HudMotion).Hidden();
        hint.Add<MenuSized>();
        hint.Text("Drag to move", 40f).Top(50f, down: -56f);
        hint.Box("Path").Playing(FigureOfEight).Hand(110f);
        return hint;
    }
}
