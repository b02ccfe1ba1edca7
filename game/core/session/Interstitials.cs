namespace Haulworks.Game;

/// <summary>Decides when an interstitial ad may interrupt play. Settings are in minutes, countdowns in seconds.</summary>
public sealed class Interstitials : Component
{
    public const string GracePeriodTimeLeftKey = "Interstitials.GracePeriodTimeLeft";

    /// <summary>How long the player's hands must have been off the pointers before an interstitial shows.</summary>
    public const float HandsOffSeconds = 1f;

    private const float IdleCheckInterval = 2f;

    [Authored] internal float _autoShowInterval = 3f;

    private float _gracePeriodTimeLeft;
    private float _autoShowTimeLeft = float.PositiveInfinity;
    private float _check;
    private Task<bool>? _waiting;

    [field: Authored]
    public bool Active { get; set; } = true;

    [field: Authored]
    public float GracePeriodTimeOnIsWatched { get; set; } = 1.5f;

    [field: Authored]
    public float GracePeriodTimeOnStart { get; set; } = 1.5f;

    [field: Authored]
    public float GracePeriodTimeOnRvWatched { get; set; } = 1.5f;

    public float AutoShowInterval
    {
        get => _autoShowInterval;
        set
        {
            _autoShowInterval = value;
            UpdateAutoShow();
        }
    }

    private bool CanShow =>
        Active && _gracePeriodTimeLeft <= 0f && !Ads.Instance.IsAdShowing && Ads.Instance.CanShowInterstitial;

    private static bool AreHandsOff() => Input.HavePointersRestedFor(HandsOffSeconds);

    private static bool IsPlayerIdle
    {
        get
        {
            var player = Game.Instance.Player;
            return player.GameCharacter.CurrentAction == GameCharacter.Action.None && player.GetLastItemData() is null;
        }
    }

    /// <summary>
    /// Shows an interstitial if the pacing allows one now, and tells whether it was shown. The ad waits until the player's hands
    /// are off, so that taps meant for the game do not land on it; an attempt made while another waits joins that one.
    /// </summary>
    public Task<bool> TryShow()
    {
        if (_waiting is not null)
            return _waiting;
        if (!CanShow)
            return Task.FromResult(false);

        return AreHandsOff() ? Show() : _waiting = ShowWhenHandsAreOff();
    }

    public void UpdateAutoShow() => _autoShowTimeLeft = MathF.Min(_autoShowTimeLeft, _autoShowInterval * Seconds.PerMinute);

    protected override void OnEnable()
    {
        var startGrace = GracePeriodTimeOnStart * Seconds.PerMinute;
        _gracePeriodTimeLeft = MathF.Max(Preferences.GetFloat(GracePeriodTimeLeftKey, startGrace), startGrace);
        UpdateAutoShow();
        Ads.Instance.RewardedVideoShown += OnRewardedVideoShown;
    }

    protected override void OnDisable()
    {
        if (Ads.HasInstance)
            Ads.Instance.RewardedVideoShown -= OnRewardedVideoShown;
    }

    protected override void OnApplicationQuit() => Preferences.Set(GracePeriodTimeLeftKey, MathF.Max(_gracePeriodTimeLeft, 0f));

    protected override void OnFrame()
    {
        if (Ads.Instance.IsAdShowing || !Game.Instance.IsStartTutorialOver)
            return;

        _gracePeriodTimeLeft -= Clock.DeltaTime;
        _autoShowTimeLeft -= Clock.DeltaTime;

        // An attempt already waits for the player's hands.
        if (_waiting is not null)
            return;

        if (_gracePeriodTimeLeft <= 0f && Clock.Time > _check + IdleCheckInterval)
            TryShowWhileIdle().Forget();

        if (_autoShowTimeLeft <= 0f && GameCamera.Instance.IsTrackingPlayer && CanShow)
            TryShow().Forget();
    }

    private async Task<bool> ShowWhenHandsAreOff()
    {
        await Wait.Until(AreHandsOff);
        _waiting = null;

        // Much may have changed while the player played on: a rewarded video, say.
        return CanShow && await Show();
    }

    private async Task<bool> Show()
    {
        var wasShown = await Ads.Instance.ShowInterstitial("");
        _autoShowTimeLeft = float.PositiveInfinity;
        StartGracePeriod(GracePeriodTimeOnIsWatched);
        return wasShown;
    }

    private async Task TryShowWhileIdle()
    {
        if (IsPlayerIdle)
            await TryShow();

        _check = Clock.Time;
    }

    private void OnRewardedVideoShown(bool wasWatched)
    {
        if (wasWatched)
            StartGracePeriod(GracePeriodTimeOnRvWatched);
    }

    private void StartGracePeriod(float minutes)
    {
        _gracePeriodTimeLeft = minutes * Seconds.PerMinute;
        UpdateAutoShow();
    }
}
