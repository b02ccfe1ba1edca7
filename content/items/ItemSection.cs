namespace Haulworks.Content;

/// <summary>One entry of the item catalogue.</summary>
public sealed class ItemSection : Section
{
    public required string Id { get; init; }

    /// <summary>What the player reads.</summary>
    public required string Name { get; init; }

    public ItemData.ItemType Type { get; init; }

    public double Price { get; init; }

    /// <summary>The item's colour in menus, on its carried boxes and on the minimap.</summary>
    public required Color Color { get; init; }

    protected internal override void Validate() =>
        Require(Type == ItemData.ItemType.RawMaterial ? Price > 0 : Price >= 0, "the price must be above 0", nameof(Price));
}
