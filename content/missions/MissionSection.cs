namespace Haulworks.Content;

/// <summary>
/// One mission, such as <c>{collect: IronIngot, count: 20}</c>, <c>{produce: Hammer, count: 5}</c>, <c>{earn: 500}</c>,
/// <c>{build: tools}</c> or <c>{upgrade: tools, tier: 2}</c>, each with a <c>reward: {money: 100, coins: 2}</c>.
/// </summary>
public sealed class MissionSection : Section
{
    public ItemData? Collect { get; init; }

    public ItemData? Produce { get; init; }

    public long? Earn { get; init; }

    public Factory.FactoryType? Build { get; init; }

    public Factory.FactoryType? Upgrade { get; init; }

    /// <summary>How many to collect, produce or build.</summary>
    public long Count { get; init; } = 1;

    public int? Tier { get; init; }

    public required RewardSection Reward { get; init; }

    public long Target => Earn ?? Tier ?? Count;

    protected internal override void Validate()
    {
        object?[] goals = [Collect, Produce, Earn, Build, Upgrade];
        Require(goals.Count(goal => goal is not null) == 1, "a mission has one of collect, produce, earn, build and upgrade");
        Require(Upgrade.HasValue == Tier.HasValue, "upgrade and tier go together");
        Require(Count == 1 || (Earn is null && Tier is null), "count does not go with earn or upgrade", nameof(Count));
        Require(Target > 0, "a mission's target must be above 0");
    }
}
