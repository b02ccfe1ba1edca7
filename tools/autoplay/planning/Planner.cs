namespace Haulworks.Tools;

/// <summary>
/// Decides what to do next. It saves for the purchase that will have paid for itself soonest, counting the wait for the
/// money, and meanwhile hauls what the missions ask for or what brings the most.
/// </summary>
internal sealed class Planner
{
    private const float PutOffSeconds = 20f;

    /// <summary>Hauling that adds less than this share to the belts' income is not worth the walk.</summary>
    private const double SmallestWorthwhileShare = 0.03;

    /// <summary>An older blueprint has to promise this much more to be gone back to.</summary>
    private const double SwitchingMargin = 1.1;

    /// <summary>Of two purchases of about equal merit, the nearer is made.</summary>
    private const double WalkingMinutesPerUnit = 0.01;

    private readonly Session _session;
    private readonly Survey _survey;
    private readonly Errands _errands;
    private readonly Forecast _forecast;
    private readonly Shopping _shopping;
    private readonly Hauling _hauling;
    private readonly Dictionary<object, double> _putOffUntil = [];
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
        var hauls = _hauling.List().FindAll(haul => IsOpen(haul.Source?.Place) && IsOpen(haul.Door));
        _incomePerMinute = 1 + Map.Current.CurrentRevenuePerMinute + hauls.Select(haul => haul.WorthPerMinute).DefaultIfEmpty().Max();

        var purchase = ChoosePurchase(needs);
        _session.Journal.SavingFor = purchase?.ToString();
        return SwitchBlueprint(needs) ?? Acquire(purchase) ?? Carry(ChooseHaul(hauls, needs)) ?? new("wait for income", null, _errands.Idle);
    }

    /// <summary>Leaves the subject of a goal that failed alone for a while, so that other things get done.</summary>
    public void PutOff(Goal goal)
    {
        if (goal.Subject is { } subject)
            _putOffUntil[subject] = _session.Now + PutOffSeconds;
    }

    private static Haul? ChooseHaul(List<Haul> hauls, MissionNeeds needs)
    {
        var forMissions = hauls.Where(haul => haul.Buyer is Factory factory && needs.Blueprints.ContainsKey(factory))
            .MaxBy(haul => haul.WorthPerMinute)
            ?? hauls.Where(haul => haul.Source is not null && needs.Materials.Contains(haul.Item))
                .GroupBy(haul => haul.Source).MaxBy(from => from.Max(haul => haul.Gathered / haul.Minutes))?.MaxBy(haul => haul.WorthPerMinute);

        // A load is always got rid of, since it takes up the room for the next.
        var least = Map.Current.CurrentRevenuePerMinute * SmallestWorthwhileShare;
        return forMissions ?? hauls.Where(haul => haul.Source is null || haul.WorthPerMinute > least).MaxBy(haul => haul.WorthPerMinute);
    }

    private bool IsOpen(object? subject) => subject is null || _session.Now >= _putOffUntil.GetValueOrDefault(subject);

    private Purchase? ChoosePurchase(MissionNeeds needs) => _shopping.ForCoins() is { } forCoins && IsOpen(forCoins.Place)
        ? forCoins
        : _shopping.ForMoney(needs).Where(offer => IsOpen(offer.Place)).MinBy(MinutesUntilPaidBack);

    private double MinutesUntilPaidBack(Purchase offer) =>
        offer.Shortfall / _incomePerMinute + offer.PaybackMinutes + Avatar.DistanceTo(offer.Place.Transform.Position) * WalkingMinutesPerUnit;

    private Goal? Acquire(Purchase? purchase)
    {
        if (purchase is null)
            return null;

        var place = purchase.Place;
        var where = Journal.Place(place.Transform.Position);
        if (place is Unlockable site && _survey.BurialOf(site) is { } burial && (purchase.Shortfall == 0 || _survey.GroundOver(burial).Hardness <= 0))
            return new($"dig out {place.Name} {where}", place, () => _errands.Uncover(burial));

        return purchase.Shortfall > 0 ? null : new($"buy {purchase} {where}", place, () => _errands.Buy(purchase, () => NextPurchaseAt(place)));
    }

    private Purchase? NextPurchaseAt(Component place) =>
        ChoosePurchase(new MissionNeeds(_survey)) is { Shortfall: 0 } next && next.Place == place ? next : null;

    private Goal? Carry(Haul? haul) =>
        haul is null ? null : new(haul.ToString(), (object?)haul.Source?.Place ?? haul.Door, () => _errands.Carry(haul));

    private Goal? SwitchBlueprint(MissionNeeds needs)
    {
        foreach (var factory in Map.Current.Factories.Where(factory => factory.Enabled && IsOpen(factory)))
        {
            var index = needs.Blueprints.TryGetValue(factory, out var needed) ? needed : BestBlueprint(factory);
            if (index != factory.BlueprintIndex)
                return new($"switch {factory.Name} to {factory.Blueprints[index].Output.Name}", factory, () => _errands.SwitchBlueprint(factory, index));
        }

        return null;
    }

    /// <summary>Judged by the whole map's income, since factories share their materials.</summary>
    private int BestBlueprint(Factory factory)
    {
        var present = _forecast.IncomeWith(factory, factory.BlueprintIndex);
        var best = Enumerable.Range(0, factory.CurrentTier).MaxBy(index => _forecast.IncomeWith(factory, index));
        return _forecast.IncomeWith(factory, best) > present * (best > factory.BlueprintIndex ? 1 : SwitchingMargin) ? best : factory.BlueprintIndex;
    }
}
