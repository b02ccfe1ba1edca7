namespace Haulworks.Game;

/// <summary>Decides when an interstitial ad may interrupt play. Settings are in minutes, countdowns in seconds.</summary>
public sealed class Interstitials : Component
{
    public const string GracePeriodTimeLeftKey = "Interstitials.GracePeriodTimeLeft";

    private const float IdleCheckInterval = 2f;

    [Authored] internal float _autoShowInterval = 3f;

    private float _gracePeriodTimeLeft;
    private float _autoShowTimeLeft = float.PositiveInfinity;
    private float _check;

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

    private static bool IsPlayerIdle
    {
        get
        {
            var player = Game.Instance.Player;
            return player.GameCharacter.CurrentAction == GameCharacter.Action.None && player.GetLastItemData() is null;
        }
    }

    /// <summary>Shows an interstitial if the pacing allows one now, and tells whether it was shown.</summary>
    public async Task<bool> TryShow()
    {
        if (!CanShow)
            return false;

        var wasShown = await Ads.Instance.ShowInterstitial("");
        _autoShowTimeLeft = float.PositiveInfinity;
        StartGracePeriod(GracePeriodTimeOnIsWatched);
        return wasShown;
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

        if (_gracePeriodTimeLeft <= 0f && Clock.Time > _check + IdleCheckInterval)
            TryShowWhileIdle().Forget();

        if (_autoShowTimeLeft <= 0f && GameCamera.Instance.IsTrackingPlayer && CanShow)
            TryShow().Forget();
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
