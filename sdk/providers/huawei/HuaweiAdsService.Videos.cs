namespace Varnook.Zevrant;

public sealed partial class HuaweiAdsService
{
    private const float StartingVideoLoadDelay = 0.5f;

    private string _videoId = "";
    private float _videoLoadDelay = StartingVideoLoadDelay;
    private bool _isOutcomeDue;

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
        if (_plugin.Call<bool>("isRewardedVideoLoaded"))
            _plugin.Call("showRewardedVideo");
        else
            VideoFailEvent?.Invoke(_videoId);
    }

    internal void OnVideoLoadSucceeded()
    {
        VideoCachedSuccessfulEvent?.Invoke();
        _videoLoadDelay = StartingVideoLoadDelay;
    }

    internal void OnVideoLoadFailed()
    {
        _videoLoadDelay *= 2f;
        StartLoadingNextVideo();
    }

    internal void OnVideoOpened()
    {
        _isOutcomeDue = true;
        VideoDisplayEvent?.Invoke(_videoId);
    }

    internal void OnVideoClicked() => VideoClickEvent?.Invoke();

    internal void OnVideoClosed() => StartLoadingNextVideo();

    internal void OnVideoCancelled() => EndVideo(VideoCaneceledEvent);

    internal void OnVideoRewarded() => EndVideo(VideoSuccessEvent);

    internal void OnVideoFailed()
    {
        _isOutcomeDue = false;
        VideoFailEvent?.Invoke(_videoId);
    }

    /// <summary>A second outcome for one video is dropped, lest it pay for the next.</summary>
    private void EndVideo(Action? outcome)
    {
        if (!_isOutcomeDue)
            return;

        _isOutcomeDue = false;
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
