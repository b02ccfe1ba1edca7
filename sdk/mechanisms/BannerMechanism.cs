using System.Globalization;
using Pryndle.CrossPromo;
using Varnook.Zevrant;

/// <summary>
/// Owns the app's one banner slot. With an interval N, the first of every N banners is a cross-promotion and the rest are the
/// network's. The slot is kept empty while a full-screen ad is up.
/// </summary>
public sealed class BannerMechanism : Component
{
    private const float DefaultRefreshPeriod = 20f;
    private const float ProviderCheckInterval = 1f;

    private static readonly WorldLocal<BannerMechanism?> Current = new();

    private bool _bannerOnScreen;
    private bool _bannerShouldBeShowed;
    private bool _interstitialOnScreen;
    private bool _bannerQueued;
    private int _count;
    private int _interval;

    private float _shownAt;
    private float _refreshPeriod;
    private bool _timerRunning;

    private IAd? _crossPromoBanner;
    private float _qormBannerTime;
    private bool _qormOnScreen;

    /// <summary>A cross-promotion banner has come on screen.</summary>
    public event Action? BannerShown;

    /// <summary><see cref="BannerShown"/> under its older name.</summary>
    public event Action? BannerShowedEvent { add => BannerShown += value; remove => BannerShown -= value; }

    public static BannerMechanism? Instance => Current.Value;

    public static bool BannerOnScreen => Instance is { _bannerOnScreen: true };

    public IAdsProvider? AdsProvider
    {
        get;
        set
        {
            field?.BannerShowEvent -= CatchBanner;
            field = value;
            field?.BannerShowEvent += CatchBanner;
        }
    }

    private float TimeOnScreen => Clock.UnscaledTime - _shownAt;

    /// <summary>A request that cannot be served now is not remembered.</summary>
    public void ShowBanner()
    {
        if (!ZVSDK.InitializationComplete || _bannerOnScreen || _interstitialOnScreen)
            return;

        HideBanner(userAction: true);
        _bannerShouldBeShowed = true;
        StartRefreshTimer();

        _interval = ReadRemote("QormBannerInterval", NumberStyles.Integer, "qorm banner interval parse error: ", 0, 0);
        if (_interval > 0 && _count % _interval == 0)
            ShowCrossPromoBanner();
        else if (AdsProvider is not null)
            ShowNetworkBanner(AdsProvider);
        else if (!_bannerQueued)
            StartRoutine(ShowWhenThereIsAProvider());
    }

    /// <param name="userAction">Whether the banner is no longer wanted, rather than put away for a while.</param>
    public void HideBanner(bool userAction)
    {
        if (_qormOnScreen)
            _qormBannerTime += TimeOnScreen;
        if (userAction)
            _bannerShouldBeShowed = false;

        _bannerOnScreen = _qormOnScreen = _timerRunning = false;
        PutAwayCrossPromoBanner();
        AdsProvider?.HideBanner();
    }

    public void FullscreenAdShowed()
    {
        _interstitialOnScreen = true;
        if (_bannerOnScreen)
            HideBanner(userAction: false);
    }

    public void AfterFullscreenAd()
    {
        _interstitialOnScreen = false;
        if (_bannerShouldBeShowed)
            ShowBanner();
    }

    /// <summary>Without an interval there are no turns to take, and the network refreshes its banner by itself.</summary>
    public void ReloadBanners()
    {
        if (_interval == 0)
            return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    /// <summary>A network banner that loads late must not cover the cross-promotion one.</summary>
    public void CatchBanner()
    {
        if (_qormOnScreen)
            AdsProvider?.HideBanner();
    }

    protected override void OnWake()
    {
        Current.Value = this;
        ZVSDK.InterstitialCloseEvent += AfterFullscreenAd;
        ZVSDK.InterstitialFailEvent += AfterFullscreenAd;
        ZVSDK.VideoCancelEvent += AfterFullscreenAd;
        ZVSDK.VideoFailEvent += AfterFullscreenAd;
        ZVSDK.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnFrame()
    {
        if (_timerRunning && TimeOnScreen > _refreshPeriod)
            ReloadBanners();
    }

    private static T ReadRemote<T>(string key, NumberStyles style, string complaint, T whenAbsent, T whenUnreadable)
        where T : INumber<T>
    {
        try
        {
            return ZVSDK.GetRemoteParameter(key) is { Length: > 0 } text
                ? T.Parse(text, style, CultureInfo.InvariantCulture)
                : whenAbsent;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            EngineLog.Warning(complaint + error.Message);
            return whenUnreadable;
        }
    }

    private void StartRefreshTimer()
    {
        var period =
            ReadRemote("BannerRefreshTime", NumberStyles.Float, "qorm banner time refresh parse error: ", 0f, _refreshPeriod);
        _refreshPeriod = period == 0f ? DefaultRefreshPeriod : period;
        _shownAt = Clock.UnscaledTime;
        _timerRunning = true;
    }

    /// <summary>When there is none to show, the slot stays empty until the next refresh.</summary>
    private void ShowCrossPromoBanner()
    {
        _qormOnScreen = true;
        _crossPromoBanner ??= Core.GetService<CrossPromoService>()?.GetAd(AdUnit.Banner);
        _crossPromoBanner?.Shown += OnCrossPromoShown;
        _crossPromoBanner?.Show();
        AdsProvider?.HideBanner();
        TakeSlot();
    }

    private void ShowNetworkBanner(IAdsProvider provider)
    {
        provider.ShowBanner();
        TakeSlot();
    }

    private void TakeSlot()
    {
        _bannerOnScreen = true;
        _count++;
    }

    private IEnumerator<Wait> ShowWhenThereIsAProvider()
    {
        _bannerQueued = true;
        while (AdsProvider is null)
            yield return Wait.RealSeconds(ProviderCheckInterval);

        AdsProvider.ShowBanner();
        _bannerQueued = false;
    }

    /// <summary>It is kept for further turns until it has had a whole period on screen.</summary>
    private void PutAwayCrossPromoBanner()
    {
        _crossPromoBanner?.Shown -= OnCrossPromoShown;
        if (_qormBannerTime <= _refreshPeriod)
        {
            _crossPromoBanner?.Hide();
            return;
        }

        _crossPromoBanner?.Destroy();
        (_crossPromoBanner, _qormBannerTime) = (null, 0f);
    }

    private void OnCrossPromoShown() => BannerShown?.Invoke();
}
