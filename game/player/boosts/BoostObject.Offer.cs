/*
 * Builds the offer a boost makes and carries it out when taken. Show settles whether the boost is
 * free, has MakeOffer pair a description with a reward, and hands both to the HUD buttons, whose
 * callback is Take. Take grants the reward, restarts the free cooldown if it applies, removes the
 * boost and tells its spawner. The _isFree field ties these steps together: it sets the size of
 * the reward, the kind of button and whether the cooldown restarts.
 */
using static System.FormattableString;

namespace Haulworks.Game;

// What each kind of boost promises and gives. One boost in six hours is free; the others, mostly larger, cost an ad.
public sealed partial class BoostObject
{
    public const int MinFastForwardMoney = 5000;
    public const int FastForwardDurationInMinutes = 1;
    public const long ExtractorBoostTime = 60;
    public const long FactoryBoostTime = 60;
    public const float DrillBoostTime = 30f;
    public const float InventoryBoostTime = 30f;
    public const int FastForwardMultiplierOnAd = 5;
    public const int ExtractorMultiplierOnAd = 3;
    public const int FactoryMultiplierOnAd = 3;
    public const int DrillMultiplierOnAd = 1;
    public const int InventoryMultiplierOnAd = 3;

    private const float FreeBoostCooldown = 6 * Seconds.PerHour;
    private const int ProductionGainPercent = 200;
    private const string TakeText = "Take";
    private const string CashPlacement = "BoostFreeCash";
    private const string TripleUpPlacement = "BoostTripleUp";

    private bool _isFree;

    private static PlayerInfo Player => Game.Instance.Player;

    /// <summary>
    /// At exactly zero the free boost is not yet due.
    /// </summary>
    private static bool IsFreeBoostDue => Player.NextFreeBonusTimeLeft < 0f;

    /// <summary>
    /// Depends on _isFree: 1 minute when free, 5 for an ad.
    /// </summary>
    private int CashMinutes => FastForwardDurationInMinutes * Multiplier(FastForwardMultiplierOnAd);

    public static string SecondsToString(float duration)
    {
        // The minutes are cut to a whole number and the remainder is shown as seconds: 45 gives
        // "45 sec", 90 gives "1 min 30 sec" and 120 gives "2 min".
        var (minutes, seconds) = ((int)(duration / Seconds.PerMinute), duration % Seconds.PerMinute);
        if (minutes <= 0)
            return Invariant($"{seconds:0} sec");
        return seconds > 0f ? Invariant($"{minutes:0} min {seconds:0} sec") : Invariant($"{minutes:0} min");
    }

    /// <summary>
    /// The cash amount depends on _isFree, so that field must be up to date before this is called;
    /// Drop sees to it.
    /// </summary>
    public void SetWorldSpaceText(Type type) => _worldSpaceText.Text = type switch
    {
        Type.FastForward => $"Earn {UIText.Amount(CashWorth(CashMinutes))} <sprite name=\"Money\">",
        Type.Extractor => "Extract x3",
        Type.Factory => "Produce x3",
        Type.Drill => "Power Drill",
        Type.Inventory => "Inventory ∞",
        _ => "",
    };

    /// <summary>Offers the boost on the HUD's contextual buttons.</summary>
    public void Show()
    {
        // Must come before MakeOffer, whose multipliers read it. Settling it once also keeps the
        // button, the reward and Take in agreement if the cooldown runs out while the offer is
        // showing.
        _isFree = IsFreeBoostDue;
        if (MakeOffer() is not { } offer)
            return;

        var buttons = GameUI.Instance.InteractableButtons;
        buttons.SetSource(this);
        buttons.ShowDescription(offer.Description);
        if (_isFree)
            buttons.ShowNormal(TakeText, () => Take(offer), upgradeMarkerOn: false);
        else
            buttons.ShowAd(TakeText, offer.Placement, () => Take(offer), onError: null);
    }

    public void Hide()
    {
        // Leaves the buttons alone if something else has claimed them since, and does nothing when
        // there is no GameUI.
        if (GameUI.HasInstance && ReferenceEquals(GameUI.Instance.InteractableButtons.Source, this))
            GameUI.Instance.InteractableButtons.Hide();
    }

    /// <summary>
    /// The minimum lifts small incomes: at 800 a minute, 5 minutes earn 4000 and pay 5000, while at
    /// 2000 a minute they pay 10000.
    /// </summary>
    private static double CashWorth(int minutes) => Math.Max(Map.Current.CurrentRevenuePerMinute * minutes, MinFastForwardMoney);

    private static Offer CashOffer(int minutes)
    {
        // Worked out when the offer is made and captured by the reward, so a later change in
        // revenue does not alter the payment.
        var money = CashWorth(minutes);
        return new Offer(
            $"Receive cash worth\n<color=yellow>{minutes} min Incomes</color>",
            CashPlacement,
            () => Map.Current.AddMoney(money, Player.Transform, true));
    }

    private static Offer ExtractorOffer(Extractor.ExtractorType type, long seconds) => ProductionOffer(type, seconds, () =>
    {
        // The buildings are picked when the reward runs, so one unlocked while the offer was
        // showing gets the boost too. The type is captured by value, so the reward does not need
        // the boosted building's reference.
        foreach (var extractor in Map.Current.Extractors.Where(each => each.Type == type && each.Unlockable.IsUnlocked))
            extractor.AddProductionBoost(seconds);
    });

    private static Offer FactoryOffer(Factory.FactoryType type, long seconds) => ProductionOffer(type, seconds, () =>
    {
        foreach (var factory in Map.Current.Factories.Where(each => each.Type == type && each.Unlockable.IsUnlocked))
            factory.AddProductionBoost(seconds);
    });

    /// <summary>
    /// A gain of 200% on top of the normal 100% is the "x3" on the world label.
    /// </summary>
    private static Offer ProductionOffer(Enum buildingType, long seconds, Action reward) => new(
        $"Increase {buildingType.ToString().ToTitle(-1)} production +{ProductionGainPercent}%\n"
            + $"<color=yellow>+{SecondsToString(seconds)}</color>",
        TripleUpPlacement,
        reward);

    private static Offer TimedOffer(string promise, float seconds, Action<float> start) =>
        new($"{promise}\n<color=yellow>{SecondsToString(seconds)}</color>", TripleUpPlacement, () => start(seconds));

    /// <summary>
    /// Scales the duration or the minutes of income, not the strength: an extractor boost lasts 60
    /// s free and 180 s for an ad. The drill boost lasts 30 s either way, as its multiplier is 1.
    /// </summary>
    private int Multiplier(int onAd) => _isFree ? 1 : onAd;

    /// <summary>
    /// Extractor and Factory boosts need their building set beforehand, or this throws. Types
    /// without an offer give null, and Show then leaves the buttons untouched.
    /// </summary>
    private Offer? MakeOffer() => _type switch
    {
        Type.FastForward => CashOffer(CashMinutes),
        Type.Extractor => ExtractorOffer(_boostedExtractor!.Type, ExtractorBoostTime * Multiplier(ExtractorMultiplierOnAd)),
        Type.Factory => FactoryOffer(_boostedFactory!.Type, FactoryBoostTime * Multiplier(FactoryMultiplierOnAd)),
        Type.Drill =>
            TimedOffer("Drill everything with ease for", DrillBoostTime * Multiplier(DrillMultiplierOnAd), Player.AddDrillBoost),
        Type.Inventory => TimedOffer(
            "Infinite inventory capacity for",
            InventoryBoostTime * Multiplier(InventoryMultiplierOnAd),
            Player.AddInventoryBoost),
        _ => null,
    };

    private void Take(Offer offer)
    {
        offer.Reward();
        _takeSound?.PlayOneShot();
        // A boost paid for with an ad leaves the free cooldown as it is.
        if (_isFree)
            Player.NextFreeBonusTimeLeft = FreeBoostCooldown;

        Hide();
        Unspawn();
        Spawner.OnAfterBoostTake(this);
    }

    private sealed record Offer(string Description, string Placement, Action Reward);
}
