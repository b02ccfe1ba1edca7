/*
 * Loads and shows rewarded videos through the plug-in, and lets each shown video have no more than
 * one outcome. ShowVideo sets _isOutcomeDue; the first accepted message of cancelled, rewarded or
 * failed settles it in EndVideo, and later ones find nothing due. Loading runs beside this: it is
 * scheduled by Initialize, by a close and by a failed load.
 */
namespace Varnook.Zevrant;

public sealed partial class HuaweiAdsService
{
    private const float StartingVideoLoadDelay = 0.5f;

    private string _videoId = "";
    private float _videoLoadDelay = StartingVideoLoadDelay;
    private bool _isOutcomeDue;
    private bool _hasOpened;

    public event Action? VideoCachedSuccessfulEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCaneceledEvent;

    public event Action? VideoClickEvent;

    public bool IsVideoAvailable(string placement)
    {
        LogStep();
        return _plugin.Call<bool>("isRewardedVideoLoaded");
    }

    public bool IsVideoShowed()
    {
        LogStep();
        return _plugin.Call<bool>("isRewardedVideoShown");
    }

    public void ShowVideo(string placement)
    {
        LogStep();
        if (!_plugin.Call<bool>("isRewardedVideoLoaded"))
        {
            VideoFailEvent?.Invoke(_videoId);
            return;
        }

        // Set before the plug-in is called, so that a message sent during the call already finds
        // an outcome due.
        _isOutcomeDue = true;
        _plugin.Call("showRewardedVideo");
    }

    internal void OnVideoLoadSucceeded()
    {
        VideoCachedSuccessfulEvent?.Invoke();
        _videoLoadDelay = StartingVideoLoadDelay;
    }

    internal void OnVideoLoadFailed()
    {
        // Doubled before the wait: the first failure waits 1 s, the second 2 s, until a success
        // restores 0.5 s.
        _videoLoadDelay *= 2f;
        StartLoadingNextVideo();
    }

    internal void OnVideoOpened()
    {
        _hasOpened = true;
        VideoDisplayEvent?.Invoke(_videoId);
    }

    internal void OnVideoClicked() => VideoClickEvent?.Invoke();

    internal void OnVideoClosed() => StartLoadingNextVideo();

    internal void OnVideoCancelled() => EndVideo(VideoCaneceledEvent);

    /// <summary>A reward that comes after its video's outcome must not pay for the next video.</summary>
    internal void OnVideoRewarded()
    {
        // Between ShowVideo and OnVideoOpened an outcome is already due, but a reward heard then
        // belongs to the video before, so it is dropped.
        if (_hasOpened)
            EndVideo(VideoSuccessEvent);
    }

    internal void OnVideoFailed() => EndVideo(() => VideoFailEvent?.Invoke(_videoId));

    private void EndVideo(Action? outcome)
    {
        if (!_isOutcomeDue)
            return;

        // Cleared before the event is raised: a handler may call ShowVideo at once, and clearing
        // afterwards would wipe the new video's flag.
        _isOutcomeDue = _hasOpened = false;
        outcome?.Invoke();
    }

    private void StartLoadingNextVideo()
    {
        LogStep();
        if (!IsVideoAvailable(""))
            Routine.After(Wait.RealSeconds(_videoLoadDelay), LoadVideo, _receiver);
    }

    private void LoadVideo()
    {
        LogStep();
        _plugin.Call("loadRewardedVideo");
    }
}
