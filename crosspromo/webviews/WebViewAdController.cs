/*
 * Creates ads from the placement's queue and keeps them by Identifier, so that the plug-in's
 * reports can find them again. A report enters through the static HandleAdEvent, which takes the
 * current controller from Controller; Dispatch turns the event's name into a call, and Find looks
 * up the ad. Initialize must have run for reports to arrive, and Deinitialize cuts them off.
 * Derived classes create the ad and decide what closing means.
 */
namespace Pryndle.CrossPromo;

/// <summary>Makes one web-view unit's ads, and routes the plug-in's reports to them. A disposed ad hears none.</summary>
public abstract class WebViewAdController<TAd> : AdUnitControllerBase where TAd : WebViewAd
{
    /// <summary>
    /// A static field of a generic class exists once per TAd, so controllers for different ad types
    /// do not replace each other.
    /// </summary>
    private static readonly WorldLocal<WebViewAdController<TAd>?> Controller = new();

    private protected Dictionary<string, TAd> ActiveAds { get; } = [];

    public static void HandleAdEvent(string adId, string eventId, string? data)
    {
        // Missing or unreadable data counts as false: "shown" with "true" records the impression,
        // while "shown" with null raises ShowFailed and discards the creative.
        if (Controller.Value is not { SupportedAdUnit: var unit } controller)
            Log.Error($"[CP] {typeof(TAd).Name} event received, but the controller is not set!");
        else if (!controller.Dispatch(adId, eventId, bool.TryParse(data, out var flag) && flag))
            Log.Error($"[CP] Unrecognized ad event {eventId} for {unit.InWords()} with id {adId} and data: {data}");
    }

    public static void OnAndroidAdEventReceived(string adId, string eventId, string? data) => HandleAdEvent(adId, eventId, data);

    public override void Initialize() => Controller.Value = this;

    public override void Deinitialize() => Controller.Value = null;

    public override IAd? GetAdForPlacement(string? placement)
    {
        if (QueueOf(placement)?.GetNextReadyQueueElement(requireHostContent: true, requireAssetContent: true) is not { } data)
            return null;

        var ad = CreateAd(data, placement);
        // Registered before the caller gets it, so that reports following Show find the ad. Each
        // call adds an entry, even for the same queue element.
        return ActiveAds[ad.Identifier] = ad;
    }

    public void OnAdExecuted(string id, bool success) => Find(id, "an 'executed'")?.OnExecuted(success);

    public void OnAdClicked(string id) => Find(id, "a 'clicked'")?.Click();

    private protected abstract TAd CreateAd(AdData data, string? placement);

    /// <summary>False for an event that the unit does not know.</summary>
    private protected virtual bool Dispatch(string id, string eventId, bool flag)
    {
        switch (eventId)
        {
            case "shown":
                OnAdExecuted(id, flag);
                return true;
            case "click":
                OnAdClicked(id);
                return true;
            case "hidden":
                OnHiddenEvent(id, flag);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// An implementation can call TakeHidden to drop the ad from ActiveAds; nothing else in this
    /// class removes entries.
    /// </summary>
    private protected abstract void OnHiddenEvent(string id, bool flag);

    private protected virtual void WarnOfStrayReport(string report) =>
        Log.Warning($"Received {report} event for {SupportedAdUnit.InWords()} which is no longer available.");

    /// <summary>Forgets an ad that has closed, and returns it unless it was disposed before.</summary>
    private protected TAd? TakeHidden(string id)
    {
        // The lookup must precede the removal. The entry goes even when Find returns null for a
        // destroyed ad, and a second "hidden" report for the id is then treated as stray.
        var ad = Find(id, "a 'hidden'");
        ActiveAds.Remove(id);
        return ad;
    }

    /// <summary>
    /// Null has two causes: a destroyed ad is passed over silently, while an unknown id is also
    /// reported as stray.
    /// </summary>
    private TAd? Find(string id, string report)
    {
        if (ActiveAds.TryGetValue(id, out var ad))
            return ad.IsDestroyed ? null : ad;

        WarnOfStrayReport(report);
        return null;
    }
}
