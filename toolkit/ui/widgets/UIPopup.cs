/*
 * Fades and scales a content object in and out while tracking which of four states it is in. Show
 * and Hide start an animation and then enter Showing or Hiding; the animation's completion enters
 * Shown or Hidden. Every change of state passes through the DisplayState setter, which runs Enter,
 * where the content is stretched or switched off and the hook for that state is called. The wait
 * methods only poll the state once a frame, so they neither start nor hurry anything.
 */
namespace Orlusk.Tech;

/// <summary>A panel that fades and settles in and out, with a hook for each of its states and ways to wait for them.</summary>
public class UIPopup : Component
{
    private const float AnimationDuration = 1f / 6f;
    /// <summary>
    /// Above 1, so the content shrinks into place as it appears and swells as it leaves.
    /// </summary>
    private const float HiddenScale = 1.1f;

    [Authored] internal SceneObject _content = null!;
    [Authored] internal bool _forceFullscreen;

    private Tween? _animation;

    public enum DisplayStateType
    {
        Hidden = 0,
        Showing = 1,
        Shown = 2,
        Hiding = 3,
    }

    public DisplayStateType DisplayState
    {
        get;
        private set
        {
            // A repeated state runs no hook, so calling Hide again while hiding restarts the
            // animation but not OnHiding.
            if (value == field)
                return;

            field = value;
            Enter(value);
        }
    }

    /// <summary>
    /// Goes by the content and not by the state: the content stays active while it fades out, so
    /// Show is ignored until Hidden is reached.
    /// </summary>
    public virtual bool CanShow => !_content.ActiveInHierarchy;

    public virtual bool CanHide => _content.ActiveInHierarchy;

    /// <summary>
    /// Inactive objects are searched too, because the look is also set while the content may be
    /// switched off.
    /// </summary>
    private FadeGroup Group => _content.FindInChildren<FadeGroup>(includeInactive: true)!;

    public void Show()
    {
        if (!CanShow)
            return;

        _content.SetActive(true);
        SceneObject.SetActive(true);
        Animate(alpha: 1f, scale: 1f, DisplayStateType.Shown);
        // Set after Animate, so that a hook which calls Hide kills this animation instead of
        // having its own killed by it.
        DisplayState = DisplayStateType.Showing;
    }

    public void Hide()
    {
        if (!CanHide)
            return;

        Animate(alpha: 0f, HiddenScale, DisplayStateType.Hidden);
        DisplayState = DisplayStateType.Hiding;
    }

    public void HideInstant()
    {
        if (!CanHide)
            return;

        // Passing through Hiding lets OnHiding run before OnHidden. The fade begun here is not
        // killed: it ends by setting Hidden again, which the setter ignores, unless a Show has
        // killed it first.
        Hide();
        TakeHiddenLook();
        DisplayState = DisplayStateType.Hidden;
    }

    public async Task WaitForShownAsync()
    {
        while (!IsShown())
            await Wait.NextFrame;
    }

    public async Task WaitForHidingAsync()
    {
        // Hidden counts as well, since HideInstant passes through Hiding within one call and a
        // poll per frame would miss it.
        while (!IsHidingOrHidden())
            await Wait.NextFrame;
    }

    public IEnumerator<Wait> WaitForShownRoutine() => WaitUntil(IsShown);

    public IEnumerator<Wait> WaitForHidingRoutine() => WaitUntil(IsHidingOrHidden);

    public IEnumerator<Wait> WaitForHiddenRoutine() => WaitUntil(() => DisplayState == DisplayStateType.Hidden);

    protected virtual void OnShowing() { }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }

    protected override void OnWake()
    {
        // Its content opens over what lies beneath it, so that the presses there are let go and are no taps on it.
        _content.GetOrAdd<PointerReceiver>();
        TakeHiddenLook();
    }

    private static IEnumerator<Wait> WaitUntil(Func<bool> isReached)
    {
        while (!isReached())
            yield return Wait.NextFrame;
    }

    private bool IsShown() => DisplayState == DisplayStateType.Shown;

    private bool IsHidingOrHidden() => DisplayState is DisplayStateType.Hiding or DisplayStateType.Hidden;

    private void Animate(float alpha, float scale, DisplayStateType endState)
    {
        // Left running, the earlier animation would still set its own end state, over this one's.
        _animation?.Kill();
        _animation = new Sequence()
            .Insert(0f, Group.TweenFade(alpha, AnimationDuration))
            .Insert(0f, _content.Transform.TweenScale(scale, AnimationDuration))
            .Unscaled()
            .Targeting(this)
            .WhenCompleted(() => DisplayState = endState);
    }

    private void TakeHiddenLook()
    {
        Group.Alpha = 0f;
        _content.Transform.LocalScale = new Vector3(HiddenScale);
    }

    private void Enter(DisplayStateType state)
    {
        switch (state)
        {
            case DisplayStateType.Hidden:
                // Switched off before the hook, so that CanShow already holds if OnHidden wants to
                // show the popup again.
                _content.SetActive(false);
                OnHidden();
                break;
            case DisplayStateType.Showing:
                if (_forceFullscreen)
                    UIUtils.StretchOverRootCanvas(this.UIRect, Vector3.One);
                OnShowing();
                break;
            case DisplayStateType.Shown:
                OnShown();
                break;
            case DisplayStateType.Hiding:
                OnHiding();
                break;
        }
    }
}
