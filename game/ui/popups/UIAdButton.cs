namespace Haulworks.Game;

/// <summary>The button of every rewarded offer: it shows a video and tells its owner how that ended.</summary>
public sealed class UIAdButton : Component
{
    private const float RefreshInterval = 0.5f;

    [Authored] internal SceneObject _error = null!;
    [Authored] internal SceneObject _coinError = null!;
    [Authored] internal SceneObject _reflection = null!;
    [Authored] internal Label _coinText = null!;

    /// <summary>Raised before each video.</summary>
    [Authored] internal EventList _onClick = new();

    private Button? _button;
    private float _lastRefresh = float.MinValue;

    /// <summary>Raised when a video starts and when it has ended, before its outcome is acted on.</summary>
    public event Action? VideoPendingChanged;

    public string Placement { get; set; } = "";
    public Action? OnAdShown { get; set; }
    public Action? OnAdError { get; set; }

    public bool IsVideoPending
    {
        get;
        private set
        {
            field = value;
            VideoPendingChanged?.Invoke();
        }
    }

    /// <summary>The owner's permission to offer the video.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (SceneObject.ActiveInHierarchy)
                Refresh();
        }
    } = true;

    public void Refresh()
    {
        if (_button is null)
        {
            _button = Get<Button>();
            _button.Clicked += () => ShowVideoAsync().Forget();
        }

        _lastRefresh = Clock.Time;
        _coinText.Text = $"+{Game.Instance.Player.CoinOnRVLevel + 1}";

        var isReady = Ads.Instance.CanShowRewardedVideo;
        _button.Interactable = IsInteractable && isReady && !IsVideoPending;
        _reflection.SetActive(_button.Interactable);
        _error.SetActive(IsInteractable && !isReady);
        _coinError.SetActive(IsInteractable && !isReady);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        if (Clock.Time - _lastRefresh >= RefreshInterval)
            Refresh();
    }

    private async Task ShowVideoAsync()
    {
        _onClick.Invoke();

        // The button may carry another offer by the time the video ends; the one that was accepted is the one to pay.
        var (onShown, onError) = (OnAdShown, OnAdError);
        _button!.Interactable = false;
        IsVideoPending = true;

        bool wasWatched;
        try
        {
            wasWatched = await Ads.Instance.ShowRewardedVideo(Placement);
        }
        finally
        {
            IsVideoPending = false;
        }

        (wasWatched ? onShown : onError)?.Invoke();
        if (this.IsAlive())
            Refresh();
    }
}
