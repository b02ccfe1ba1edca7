namespace Pryndle.CrossPromo;

/// <summary>Plays its queue's videos, one after another, into a texture that the caller shows in its own screen.</summary>
public sealed class EmbeddedSquare : IAd
{
    private readonly ClickGate _clicks = new();
    private string _assetUrl;
    private DisplayedAdInfo _currentlyDisplayedAdInfo;
    private bool _isDestroyed;
    private VideoPlayer? _videoPlayer;
    private SceneObject? _hostObject;
    private Texture? _renderTexture;
    private Action<EmbeddedSquare>? _hideElementDisplayingAd;

    internal EmbeddedSquare(string assetUrl, DisplayedAdInfo info) => (_assetUrl, _currentlyDisplayedAdInfo) = (assetUrl, info);

    /// <summary>Raised for each video.</summary>
    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    /// <summary>Records an impression whenever a video starts. Without it, call <see cref="Impress"/>.</summary>
    public bool AutoExecuteImpression { get; set; } = true;

    public bool AutoDisplayNextCreation { get; set; } = true;

    /// <summary>Without <see cref="AutoDisplayNextCreation"/>: whether the video loops, or the square hides at its end.</summary>
    public bool LoopCreationInManualMode { get; set; } = true;

    private static CrossPromoService? Service => Core.GetService<CrossPromoService>();

    /// <summary>May be called from any thread.</summary>
    /// <param name="host">Gets the video player.</param>
    /// <param name="hideElementDisplayingAdHandler">Told when the texture should no longer be shown.</param>
    public void Show(Texture? targetTexture, SceneObject? host, Action<EmbeddedSquare>? hideElementDisplayingAdHandler)
    {
        if (!CanShow())
            return;

        var missing = hideElementDisplayingAdHandler is null ? nameof(hideElementDisplayingAdHandler)
            : host is null ? nameof(host)
            : targetTexture is null ? nameof(targetTexture)
            : null;
        if (missing is not null)
        {
            Exceptions.Throw(new ArgumentNullException(missing));
            return;
        }

        (_renderTexture, _hostObject, _hideElementDisplayingAd) = (targetTexture, host, hideElementDisplayingAdHandler);
        if (ThreadUtility.IsMainThread)
            Display();
        else
            ThreadUtility.ExecuteOnMainThread(Display);
    }

    /// <summary>Goes on to the next ad, or hides when there is none. Does nothing before the square is shown.</summary>
    public void Next()
    {
        if (!CanShow() || _videoPlayer is null)
            return;

        if (Service?.GetAd<EmbeddedSquare>(_currentlyDisplayedAdInfo.placementIdentifier) is not { } next)
        {
            Hide();
            return;
        }

        (_assetUrl, _currentlyDisplayedAdInfo) = (next._assetUrl, next._currentlyDisplayedAdInfo);
        Display();
    }

    /// <summary>Ignored while the last click is still being followed, or has only just gone through.</summary>
    public void Click()
    {
        if (!IsUsable() || !_clicks.TryPass())
            return;

        try
        {
            _clicks.Follow(CrossPromoService.Installed.ExecuteClickAsync(AdUnit.EmbeddedSquare, _currentlyDisplayedAdInfo));
            Clicked?.Invoke();
            ActOnClick(CrossPromoConfigNode.Read().embeddedSquareConfiguration?.behaviourOnClick);
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[CP] Exception during click.\n{0}", error);
        }
    }

    /// <summary>Disposes the square. Does nothing before it is shown.</summary>
    public void Hide()
    {
        if (!IsUsable() || _videoPlayer is null)
            return;

        _isDestroyed = true;
        _videoPlayer.Stop();
        _videoPlayer.Destroy();
        _videoPlayer = null;
        _hideElementDisplayingAd?.Invoke(this);
        (_hostObject, _renderTexture) = (null, null);
        Hidden?.Invoke();
        (Hidden, _hideElementDisplayingAd) = (null, null);
    }

    public void Destroy() => Hide();

    /// <summary>Records one impression at each call, unless <see cref="AutoExecuteImpression"/> does.</summary>
    public void Impress()
    {
        if (IsUsable() && !AutoExecuteImpression)
            Service?.ExecuteImpression(AdUnit.EmbeddedSquare, _currentlyDisplayedAdInfo);
    }

    void IAd.Show() => Exceptions.Throw(new NotSupportedException(
        "This method is not supported for EmbeddedSquare. Cast your IAdUnit to EmbeddedSquare and invoke "
        + "Show(Texture targetTexture, SceneObject host, Action<EmbeddedSquare> hideElementDisplayingAdHandler)."));

    private bool IsUsable()
    {
        if (_isDestroyed)
            DisposedAd.ReportUse();

        return !_isDestroyed;
    }

    private bool CanShow()
    {
        if (IsUsable())
            return true;

        ShowFailed?.Invoke();
        return false;
    }

    private void Display()
    {
        var player = _videoPlayer ??= _hostObject!.Add<VideoPlayer>(added => added.Failed += Hide);
        player.TargetTexture = _renderTexture;
        player.LoopPointReached -= OnVideoEnded;
        player.LoopPointReached += OnVideoEnded;
        player.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        player.Url = _assetUrl;

        // A handler may move the square on to another ad.
        var info = _currentlyDisplayedAdInfo;
        Shown?.Invoke();
        Log.Info($"[CP] Show embedded square with promoted app id {info.promotedAppId}.");
        if (AutoExecuteImpression)
            Service?.ExecuteImpression(AdUnit.EmbeddedSquare, info);
    }

    private void OnVideoEnded()
    {
        _videoPlayer!.LoopPointReached -= OnVideoEnded;
        if (AutoDisplayNextCreation)
            Next();
        else if (!LoopCreationInManualMode)
            Hide();
    }

    private void ActOnClick(EmbeddedSquareBehaviourOnClick? behaviourOnClick)
    {
        switch (behaviourOnClick)
        {
            case EmbeddedSquareBehaviourOnClick.DoNothing:
                break;
            case EmbeddedSquareBehaviourOnClick.Hide:
                Hide();
                break;
            case EmbeddedSquareBehaviourOnClick.ShowNextVideo or null:
                Next();
                break;
            default:
                Exceptions.Throw(new ArgumentOutOfRangeException(nameof(behaviourOnClick), behaviourOnClick, null));
                break;
        }
    }
}
