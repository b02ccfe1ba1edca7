namespace Haulworks.Tools;

/// <summary>Estimates the income per minute that the map would have after one change.</summary>
internal sealed class Forecast(Survey survey)
{
    /// <summary>What the player brings to a factory by hand, of each material that can be had.</summary>
    private const double HandFedPerMinute = 12;

    /// <summary>
    /// Shortages are blended rather than the worst one taken: of two that are equally bad, easing either alone would
    /// otherwise seem useless.
    /// </summary>
    private const double BlendSharpness = 8;

    private readonly HashSet<(Extractor, Factory)> _routes = [.. FindRoutes()];
    private HashSet<ItemData> _handFed = [];

    /// <summary>Takes note of what can be carried by hand now.</summary>
    public void Refresh() => _handFed = [.. Items.RawMaterials.Where(survey.Offers)];

    /// <summary>What building something, or giving it another level, would add.</summary>
    public double GainFrom(Component building) => Income(new(building)) - Income(default);

    public double IncomeWith(Factory factory, int blueprint) => Income(new(Switched: factory, Blueprint: blueprint));

    private static IEnumerable<(Extractor, Factory)> FindRoutes() =>
        from graph in Map.Current.FindAllInChildren<ConveyorGraph>()
        from extractor in Map.Current.Extractors
        from factory in Map.Current.Factories
        where graph.HasRoute(extractor, factory)
        select (extractor, factory);

    private double Income(Change change) => Map.Current.Factories.Where(change.IsWorking).Sum(factory =>
    {
        var (blueprint, level) = (change.BlueprintOf(factory), factory.Level + change.LevelsAdded(factory));
        var shortage = factory.Blueprints[blueprint].Inputs.Sum(input => Math.Pow(
            factory.GetIdealConsumptionPerMinute(input.Data, blueprint, level) / Supply(factory, input.Data, change),
                BlendSharpness));
        return factory.GetIdealRevenuePerMinute(blueprint, level, ignoreQualityBonus: false)
            / Math.Pow(1 + shortage, 1 / BlendSharpness);
    });

    private double Supply(Factory factory, ItemData item, Change change)
    {
        var supply = _handFed.Contains(item) ? HandFedPerMinute : 0;
        foreach (var extractor in Map.Current.Extractors)
        {
            if (extractor.ItemData != item || !change.IsWorking(extractor) || !_routes.Contains((extractor, factory)))
                continue;

            var takers = Map.Current.Factories.Count(other =>
                change.IsWorking(other) && _routes.Contains((extractor, other))
                && other.GetBlueprintInputItem(change.BlueprintOf(other), item, out _) is not null);
            var gain = change.LevelsAdded(extractor) * Extractor.BonusConveyorProductionRatePerLevel;
            supply += (extractor.CurrentConveyorProductionRate + gain) / takers;
        }

        return supply;
    }

    /// <summary>One building is built or gains a level, or one factory switches its blueprint.</summary>
    private readonly record struct Change(Component? Improved = null, Factory? Switched = null, int Blueprint = 0)
    {
        public bool IsWorking(Component building) => building.Enabled || building == Improved;

        public int LevelsAdded(Component building) => building.Enabled && building == Improved ? 1 : 0;

        public int BlueprintOf(Factory factory) => factory == Switched ? Blueprint : factory.BlueprintIndex;
    }
}
