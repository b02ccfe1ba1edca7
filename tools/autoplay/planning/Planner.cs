namespace Haulworks.Tools;

/// <summary>
/// Decides what to do next. It saves for the purchase that will have paid for itself soonest, counting the wait for the
/// money, and meanwhile hauls what the missions ask for or what brings the most.
/// </summary>
internal sealed class Planner
{
    private const float PutOffSeconds = 20f;

    /// <summary>A purchase that pays back more slowly than this waits while there is hauling to do for a mission.</summary>
    private const double UrgentPaybackMinutes = 8;

    /// <summary>Of two purchases of about equal merit, the nearer is made.</summary>
    private const double WalkingMinutesPerUnit = 0.01;

    /// <summary>An older blueprint has to promise this much more to be gone back to.</summary>
    private const double SwitchingMargin = 1.1;

    private readonly Session _session;
    private readonly Survey _survey;
    private readonly Errands _errands;
    private readonly Forecast _forecast;
    private readonly Shopping _shopping;
    private readonly Hauling _hauling;
    private readonly Dictionary<Component, double> _putOffUntil = [];
    private double _incomePerMinute;

    public Planner(Session session, Survey survey, Errands errands)
    {
        (_session, _survey, _errands) = (session, survey, errands);
        _forecast = new Forecast(survey);
        _shopping = new Shopping(survey, _forecast);
        _hauling = new Hauling(survey);
    }

    public Goal NextGoal()
    {
        _forecast.Refresh();
        var needs = new MissionNeeds(_survey);
        var hauls = _hauling.List().FindAll(haul => IsOpen(haul.Subject));
        var byHand = hauls.Where(haul => haul.Source is not null).Select(haul => haul.WorthPerMinute).DefaultIfEmpty().Max();
        _incomePerMinute = Math.Max(Map.Current.CurrentRevenuePerMinute + byHand, 1);

        var purchase = Wishes(needs).FirstOrDefault();
        (_session.Journal.SavingFor, _session.Journal.Obstacles) = (purchase?.ToString(), needs.Obstacles);
        return SwitchBlueprint(needs)
            ?? (purchase?.PaybackMinutes <= UrgentPaybackMinutes ? Acquire(purchase) : null)
            ?? Carry(Hauling.BestForMissions(hauls, needs))
            ?? Acquire(purchase)
            ?? Carry(Hauling.BestForMoney(hauls))
            ?? new("wait for income", null, _errands.Idle);
    }

    /// <summary>A load to carry whether it pays or not, a dug one if possible.</summary>
    public Goal NextHaul() =>
        Carry(_hauling.List().Where(haul => IsOpen(haul.Subject)).MaxBy(haul => (haul.Source?.Place is DigArea, haul.Count)))
        ?? new("wait for a load", null, _errands.Idle);

    /// <summary>Leaves the subject of a goal that failed alone for a while, so that other things get done.</summary>
    public void PutOff(Goal goal)
    {
        if (goal.Subject is { } subject)
            _putOffUntil[subject] = _session.Now + PutOffSeconds;
    }

    private bool IsOpen(Component subject) => _session.Now >= _putOffUntil.GetValueOrDefault(subject);

    /// <summary>What the pilot would like to buy, the best first.</summary>
    private IEnumerable<Purchase> Wishes(MissionNeeds needs) =>
        _shopping.ForCoins().Concat(_shopping.ForMoney(needs).OrderBy(MinutesUntilPaidBack)).Where(offer => IsOpen(offer.Place));

    private double MinutesUntilPaidBack(Purchase offer) =>
        offer.Shortfall / _incomePerMinute + offer.PaybackMinutes
        + Avatar.DistanceTo(offer.Place.Transform.Position) * WalkingMinutesPerUnit;

    private Goal? Acquire(Purchase? purchase)
    {
        if (purchase is null)
            return null;

        var (place, isAffordable) = (purchase.Place, purchase.Shortfall == 0);
        var where = Journal.Place(place.Transform.Position);

        // Hard ground is left for as long as there is money to save, since a better drill may come first.
        if (place is Unlockable site && _survey.BurialOf(site) is { } burial)
        {
            var isTime = isAffordable || _survey.GroundOver(burial).Hardness <= 0;
            return isTime ? new($"dig out {place.Name} {where}", place, () => _errands.Uncover(burial)) : null;
        }

        return isAffordable
            ? new($"buy {purchase} {where}", place, () => _errands.Buy(purchase, () => NextPurchaseAt(place)))
            : null;
    }

    /// <summary>With a menu open anyway, the pilot buys there whatever leaves enough for the things that it wants more.</summary>
    private Purchase? NextPurchaseAt(Component place)
    {
        var money = Map.Current.GetMoneyCount();
        foreach (var wish in Wishes(new MissionNeeds(_survey)))
        {
            money -= wish.CostsCoins ? 0 : wish.Cost;
            if (wish.Place == place)
                return money >= 0 ? wish : null;
        }

        return null;
    }

    private Goal? Carry(Haul? haul) => haul is null ? null : new(haul.ToString(), haul.Subject, () => _errands.Carry(haul));

    private Goal? SwitchBlueprint(MissionNeeds needs) => (
        from factory in Map.Current.Factories
        where factory.Enabled && IsOpen(factory)
        let index = needs.Blueprints.TryGetValue(factory, out var needed) ? needed : BestBlueprint(factory)
        where index != factory.BlueprintIndex
        let description = $"switch {factory.Name} to {factory.Blueprints[index].Output.Name}"
        select new Goal(description, factory, () => _errands.SwitchBlueprint(factory, index))).FirstOrDefault();

    /// <summary>Judged by the whole map's income, since factories share their materials.</summary>
    private int BestBlueprint(Factory factory)
    {
        var present = factory.BlueprintIndex;
        var best = Enumerable.Range(0, factory.CurrentTier).MaxBy(index => _forecast.IncomeWith(factory, index));
        var toBeat = _forecast.IncomeWith(factory, present) * (best > present ? 1 : SwitchingMargin);
        return _forecast.IncomeWith(factory, best) > toBeat ? best : present;
    }
}
