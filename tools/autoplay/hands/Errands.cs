/*
 * Combines walking, menus and gathering into complete errands, each run to its end in one call
 * while the session's time goes on. A false result makes the pilot put the goal off, so it has to
 * mean that nothing was gained.
 */
namespace Haulworks.Tools;

/// <summary>The whole trips that goals consist of. Each tells whether it achieved anything.</summary>
internal sealed class Errands(Session session, Walker walker, Menus menus, Gatherer gatherer)
{
    private const float LongestPaymentSeconds = 10f;
    private const float IdleSeconds = 1f;

    /// <summary>A delivery is over when nothing has been taken for so long.</summary>
    private const float DeliveryPauseSeconds = 1.2f;

    private const float LongestDeliverySeconds = 12f;

    public bool Uncover(StuckByDigArea burial) => gatherer.Uncover(burial);

    public bool Idle()
    {
        walker.Rest(IdleSeconds);
        // Resting counts as an achievement, so that the pilot does not put it off.
        return true;
    }

    /// <summary>Makes a purchase, and while its menu is open any further ones that are wanted there.</summary>
    public bool Buy(Purchase first, Func<Purchase?> nextHere)
    {
        // A site has no menu: it is paid for by standing in its trigger until it unlocks.
        if (first.Place is Unlockable site)
            return Record(first, Pay(site));

        if (!OpenMenuOf(first.Place) || !Record(first, PressFor(first)))
            return false;

        // Asks anew after each purchase, as the last one may change what is wanted. A later
        // failure only ends the loop, since the first purchase was made.
        for (var next = nextHere(); next is not null && Record(next, PressFor(next));)
            next = nextHere();

        return true;
    }

    public bool SwitchBlueprint(Factory factory, int index) => menus.Open(factory) && menus.SelectBlueprint(factory, index);

    public bool Carry(Haul haul)
    {
        // A haul without a source delivers what is already carried.
        if (haul.Source is { } source && !gatherer.Gather(source, haul.Count))
            return false;

        if (!walker.Enter(haul.Door))
            return false;

        var loaded = Avatar.CarriedInAll;
        for (var end = session.Now + LongestDeliverySeconds; session.Now < end;)
        {
            var left = Avatar.CarriedInAll;
            // Each item taken starts the pause afresh, so a steady delivery goes on until the load
            // is gone or the overall limit is reached.
            if (left == 0 || !walker.RestUntil(() => Avatar.CarriedInAll < left, DeliveryPauseSeconds))
                break;
        }

        // The market pays once the last item has landed.
        walker.Rest(haul.Buyer is Market market ? market._spendArea.AnimationDuration : 0f);
        // Arriving empty-handed counts as done; otherwise something must have been taken, so 10
        // down to 4 succeeds and 10 still at 10 fails.
        return loaded == 0 || Avatar.CarriedInAll < loaded;
    }

    private bool Pay(Unlockable site) =>
        walker.Enter(site._spendTrigger) && walker.RestUntil(() => site.IsUnlocked, LongestPaymentSeconds);

    private bool OpenMenuOf(Component place) => place switch
    {
        Factory factory => menus.Open(factory),
        Extractor extractor => menus.Open(extractor),
        _ => menus.Open((Upgrade)place),
    };

    private bool PressFor(Purchase purchase) => purchase.Place switch
    {
        Factory factory => menus.PressUpgrade(factory),
        Extractor extractor => menus.PressUpgrade(extractor),
        _ => menus.PressUpgrade((Upgrade)purchase.Place, purchase.UpgradeType),
    };

    private bool Record(Purchase purchase, bool isMade)
    {
        if (isMade)
            session.Journal.Note($"BOUGHT {purchase}");

        return isMade;
    }
}
