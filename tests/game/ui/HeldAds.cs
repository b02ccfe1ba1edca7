/*
 * Lets a test decide when a rewarded video finishes: ShowRewardedVideo hands out a task that stays
 * pending until End or Break settles it. A video must have been shown before either is called, and
 * a second call for the same video throws.
 */
namespace Haulworks.Tests;

/// <summary>Rewarded videos that run until the test ends them.</summary>
internal sealed class HeldAds : Ads
{
    private TaskCompletionSource<bool>? _video;

    public static HeldAds Current => (HeldAds)Instance;

    public List<string?> Placements { get; } = [];

    public bool IsReady { get; set; } = true;

    public override bool CanShowInterstitial => false;

    public override bool CanShowRewardedVideo => IsReady;

    /// <summary>
    /// False before the first video and again once the latest is settled.
    /// </summary>
    public override bool IsAdShowing => _video is { Task.IsCompleted: false };

    public void End(bool wasWatched) => _video!.SetResult(wasWatched);

    public void Break(string message) => _video!.SetException(new InvalidOperationException(message));

    public override Task<bool> ShowInterstitial(string? placement) => Task.FromResult(false);

    public override Task<bool> ShowRewardedVideo(string? placement)
    {
        Placements.Add(placement);
        _video = new TaskCompletionSource<bool>();
        return _video.Task;
    }

    public override string GetDebugStatus() => "";
}
