using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Varnook.Zevrant;

// The events are raised on the main thread. Handlers may be added and removed on any.
public sealed partial class ZVSDK
{
    private static readonly WorldLocal<ConcurrentDictionary<string, Action?>> Handlers = new(() => []);

    /// <summary>A rewarded ad closed with the reward earned.</summary>
    public static event Action? VideoSuccessEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    /// <summary>A rewarded ad could not be shown, or broke off.</summary>
    public static event Action? VideoFailEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    /// <summary>A rewarded ad closed without the reward.</summary>
    public static event Action? VideoCancelEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? VideoDisplayEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? VideoClickEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? InterstitialCloseEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? InterstitialDisplayEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? InterstitialClickEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? InterstitialFailEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    /// <summary>The ad provider is about to be started.</summary>
    public static event Action? InitializationStartEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? BannerDisplayEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? BackFromBackgroundEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? FbInitComplete { add => Subscribe(value); remove => Unsubscribe(value); }

    /// <summary>This and the next two belong to another platform's game centre, and are never raised here.</summary>
    public static event Action? LoginInGCSuccessfullEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? LoginInGCFailEvent { add => Subscribe(value); remove => Unsubscribe(value); }

    public static event Action? LoggedOutGC { add => Subscribe(value); remove => Unsubscribe(value); }

    private static void Subscribe(Action? handler, [CallerMemberName] string eventName = "") =>
        Handlers.Value.AddOrUpdate(eventName, handler, (_, handlers) => handlers + handler);

    private static void Unsubscribe(Action? handler, [CallerMemberName] string eventName = "") =>
        Handlers.Value.AddOrUpdate(eventName, _ => null, (_, handlers) => handlers - handler);

    private static void Raise(string eventName) => Handlers.Value.GetValueOrDefault(eventName)?.Invoke();

    private void SetAdEvents(IAdsProvider provider)
    {
        RelayInterstitials(_interstitialMechanism);
        RelayVideos(_rewardedMechanism);
        provider.BannerShowEvent += () => ReportDisplay(AdType.banner, "", nameof(BannerDisplayEvent));
    }

    private void RelayInterstitials(InterstitialMechanism source)
    {
        source.InterstitialCloseEvent += () => Raise(nameof(InterstitialCloseEvent));
        source.InterstitialDisplayEvent += placement =>
            ReportDisplay(AdType.interstitial, placement, nameof(InterstitialDisplayEvent));
        source.InterstitialClickEvent += () => Raise(nameof(InterstitialClickEvent));
        source.InterstitialFailEvent += () => Raise(nameof(InterstitialFailEvent));
    }

    private void RelayVideos(RewardedMechanism source)
    {
        source.VideoCachedSuccessfulEvent += () => _analyticsTracker.TrackFill(AdType.rewarded);
        source.VideoDisplayEvent += placement => ReportDisplay(AdType.rewarded, placement, nameof(VideoDisplayEvent));
        source.VideoClickEvent += () => Raise(nameof(VideoClickEvent));
        source.VideoSuccessEvent += () => Raise(nameof(VideoSuccessEvent));
        source.VideoCanceledEvent += () =>
        {
            Raise(nameof(VideoCancelEvent));
            _analyticsTracker.TrackFill(AdType.rewarded);
        };
        source.VideoFailEvent += placement =>
        {
            _analyticsTracker.TrackAdFail(AdType.rewarded, placement);
            Raise(nameof(VideoFailEvent));
        };
    }

    private void ReportDisplay(AdType type, string placement, string eventName)
    {
        _analyticsTracker.TrackDisplay(type, placement);
        Raise(eventName);
    }
}
