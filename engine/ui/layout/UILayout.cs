namespace Haulworks.Engine;

/// <summary>
/// Runs the layout groups and size fitters whose input has changed, once a frame, and follows the window's size.
/// </summary>
public sealed class UILayout : WorldSystem
{
    // One element's new size can upset its parent and its children; elements that feed on each other must not hang the frame.
    private const int MaxRounds = 24;

    private readonly List<UIRect> _moved = [];
    private List<UIRect> _waiting = [];
    private List<UIRect> _round = [];
    private Vector2 _screenSize;

    /// <summary>How many elements have been laid out since the world began.</summary>
    public int LaidOutCount { get; private set; }

    /// <summary>Brings every rectangle up to date without waiting for the end of the frame.</summary>
    public static void UpdateNow() => World.Current.Get<UILayout>().OnLayout();

    internal static void Request(UIRect rect)
    {
        if (rect.AwaitsLayout)
            return;

        rect.AwaitsLayout = true;
        World.Current.Get<UILayout>()._waiting.Add(rect);
    }

    internal void NoteMove(UIRect rect) => _moved.Add(rect);

    public override void OnLayout()
    {
        if (_screenSize != Display.Size)
        {
            _screenSize = Display.Size;
            World.Current.Get<CanvasStack>().FitToScreen();
        }

        for (var round = 0; round < MaxRounds && _waiting.Count > 0; round++)
        {
            (_round, _waiting) = (_waiting, _round);

            // Children sign in after their parents, and parents need their children's sizes.
            for (var i = _round.Count - 1; i >= 0; i--)
                LayOut(_round[i]);

            _round.Clear();
        }

        // A screen canvas that was carried off puts itself back, which lengthens the list.
        for (var i = 0; i < _moved.Count; i++)
            _moved[i].FollowMove();

        _moved.Clear();
    }

    private void LayOut(UIRect rect)
    {
        rect.Fitter?.Fit();
        rect.AwaitsLayout = false;
        rect.Group?.Run();
        LaidOutCount++;
    }
}
