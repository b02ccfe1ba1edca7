using Pryndle.Web;

namespace Varnook.Zevrant;

/// <summary>Sends the SDK's own analytics events. Banners are not tracked.</summary>
public sealed class AnalyticsTracker : Component
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(30);

    private static IFirebaseService? Analytics => Core.GetService<IFirebaseService>();

    public void TrackDisplay(AdType adType, string placement)
    {
        if (adType != AdType.banner)
            Analytics?.LogEvent("ad", Describe(adType, placement));
        if (adType == AdType.rewarded)
            Analytics?.LogEvent("ad_video", new Dictionary<string, object> { ["ad_location"] = placement });
    }

    public void TrackFill(AdType adType)
    {
        if (adType != AdType.banner)
            Analytics?.LogEvent("ad_fill", new Dictionary<string, object> { ["ad_type"] = adType.ToString() });
    }

    /// <summary>A failure only counts against the network when the device is online.</summary>
    public void TrackAdFail(AdType adType, string placement)
    {
        if (adType != AdType.banner)
            StartRoutine(SendFailureIfOnline(adType, placement));
    }

    public void TrackNoTablet()
    {
        if (!AndroidUtils.IsTablet())
            Analytics?.LogEventOnce("no_tablet");
    }

    private static Dictionary<string, object> Describe(AdType adType, string placement) =>
        new() { ["ad_type"] = adType.ToString(), ["ad_location"] = placement };

    private static IEnumerator<Wait> SendFailureIfOnline(AdType adType, string placement)
    {
        yield return Wait.EndOfFrame;

        var probe = IsOnline();
        yield return Wait.For(probe);

        if (probe.CompletedResult())
            Analytics?.LogEvent("ad_fail", Describe(adType, placement));
        else
            EngineLog.Warning("No internet connection");
    }

    private static async Task<bool> IsOnline()
    {
        if (OutsideSdks.Current.ProbeAddress is not { } address)
            return false;

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(World.Current.Ending);
        patience.CancelAfter(ProbeTimeout);
        try
        {
            // Only the status counts: the body is never read, however large or slow it is.
            using var answer =
                await HttpTransport.Shared.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
