namespace Haulworks.Game;

/// <summary>A tree that drops wood when it is chopped, shrinks to a stump and grows back.</summary>
public sealed partial class TreeInteractable : Interactable
{
    public const int MaxDropBase = 12;

    private const int Untouched = -1;
    private const float ParticleYOffset = 0.5f;
    private const float DropHeight = 1.5f;
    private const float DropSpeed = 3f;
    private const float FallDelay = 0.1f;
    private const float RegrowthClearance = 2f;
    private const float RegrowthRetryInterval = 2f;
    private const float MinRegrowthStagger = 0.5f;
    private const float MaxRegrowthStagger = 1f;
    private const float RegrowthPunch = 0.2f;
    private const float RegrowthPunchDuration = 0.2f;

    [Authored] internal ItemData _item = null!;

    /// <summary>Hits until it falls: 3 or 6 go with three steps, 4 with two.</summary>
    [Authored] internal int _hitPoint = 3;

    /// <summary>The tree yields twelve times this much wood.</summary>
    [Authored] internal int _dropMultiplier = 1;

    /// <summary>Seconds from the last hit until it grows back.</summary>
    [Authored] internal int _refillTime;

    /// <summary>The part that pops when the tree is back, usually the parent of the steps.</summary>
    [Authored] internal SceneObject _props = null!;

    /// <summary>What the avatar's reach must touch to chop. It lies on the target's object.</summary>
    [Authored] internal Collider _actionRangeCollider = null!;

    [Authored] internal ActionRangeTarget _actionRangeTarget = null!;

    /// <summary>
    /// The looks from whole to nearly felled. Each holds an animator with a "Hit" trigger, which is turned to face the axe.
    /// </summary>
    [Authored] internal SceneObject[] _steps = [];

    /// <summary>The stump.</summary>
    [Authored] internal SceneObject _endStep = null!;

    [Authored] internal SoundClip[] _choppingClips = [];

    private Animator _currentHitAnimator = null!;
    private AudioSourcePlus _audioSourcePlus = null!;
    private int _remainingDrop = Untouched;
    private Routine? _resetRoutineHandle;

    public ItemData ItemData => _item;

    public int MaxDrop => MaxDropBase;

    public static int GetMaxDrop(int rank) => MaxDropBase + rank - 1;

    public void ApplyHit(GameCharacter source)
    {
        if (!Enabled || source != Game.Instance.Player.GameCharacter || _remainingDrop == 0)
            return;

        var total = MaxDropBase * _dropMultiplier;
        if (_remainingDrop == Untouched)
            _remainingDrop = total;

        Flinch(source);
        ShowChop();

        // The hit before the last leaves no scrap that would need a hit of its own.
        var wood = _remainingDrop < 2 * total / _hitPoint ? _remainingDrop : (total + _hitPoint - 1) / _hitPoint;
        _remainingDrop -= wood;
        AdvanceStep(source, wood);
        DropWood(wood);

        _resetRoutineHandle?.Stop();
        _resetRoutineHandle = Routine.Run(RegrowRoutine(), SceneObject);
        if (_remainingDrop == 0)
            Routine.Run(FallRoutine(), SceneObject);
        else
            Haptics.Play(HapticImpact.Light);
    }

    public void ResetStep()
    {
        ShowStep(0);
        _endStep.SetActive(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _audioSourcePlus = Get<AudioSourcePlus>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetStep();
    }

    private void ShowStep(int index)
    {
        _steps.ShowOnly(index);

        _currentHitAnimator = _steps[index].FindInChildren<Animator>(includeInactive: true)!;
    }

    private void Flinch(GameCharacter source)
    {
        var trunk = _currentHitAnimator.Transform;
        trunk.LookAt(source.Transform.Position with { Y = trunk.Position.Y });
        _currentHitAnimator.SetTrigger(AnimatorHash.Hit);
    }

    private void ShowChop()
    {
        _audioSourcePlus.AudioClips = _choppingClips;
        _audioSourcePlus.PlayRandomized(1f);

        var position = Transform.Position + Direction.Up * ParticleYOffset;
        Pool.Instance.Spawn(GameResources.Instance.WoodCuttingFX, position, Quaternion.Identity, Game.Instance.Transform);
    }

    private void AdvanceStep(GameCharacter source, int woodPerHit)
    {
        var hitsPerStep = _hitPoint / _steps.Length;
        if (_remainingDrop <= 0 || hitsPerStep < 1 || _remainingDrop / woodPerHit % hitsPerStep != 0)
            return;

        var stepsLeft = (int)MathF.Ceiling((float)_remainingDrop / woodPerHit / hitsPerStep);
        ShowStep(Math.Max(_steps.Length - stepsLeft, 0));
        Flinch(source);
    }

    private void DropWood(int count)
    {
        var position = Transform.Position + Direction.Up * DropHeight;
        for (var i = 0; i < count; i++)
            ItemObject.Spawn(_item, position, Rng.Rotation).Drop(Toss.Outward(DropSpeed));
    }

    private void SetChoppable(bool isChoppable)
    {
        _actionRangeTarget.Enabled = isChoppable;
        _actionRangeCollider.Enabled = isChoppable;
    }

    private IEnumerator<Wait> FallRoutine()
    {
        Haptics.Play(HapticImpact.Medium);
        yield return Wait.Seconds(FallDelay);

        foreach (var step in _steps)
            step.SetActive(false);

        _endStep.SetActive(true);
        SetChoppable(false);
        Enabled = false;
    }

    private IEnumerator<Wait> RegrowRoutine()
    {
        yield return Wait.Seconds(_refillTime);
        while (Physics.CheckSphere(Transform.Position, RegrowthClearance, Layer.MaskCharacterPhysic))
            yield return Wait.Seconds(RegrowthRetryInterval);

        // Trees that were felled together do not all pop up in the same frame.
        yield return Wait.Seconds(Rng.Range(MinRegrowthStagger, MaxRegrowthStagger));

        SetChoppable(true);
        _props.Transform.TweenPunchScale(RegrowthPunch, RegrowthPunchDuration);
        yield return Wait.NextFrame;

        ResetStep();
        _remainingDrop = Untouched;
        Enabled = true;
    }
}
