namespace Haulworks.Game;

/// <summary>The hand that points at one of the controls that ask for it. Mission rows and hold buttons come first.</summary>
public sealed class UITutorialTapHere : Component
{
    // A row that was just added or moved has its place only after the next layout.
    private const int FramesToSettle = 2;

    /// <summary>What is drawn. It steps aside while its target is not shown.</summary>
    [Authored] internal SceneObject _hand = null!;

    private readonly List<Transform> _targets = [];
    private UICanvas? _targetScreen;
    private int _settlingFramesLeft;
    private (int Width, int Height) _alignedDisplay;

    public Transform? CurrentTarget { get; private set; }

    /// <summary>Hides the pointer without forgetting its targets.</summary>
    public bool IsHidden
    {
        get => !Get<Canvas>().Enabled;
        set => Get<Canvas>().Enabled = !value;
    }

    private bool IsTargetShown =>
        CurrentTarget.IsAlive() && CurrentTarget.SceneObject.ActiveInHierarchy && _targetScreen is not { Enabled: false };

    public void RegisterTarget(Transform target)
    {
        if (_targets.Contains(target))
            return;

        _targets.Add(target);
        if (_targets.Count > 1 && !target.Has<UIMissionItem>() && !target.Has<HoldButton>())
            return;

        PointAt(target);
        SceneObject.SetActive(true);
    }

    public void UnregisterTarget(Transform target)
    {
        if (!_targets.Remove(target))
            return;

        if (_targets.Count == 0)
            ClearTutorialTapHere();
        else
            PointAt(_targets.Find(other => other.Has<UIMissionItem>()) ?? _targets[^1]);
    }

    public void Show(bool show) => SceneObject.SetActive(show && _targets.Count > 0);

    public void ClearTutorialTapHere()
    {
        _targets.Clear();
        CurrentTarget = null;
        SceneObject.SetActive(false);
    }

    /// <summary>The pointer does not follow its target: whoever moves the controls about says so.</summary>
    public void Realign() => _settlingFramesLeft = FramesToSettle;

    protected override void OnLateFrame()
    {
        if (_alignedDisplay != (Display.Width, Display.Height))
        {
            _alignedDisplay = (Display.Width, Display.Height);
            Realign();
        }

        if (_settlingFramesLeft > 0 && CurrentTarget.IsAlive())
        {
            _settlingFramesLeft--;
            Transform.Position = CurrentTarget.Position;
        }

        _hand.SetActive(IsTargetShown);
    }

    private void PointAt(Transform target)
    {
        if (target == CurrentTarget || !target.IsAlive())
            return;

        CurrentTarget = target;
        _targetScreen = target.FindInParents<UICanvas>();
        Transform.Position = target.Position;
        Realign();
    }
}
