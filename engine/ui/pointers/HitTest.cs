namespace Haulworks.Engine;

/// <summary>Answers what a pointer would meet on the screen. It needs no window, so tests and autopilots use it too.</summary>
public static class HitTest
{
    // Where on an element a tap is tried, best first, since a badge or the edge of a list may hide the middle.
    private static readonly Vector2[] TapSpots =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f)];

    /// <summary>The topmost graphic that catches a pointer at a screen position.</summary>
    public static Graphic? At(Vector2 screen) => Topmost(screen, static (rect, point) => rect.ContainsScreenPoint(point), screen);

    /// <summary>The screen position of an element's middle, whether or not it can be seen there.</summary>
    public static Vector2 ScreenPointOf(SceneMember element) => element.UIRect.LocalToScreen(element.UIRect.Rect.Center);

    /// <summary>
    /// A screen position at which a press goes to this element, or to a part of it; null when it is inactive, hidden, covered,
    /// masked or outside the window.
    /// </summary>
    public static Vector2? TapPoint(SceneMember element)
    {
        if (!element.SceneObject.ActiveInHierarchy)
            return null;

        var rect = element.UIRect;
        foreach (var spot in TapSpots)
        {
            var point = rect.LocalToScreen(rect.Rect.Min + rect.Size * spot);
            if (new Rect(Vector2.Zero, Display.Size).Contains(point) && Reaches(At(point), element))
                return point;
        }

        return null;
    }

    /// <summary>Whether a player could see this control and tap it with a press in the next frame.</summary>
    public static bool CanTap(Control control) => CanTap(control, NextPressRun);

    /// <summary>
    /// Whether a press in the next frame could tap an element, as far as what has opened over it goes: the run of presses that
    /// such a press would belong to began after all of it had opened and settled.
    /// </summary>
    public static bool AdmitsTap(SceneMember element) => PointerReceiver.Admits(element, NextPressRun);

    /// <summary>The close control that a press in this frame would meet first.</summary>
    internal static Button? TopmostCloseControl(int frame)
    {
        // Tapping a close control searches the canvases as well, so the candidates are listed first.
        var candidates = new List<Button>();
        Topmost(candidates, ListCloseControl, point: null);
        return candidates.Find(button => CanTap(button, new PressMoment(frame, Clock.UnscaledTime)));
    }

    private static PressMoment NextPressRun => World.Current.Get<PointerRouter>()
        .RunOfPressAt(new PressMoment(Clock.FrameCount + 1, Clock.UnscaledTime), earliest: Clock.UnscaledTime);

    private static bool CanTap(Control control, PressMoment press) =>
        control.IsUsable && FadeGroup.OpacityOf(control.UIRect) > 0f && PointerReceiver.Admits(control, press)
        && TapPoint(control) is not null;

    private static bool ListCloseControl(UIRect rect, List<Button> found)
    {
        if (rect.FindInParents<Button>() is { IsCloseControl: true } button)
            found.Add(button);

        return false;
    }

    private static bool Reaches(Graphic? hit, SceneMember element)
    {
        if (hit is null || !hit.Transform.IsChildOf(element.Transform))
            return false;

        // A button inside a control takes the press for itself.
        var isListener = Finger.PressedThrough(element) == element.SceneObject;
        return !isListener || Finger.PressedThrough(hit) == element.SceneObject;
    }

    private static Graphic? Topmost<T>(T argument, Func<UIRect, T, bool> accepts, Vector2? point)
    {
        var canvases = World.Current.Get<CanvasStack>().Sort(includeInvisible: true);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (IsOpen(canvases[i].UIRect, hasReceiver: false) && Search(canvases[i].UIRect, argument, accepts, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether nothing on or above a sorted canvas keeps pointers away from it.</summary>
    private static bool IsOpen(UIRect? rect, bool hasReceiver)
    {
        if (rect is null)
            return hasReceiver;

        var receiver = rect.Find<PointerReceiver>();
        return rect.Fade is not { BlocksPointer: false } && rect.Find<Canvas>() is not { Enabled: false }
            && (hasReceiver || receiver is not { Enabled: false })
            && IsOpen(rect.ParentRect, hasReceiver || receiver is not null);
    }

    private static Graphic? Search<T>(UIRect rect, T argument, Func<UIRect, T, bool> accepts, Vector2? point)
    {
        if (rect.Fade is { BlocksPointer: false } || rect.Find<PointerReceiver>() is { Enabled: false })
            return null;
        if (rect.Mask is not null && point is { } screen && !rect.ContainsScreenPoint(screen))
            return null;

        var children = rect.Transform.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.MemberAt(children[i]) is { } child && Search(child, argument, accepts, point) is { } hit)
                return hit;
        }

        return rect.Graphic is { CatchesPointer: true } graphic && accepts(rect, argument) ? graphic : null;
    }
}
