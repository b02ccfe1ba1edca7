namespace Haulworks.Game;

/// <summary>
/// A build site: a pad on which the player stands to pay for a building. It saves nothing itself; its owner keeps what is
/// left to pay and hands it back through <see cref="Spent"/>.
/// </summary>
public sealed partial class Unlockable : Component
{
    private const float SoundVolume = 0.5f;
    private const float PunchStrength = 0.2f;
    private const float PunchDuration = 0.2f;

    [Authored] internal double _cost = 1;
    [Authored] internal double _spent;

    /// <summary>The construction models, from the bare plot to the finished look.</summary>
    [Authored] internal SceneObject[] _unlockSteps = [];

    [Authored] internal ParticleEmitter _unlockedFX = null!;
    [Authored] internal RailroadGroup? _railroad;
    [Authored] internal AudioSourcePlus _audioSourcePlus = null!;
    [Authored] internal SoundClip _spendingSound = null!;
    [Authored] internal SoundClip _unlockSound = null!;
    [Authored] internal SceneObject _root = null!;
    [Authored] internal Image _itemIcon = null!;
    [Authored] internal Label _spendText = null!;
    [Authored] internal Image _fillImage = null!;
    [Authored] internal SceneObject _costPopup = null!;
    [Authored] internal Collider _spendTrigger = null!;
    [Authored] internal Transform _spendTarget = null!;

    private int _stepIndex;
    private bool _isShownUnlocked;
    private TriggerListener _spendTriggerListener = null!;
    private bool _isInitialized;

    /// <summary>Raised after every payment, but not when the owner restores <see cref="Spent"/>.</summary>
    public event Action? SpentChanged;

    public double Cost => _cost;

    public double Spent
    {
        get => _spent.Range(0, _cost);
        set
        {
            _spent = value.Range(0, _cost);
            Refresh(isInitialization: true);
        }
    }

    public double RequireMoneyLeft => _cost - Spent;

    public bool IsUnlocked => Spent >= _cost;

    private float PaidShare => (float)(Spent / _cost);

    /// <summary>Brings the pad and the construction up to date; with fanfare unless it is an initialization.</summary>
    public void Refresh(bool isInitialization)
    {
        Initialize();
        if (!IsUnlocked)
        {
            _spendText.Text = UIText.Amount(RequireMoneyLeft);
            _fillImage.FillAmount = PaidShare;
        }

        // The share is single precision, so a very large cost shows its last step before it is paid in full.
        var step = (int)MathF.Floor(PaidShare * Math.Max(_unlockSteps.Length - 1, 0));
        if (!isInitialization && step == _stepIndex && IsUnlocked == _isShownUnlocked)
            return;

        ShowStep(step);
        if (!isInitialization)
            Celebrate(_unlockSteps[step].Transform);

        ShowLock();
    }

    protected override void OnEnable()
    {
        Refresh(isInitialization: true);
        _spendTarget.SceneObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        _spendTarget.SceneObject.SetActive(IsUnlocked);
        _root.SetActive(false);
        foreach (var step in _unlockSteps)
            step.SetActive(false);
    }

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _itemIcon.Sprite = GameResources.Instance.MoneyData.Icon;
        _costPopupScale = _costPopup.Transform.LocalScale;
        _spendTriggerListener = _spendTrigger.ListenForPlayer(_ => OnSpendTriggerEnter(), OnSpendTriggerExit);
    }

    private void ShowStep(int step)
    {
        _stepIndex = step;
        _unlockSteps.ShowOnly(step);
    }

    private void Celebrate(Transform model)
    {
        Tween.KillAll(model);
        model.TweenPunchScale(PunchStrength, PunchDuration);
        _unlockedFX.Play();
        _audioSourcePlus.ResetCooldown();
        _audioSourcePlus.AudioClip = _unlockSound;
        _audioSourcePlus.PlayRandomized(SoundVolume);
    }

    private void ShowLock()
    {
        _isShownUnlocked = IsUnlocked;
        _root.SetActive(!IsUnlocked);
        _spendTriggerListener.Enabled = !IsUnlocked;
        if (_railroad is not null)
            _railroad.IsActive = IsUnlocked;

        if (IsUnlocked)
            Game.Instance.Interstitials.TryShow().Forget();
    }
}
