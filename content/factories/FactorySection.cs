namespace Haulworks.Content;

/// <summary>
/// A factory. Its place is where belts aim, just inside its right wall: the lot reaches from 7.5 left of it to 0.5 right,
/// and from 3 in front to 3.2 behind. The pad lies at [-0.9, -3.5] from there, and the track belongs 4.5 or more behind.
/// </summary>
public sealed class FactorySection : PaidSection
{
    private const int MaxTiers = 7;

    public required Factory.FactoryType Kind { get; init; }

    /// <summary>One for each tier, in order: the product, and how many of each material it takes.</summary>
    public required IReadOnlyDictionary<ItemData, IReadOnlyDictionary<ItemData, int>> Blueprints { get; init; }

    /// <summary>
    /// Money for one product of the first blueprint. Later products' values and all upgrade prices follow from it.
    /// </summary>
    public required double Value { get; init; }

    /// <summary>How long the first blueprint takes at level 1. Over 3, the building idles between cycles.</summary>
    public float Seconds { get; init; } = 2.5f;

    /// <summary>How much longer each later blueprint takes.</summary>
    public float SecondsPerTier { get; init; } = 0.1f;

    /// <summary>How many times faster the tenth level of a tier is than its first. More makes upgrades dearer, too.</summary>
    public float LevelBonus { get; init; } = 1.5f;

    protected internal override void Validate()
    {
        base.Validate();
        Require(Yaw == 0f, "a factory cannot be turned: its menu's camera expects it to face the front", nameof(Yaw));
        Require(Kind != Factory.FactoryType.None, "a factory needs a kind", nameof(Kind));
        Require(Value > 0, "the value must be above 0", nameof(Value));
        Require(Seconds > 0f, "the time must be above 0", nameof(Seconds));
        Require(SecondsPerTier >= 0f, "later blueprints cannot be quicker", nameof(SecondsPerTier));
        Require(LevelBonus > 1f, "the level bonus must be above 1, or upgrades are free", nameof(LevelBonus));
        Require(Blueprints.Count is > 0 and <= MaxTiers, $"a factory has 1 to {MaxTiers} blueprints", nameof(Blueprints));

        foreach (var (product, inputs) in Blueprints)
        {
            Require(product._type == ItemData.ItemType.Product, $"{product.Id} is not a product", nameof(Blueprints));
            Require(
                inputs.Count is > 0 and <= Factory.MaxInputs,
                $"{product.Id} must take 1 to {Factory.MaxInputs} materials", nameof(Blueprints));
            foreach (var (material, count) in inputs)
            {
                Require(
                    material._type == ItemData.ItemType.RawMaterial, $"{material.Id} is not a raw material", nameof(Blueprints));
                Require(
                    count is > 0 and <= Factory.BaseMaxStoragePerTier,
                    $"{product.Id} must take 1 to {Factory.BaseMaxStoragePerTier} of {material.Id}", nameof(Blueprints));
            }
        }
    }
}
