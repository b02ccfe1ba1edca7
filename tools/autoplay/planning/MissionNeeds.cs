/*
 * Turns the active missions into things the pilot can do at once, by following each requirement
 * back until something can be bought, collected or produced. All the work happens in the
 * constructor, which fills the four collections for the planner to read. A product leads to its
 * factory and materials, a missing material to an extractor or a wild source, and an unreachable
 * place to a bridge. The result is a snapshot that does not follow later changes, so the planner
 * builds a new one for each decision.
 */
using static Haulworks.Game.Mission;

namespace Haulworks.Tools;

/// <summary>What the missions on the list ask for just now, worked back to the next step toward each.</summary>
internal sealed class MissionNeeds
{
    private readonly Survey _survey;

    public MissionNeeds(Survey survey)
    {
        _survey = survey;
        // A claimable mission needs no more work, only the tap that Popups.Attend gives it.
        foreach (var mission in Map.Current.Missions.Where(mission => mission.IsActive && !mission.Claimable))
            Consider(mission);
    }

    /// <summary>The sites to pay, and the factories to give another level.</summary>
    public HashSet<Component> Purchases { get; } = [];

    /// <summary>The blueprints that factories have to work by.</summary>
    public Dictionary<Factory, int> Blueprints { get; } = [];

    /// <summary>The raw materials to collect.</summary>
    public HashSet<ItemData> Materials { get; } = [];

    /// <summary>What is needed and cannot be had now, in words.</summary>
    public HashSet<string> Obstacles { get; } = [];

    /// <summary>
    /// Gives -1 when the factory has no blueprint for the product, which NeedProduct uses to rule
    /// factories out.
    /// </summary>
    private static int BlueprintFor(Factory factory, ItemData? product) =>
        factory.Blueprints.ToList().FindIndex(blueprint => blueprint.Output == product);

    /// <summary>The factory that is furthest along, or cheapest to build.</summary>
    private static Factory? Readiest(IEnumerable<Factory> factories) =>
        factories.MinBy(factory => (factory.Unlockable.RequireMoneyLeft, -factory.Level));

    private void Consider(Mission mission)
    {
        var ofType = Map.Current.Factories.Where(factory => factory.Type == mission.TargetFactory);
        // A mission of another type adds nothing.
        switch (mission.Type)
        {
            case MissionType.Collect:
                Materials.Add(mission.TargetItem!);
                NeedSourceOf(mission.TargetItem!);
                break;
            case MissionType.Product:
                NeedProduct(mission.TargetItem!);
                break;
            case MissionType.BuildFactory:
                NeedNextStepOf(Readiest(ofType.Where(factory => !factory.Unlockable.IsUnlocked)));
                break;
            case MissionType.UpgradeFactory:
                // Factories whose highest tier lies below the target could never fulfil the
                // mission, so they are passed over.
                NeedNextStepOf(Readiest(ofType.Where(factory => factory.TierMax >= mission.TargetValue)));
                break;
        }
    }

    /// <summary>
    /// If two missions want different blueprints from one factory, TryAdd keeps the one listed
    /// first.
    /// </summary>
    private void NeedProduct(ItemData product)
    {
        if (Readiest(Map.Current.Factories.Where(factory => BlueprintFor(factory, product) >= 0)) is not { } maker)
            return;

        var blueprint = BlueprintFor(maker, product);
        // A tier of 2 allows blueprints 0 and 1, so blueprint 2 has to wait for another tier.
        if (!maker.Enabled || maker.CurrentTier <= blueprint)
        {
            NeedNextStepOf(maker);
            return;
        }

        var inputs = maker.Blueprints[blueprint].Inputs;
        inputs.ForEach(input => NeedSourceOf(input.Data));

        // Until every material can be had, the factory goes on earning the money for the way to it.
        if (inputs.TrueForAll(input => _survey.Offers(input.Data)))
            Blueprints.TryAdd(maker, blueprint);
    }

    /// <summary>
    /// An enabled factory is itself the purchase, meaning a level; otherwise its site is to be paid
    /// for.
    /// </summary>
    private void NeedNextStepOf(Factory? factory)
    {
        if (factory is { Enabled: true })
            Purchases.Add(factory);
        else if (factory is not null)
            NeedSite(factory.Unlockable);
    }

    private void NeedSourceOf(ItemData material)
    {
        if (_survey.Offers(material))
            return;

        // Noted even when a purchase toward the material is found below, since it still cannot be
        // had now.
        Obstacles.Add($"no {material.Name} within reach");
        var map = Map.Current;
        var site = map.Extractors.Where(extractor => extractor.ItemData == material && !extractor.Enabled)
            .Select(extractor => extractor.Unlockable)
            .MinBy(site => site.RequireMoneyLeft);
        var wild = map.Trees.FirstOrDefault(tree => tree.ItemData == material)
            ?? (Component?)map.DigAreas.FirstOrDefault(area => area.ItemData == material);
        // An unbuilt extractor, the one with the least left to pay, goes before trees and dig
        // areas.
        if (site is not null)
            NeedSite(site);
        else if (wild is not null)
            NeedWayTo(wild);
    }

    private void NeedSite(Unlockable site)
    {
        if (_survey.CanReach(site))
            Purchases.Add(site);
        else
            NeedWayTo(site);
    }

    private void NeedWayTo(Component place)
    {
        // Only bridges that can be reached now count, and the one nearest the place in a straight
        // line is taken. Where several lie in between, each new snapshot finds the next one.
        var bridge = Map.Current.Bridges.Select(bridge => bridge.Unlockable)
            .Where(site => !site.IsUnlocked && _survey.CanReach(site))
            .MinBy(site => Vector3.Distance(site.Transform.Position, place.Transform.Position));
        if (bridge is not null)
            Purchases.Add(bridge);
        else
            Obstacles.Add($"no bridge to pay toward {place.Name} {Journal.Place(place.Transform.Position)}");
    }
}
