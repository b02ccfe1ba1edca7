namespace Haulworks.Tools;

/// <summary>Lists the loads that are worth carrying by hand.</summary>
internal sealed class Hauling(Survey survey)
{
    private const int SmallestLoad = 8;

    /// <summary>A factory is topped up once an input would last fewer minutes than this.</summary>
    private const float ReserveMinutes = 1f;

    /// <summary>Hauling that adds less than this share to the belts' income is not worth the walk.</summary>
    private const double SmallestWorthwhileShare = 0.03;

    /// <summary>Inputs for a product that is asked for come first, then the quickest way to collect a material that is.</summary>
    public static Haul? BestForMissions(List<Haul> hauls, MissionNeeds needs)
    {
        var feeding = hauls.Where(haul => haul.Buyer is Factory factory && needs.Blueprints.ContainsKey(factory));
        var collecting = hauls.Where(haul => haul.Source is not null && needs.Materials.Contains(haul.Item))
            .GroupBy(haul => haul.Source)
            .MaxBy(fromOneSource => fromOneSource.Max(haul => haul.Gathered / haul.Minutes));
        return feeding.MaxBy(haul => haul.WorthPerMinute) ?? collecting?.MaxBy(haul => haul.WorthPerMinute);
    }

    /// <summary>What is carried already is always worth delivering, since it takes up the room for the next load.</summary>
    public static Haul? BestForMoney(List<Haul> hauls) => hauls
        .Where(haul => haul.Count >= SmallestLoad)
        .Where(haul => haul.Source is null || haul.WorthPerMinute > Map.Current.CurrentRevenuePerMinute * SmallestWorthwhileShare)
        .MaxBy(haul => haul.WorthPerMinute);

    public List<Haul> List() => [.. Items.RawMaterials.SelectMany(HaulsOf)];

    /// <summary>How many of an item a factory could use beyond what its belts bring.</summary>
    private static int Appetite(Factory factory, ItemData item)
    {
        if (factory.GetBlueprintInputItem(factory.BlueprintIndex, item, out var slot) is not { } input)
            return 0;

        var inputs = factory.Blueprints[factory.BlueprintIndex].Inputs;
        var stored = factory.InputsStorage[slot];
        var lack =
            factory.GetIdealConsumptionPerMinute(item, factory.BlueprintIndex, factory.Level) - factory.GetInputDebit(item);
        var isScarcest =
            inputs.Index().All(other => factory.InputsStorage[other.Index] / other.Item.Count + 1 >= stored / input.Count);
        var isStockFull =
            factory.OutputTotalStorage + factory.GetStoragePerUnit(factory.BlueprintIndex) >= factory.CurrentOutputMaxStorage;
        return isScarcest && !isStockFull && stored < lack * ReserveMinutes ? factory.CurrentInputMaxStorage - (int)stored : 0;
    }

    private static double WorthOfOneInput(Factory factory) =>
        factory.GetResellValuePerUnit(factory.BlueprintIndex, factory.Level, ignoreQualityBonus: false)
        / factory.Blueprints[factory.BlueprintIndex].Inputs.Sum(input => input.Count);

    private IEnumerable<Haul> HaulsOf(ItemData item)
    {
        var (carried, room) = (Avatar.Carried(item), Avatar.RoomFor(item));
        var sources = survey.SourcesOf(item).ToList();
        foreach (var (buyer, door, appetite, price) in BuyersOf(item))
        {
            if (carried >= SmallestLoad)
                yield return new(item, carried, null, buyer, door, Math.Min(carried, appetite) * price);

            foreach (var source in sources)
            {
                var count = Math.Min(carried + Math.Min(room, source.Stock), appetite);
                if (count > carried)
                    yield return new(item, count, source, buyer, door, count * price);
            }
        }
    }

    private IEnumerable<(Component Buyer, Collider Door, int Appetite, double Price)> BuyersOf(ItemData item)
    {
        if (Map.Current.Market is { } market && survey.CanReach(market._spendArea._playerTrigger))
            yield return (market, market._spendArea._playerTrigger, int.MaxValue, item.ActualPrice);

        foreach (var factory in Map.Current.Factories.Where(factory => factory.Enabled))
        {
            if (Appetite(factory, item) is >= SmallestLoad and var appetite && survey.CanReach(factory._playerTrigger))
                yield return (factory, factory._playerTrigger, appetite, WorthOfOneInput(factory));
        }
    }
}
