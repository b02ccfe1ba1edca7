/*
 * Finds the handlers of impressions and clicks by reflection, and walks each list from the highest
 * priority down. An impression advances its placement's queue and is then reported in the
 * background, while a click can be awaited. Both log their failures instead of passing them on,
 * but a click target that throws only loses its turn, whereas an impression target that throws
 * ends the walk.
 */
namespace Pryndle.CrossPromo;

// An impression or a click is offered to a chain of targets, until one of them handles it.
public sealed partial class CrossPromoService
{
    private readonly List<IImpressionTarget> _impressionTargets = [];
    private readonly List<IClickTarget> _clickTargets = [];

    /// <summary>Moves the placement's queue on, and reports the impression in the background.</summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info) => WalkImpressionTargets(adUnit, info).Forget();

    /// <summary>Never fails.</summary>
    public async Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            foreach (var target in _clickTargets)
            {
                if (await TryClick(target, adUnit, info))
                    return;
            }

            Log.Warning("[cp] Could not find suitable target for invoking click!");
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing click.\n {0}.", error);
        }
    }

    private static void CreateTargets<T>(List<T> targets) where T : class, IAdEventTarget
    {
        foreach (var type in ReflectionUtility.GetInheritingTypes(typeof(T)))
        {
            // A type that yields no instance is left out, and the others still load.
            if (ReflectionUtility.CreateInstanceOf<T>(type) is not { } target)
                continue;

            // Added before it is initialized, so DropTargets can already reach it should
            // Initialize throw.
            targets.Add(target);
            target.Initialize();
        }

        // Comparing second with first sorts downwards: priorities 1, 5, 3 become 5, 3, 1. The sort
        // is unstable, so targets of equal priority have no dependable order.
        targets.Sort((first, second) => second.Priority.CompareTo(first.Priority));
    }

    private static void DropTargets<T>(List<T> targets) where T : IAdEventTarget
    {
        targets.ForEach(target => target.Deinitialize());
        targets.Clear();
    }

    private static async Task<bool> TryClick(IClickTarget target, AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            return await target.ExecuteClick(adUnit, info);
        }
        catch (Exception error)
        {
            Log.WarningFormat("[cp] Error when processing click.\n{0}", error);
            // Counts as not handled, so the click goes on to the next target.
            return false;
        }
    }

    private async Task WalkImpressionTargets(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            // Runs before the first await, so the queue has moved on by the time ExecuteImpression
            // returns. Should it throw, no target hears of the impression.
            GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier);
            foreach (var target in _impressionTargets)
            {
                if (await target.ExecuteImpression(adUnit, info))
                    return;
            }

            Log.Warning("[cp] Could not find suitable target for impression!");
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing impression.\n {0}.", error);
        }
    }
}
