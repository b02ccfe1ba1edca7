namespace Orlusk.Tech;

/// <summary>
/// Puts the scroll view on its object back where it stood when it was first shown, each time it is shown again.
/// </summary>
public sealed class ResetScrollRectOnEnable : Component
{
    private Vector2? _defaultScrollPosition;
    private ScrollView _scrollView = null!;

    protected override void OnWake() => _scrollView = Get<ScrollView>();

    protected override void OnEnable()
    {
        if (_defaultScrollPosition is { } position)
            _scrollView.NormalizedPosition = position;
        else
            StartRoutine(RememberOnceLaidOut());
    }

    private IEnumerator<Wait> RememberOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        _defaultScrollPosition ??= _scrollView.NormalizedPosition;
    }
}
