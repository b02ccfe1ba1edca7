/*
 * Runs the avatar's work state: the job in hand, the tool it shows, its current drill and its
 * fatigue. Setting CurrentAction moves an animator flag and raises CurrentActionChanged, while
 * SetTool takes an animator state hash and shows the matching object, so the tool follows the
 * animation rather than the action. CurrentPortableDrill swaps one drill for another and carries
 * its state over. MiningSpeed and IsFatigued write the same animator parameter, so whichever ran
 * last sets the pace of the swing.
 */
namespace Haulworks.Game;

public sealed partial class GameCharacter
{
    private const float FatiguedMiningSpeed = 0.5f;
    private const float FatiguePopupInterval = 30f;
    private const float FatiguePopupSpeed = 0.5f;

    [Authored] internal PortableDrillFX _portableDrill = null!;
    [Authored] internal PortableDrillFX _portableDrillBoosted = null!;
    [Authored] internal PortableDrillFX? _currentPortableDrill;
    [Authored] internal SceneObject _axeObject = null!;
    [Authored] internal SceneObject _fatigueFXObject = null!;
    [Authored] internal float _miningSpeed = 1f;

    private Action _currentAction;
    /// <summary>
    /// Negative infinity makes the first popup due at once, since the time elapsed then counts as
    /// infinite.
    /// </summary>
    private float _lastTimeFatiguePopup = float.NegativeInfinity;

    /// <summary>Raised at the moment in the work animation when the tool strikes.</summary>
    public event EventHandler? ActionAnimationHit;

    public event EventHandler? CurrentActionChanged;

    public enum Action
    {
        None,
        Drilling,
        CuttingWood,
    }

    public PortableDrillFX PortableDrill => _portableDrill;

    public PortableDrillFX PortableDrillBoosted => _portableDrillBoosted;

    /// <summary>The tool in the avatar's hands, if any.</summary>
    public SceneObject? CurrentToolObject { get; set; }

    public float MiningSpeed
    {
        get => _miningSpeed;
        set
        {
            _miningSpeed = value;
            _animator?.SetFloat(AnimatorHash.MiningSpeed, value);
        }
    }

    /// <summary>What the avatar works at. It gets off its vehicle to work.</summary>
    public Action CurrentAction
    {
        get => _currentAction;
        set
        {
            if (value == _currentAction)
                return;

            SetRiding(value == Action.None);
            // The old flag is lowered while _currentAction still names the old job, and the new
            // one is raised after the change, because SetActionFlag picks its flag from that
            // field. Going from Drilling to CuttingWood clears IsMining, then sets IsCuttingWood.
            SetActionFlag(false);
            _currentAction = value;
            SetActionFlag(true);
            CurrentActionChanged?.Invoke(this);
            // Writes the stored speed again, as IsFatigued changes the animator's value without
            // touching _miningSpeed.
            MiningSpeed = _miningSpeed;
        }
    }

    public PortableDrillFX? CurrentPortableDrill
    {
        get => _currentPortableDrill;
        set
        {
            var previous = _currentPortableDrill;
            _currentPortableDrill = value;
            if (previous != value && previous is not null && value is not null)
                HandOver(previous, value);
        }
    }

    /// <summary>Whether the avatar sweats and its drill glows, as in ground too hard for the drill's level.</summary>
    public bool IsFatigued
    {
        // The effect object's active state is the record of fatigue; there is no separate field to
        // keep in step.
        get => _fatigueFXObject.ActiveSelf;
        set
        {
            if (value == IsFatigued)
                return;

            _fatigueFXObject.SetActive(value);
            _currentPortableDrill?.IsOverheating = value;
            _animator?.SetFloat(AnimatorHash.MiningSpeed, value ? FatiguedMiningSpeed : 1f);
            // Limits the remark, not the fatigue: after a popup at 100 s, tiring again at 120 s
            // shows the effect alone, and at 130 s the text returns.
            if (value && Clock.Time - _lastTimeFatiguePopup >= FatiguePopupInterval)
            {
                _lastTimeFatiguePopup = Clock.Time;
                OverheadText.Show(Transform, "Inefficient...", GameResources.Instance.FatiguedTextColor, FatiguePopupSpeed);
            }
        }
    }

    public static int GetAnimatorHashFromAction(Action action) => action switch
    {
        Action.None => 0,
        Action.Drilling => AnimatorHash.IsMining,
        Action.CuttingWood => AnimatorHash.IsCuttingWood,
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, null),
    };

    /// <summary>Takes up the tool that belongs to an upper-body state, or puts the tool away once the work is over.</summary>
    public void SetTool(int animatorHash)
    {
        var tool = ToolOfState(animatorHash);
        // A state without a tool leaves the present one in hand while work goes on, and clears it
        // when the action is None.
        if (tool == CurrentToolObject || (tool is null && _currentAction != Action.None))
            return;

        CurrentToolObject?.SetActive(false);
        CurrentToolObject = tool;
        tool?.SetActive(true);
    }

    private SceneObject? ToolOfState(int animatorHash)
    {
        if (animatorHash == AnimatorHash.Mining1H)
            return _currentPortableDrill?.SceneObject;
        return animatorHash == AnimatorHash.IsCuttingWood ? _axeObject : null;
    }

    private void SetActionFlag(bool isRaised)
    {
        if (_currentAction != Action.None)
            _animator?.SetBool(GetAnimatorHashFromAction(_currentAction), isRaised);
    }

    private void HandOver(PortableDrillFX previous, PortableDrillFX next)
    {
        next.IsOverheating = previous.IsOverheating;
        next.SparklesRateOverTime = previous.SparklesRateOverTime;
        // Must read the old drill's visibility before the next line switches it off, or the new
        // drill would stay hidden.
        next.SceneObject.SetActive(previous.SceneObject.ActiveSelf);
        previous.SceneObject.SetActive(false);
        // Keeps SetTool's record on the visible drill, so that it later hides the right object.
        if (CurrentToolObject == previous.SceneObject)
            CurrentToolObject = next.SceneObject;
    }
}
