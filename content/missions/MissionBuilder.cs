/*
 * Turns each mission section into a Mission, in file order, after checking its goal against the
 * factories on the map. The factories must therefore be in the draft before Build runs. It relies
 * on MissionSection.Validate having allowed exactly one goal.
 */
namespace Haulworks.Content;

/// <summary>Gives a map its missions, and refuses one that nothing on the map could advance.</summary>
internal static class MissionBuilder
{
    public static void Build(MapDraft map)
    {
        foreach (var section in map.File.Missions)
        {
            CheckReachable(section, map);
            // For example, earn: 500 gives value 500 and item Money, while upgrade: tools, tier: 2
            // gives value 2, a null item and the factory type.
            map.Map._missions.Add(new Mission
            {
                _type = TypeOf(section),
                _targetValue = section.Target,
                _targetItem = section.Earn is null ? section.Collect ?? section.Produce : Items.Money,
                _targetFactory = section.Build ?? section.Upgrade ?? Factory.FactoryType.None,
                _rewards = [.. Rewards(section.Reward)],
            });
        }
    }

    /// <summary>
    /// The fallback means upgrade only because validation guarantees one goal; a new kind of goal
    /// needs its own case above it.
    /// </summary>
    private static Mission.MissionType TypeOf(MissionSection section) => section switch
    {
        { Collect: not null } => Mission.MissionType.Collect,
        { Produce: not null } => Mission.MissionType.Product,
        { Earn: not null } => Mission.MissionType.Money,
        { Build: not null } => Mission.MissionType.BuildFactory,
        _ => Mission.MissionType.UpgradeFactory,
    };

    /// <summary>Coins come first: the last mission's row shows the icon of its first reward, and coins are the prize.</summary>
    private static IEnumerable<Mission.MissionReward> Rewards(RewardSection reward)
    {
        if (reward.Coins > 0)
            yield return new() { Type = Mission.MissionReward.RewardType.Coin, Count = reward.Coins };

        if (reward.Money > 0)
            yield return new() { Type = Mission.MissionReward.RewardType.Money, Count = reward.Money };
    }

    /// <summary>
    /// Collect and earn goals pass unchecked.
    /// </summary>
    private static void CheckReachable(MissionSection section, MapDraft map)
    {
        var factories = map.All<Factory>();
        if (section.Produce is { } product)
        {
            var isMade = factories.Any(factory => factory.Blueprints.Any(blueprint => blueprint.Output == product));
            section.Require(isMade, $"no factory on this map makes {product.Id}");
        }

        if (section.Build is { } built)
            section.Require(factories.Count(factory => factory.Type == built) >= section.Count, $"too few {built} factories");

        if (section.Upgrade is { } upgraded)
        {
            // One factory must meet both conditions; a high tier on another type does not count.
            var hasTier = factories.Any(factory => factory.Type == upgraded && factory.TierMax >= section.Tier);
            section.Require(hasTier, $"no {upgraded} factory on this map has a tier {section.Tier}");
        }
    }
}
