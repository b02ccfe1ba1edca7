/*
 * Plays rewarded videos through the mediation SDK and turns its callbacks into the provider's
 * video events. ShowVideo marks a video as shown and hands over to the SDK; Displayed,
 * ReceivedReward and Hidden then move the flags, and half a second after Hidden ReportVideoOutcome
 * raises either success or cancellation. Hiding a video or failing to display it also starts the
 * next load. InitializeRewardedAds makes the subscriptions, so the ad unit id must be set before
 * it runs.
 */
namespace Varnook.Zevrant;

public sealed partial class AppLovinProvider
{
    /// <summary>In seconds. Some networks report the reward only after the ad has closed.</summary>
    private const float LateRewardWait = 0.5f;

    private string _videoId = "";
    private string _lastVideoPlacement = "";
    private bool _isVideoShowed;
    private bool _isOutcomeDue;
    private bool _wasRewarded;

    public event Action? VideoCachedSuccessfulEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCaneceledEvent;

    public event Action? VideoClickEvent;

    public bool IsVideoAvailable(string placement) => _sdk.IsInitialized() && _sdk.IsRewardedAdReady(_videoId);

    public bool IsVideoShowed() => _isVideoShowed;

    public void ShowVideo(string placement)
    {
        // Remembered because the display callbacks arrive without a placement, while the events
        // they raise carry one.
        _lastVideoPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            Routine.After(Wait.EndOfFrame, () => VideoFailEvent?.Invoke(placement), this);
            return;
        }

        _isVideoShowed = true;
        _sdk.ShowRewardedAd(_videoId, placement);
    }

    private void InitializeRewardedAds(IMediationCallbacks ads)
    {
        RetryFailedLoads(ads, LoadRewardedAd);
        ads.Loaded += () => VideoCachedSuccessfulEvent?.Invoke();
        ads.DisplayFailed += OnVideoDisplayFailed;
        ads.Displayed += OnVideoDisplayed;
        ads.Clicked += () => VideoClickEvent?.Invoke();
        ads.Hidden += OnVideoHidden;

        // A reward that comes after its video's outcome must not pay for the next video.
        ads.ReceivedReward += () => _wasRewarded = _isOutcomeDue;
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => _sdk.LoadRewardedAd(_videoId);

    /// <summary>The failure is heard while the video still counts as shown; only then is it put away.</summary>
    private void OnVideoDisplayFailed()
    {
        _wasRewarded = _isOutcomeDue = false;
        VideoFailEvent?.Invoke(_lastVideoPlacement);
        _isVideoShowed = false;
        LoadRewardedAd();
    }

    private void OnVideoDisplayed()
    {
        _isOutcomeDue = true;
        VideoDisplayEvent?.Invoke(_lastVideoPlacement);
    }

    private void OnVideoHidden()
    {
        Routine.After(Wait.RealSeconds(LateRewardWait), ReportVideoOutcome, this);
        _isVideoShowed = false;
        LoadRewardedAd();
    }

    private void ReportVideoOutcome()
    {
        var outcome = _wasRewarded ? VideoSuccessEvent : VideoCaneceledEvent;
        // A next video may have been started during the wait. Then _isVideoShowed is true again
        // and that video's reward stays welcome; otherwise this turns false, and a reward that
        // arrives later leaves _wasRewarded false.
        _isOutcomeDue = _isVideoShowed;
        outcome?.Invoke();
        _wasRewarded = false;
    }
}
