namespace Haulworks.Content;

/// <summary>A rectangle of trees to chop. They stand in loose rows with room to walk between them, and grow back.</summary>
public sealed class WoodSection : PlacedSection
{
    /// <summary>[width, depth] around its middle. A tree takes 2.8 by 2.8; without a size there is just one.</summary>
    public Vector2 Size { get; init; } = new(WoodBuilder.Spacing);

    public ItemData Item { get; init; } = Items.Get("WoodPlank");

    /// <summary>The blows that fell a tree: 3, 4 or 6.</summary>
    public int Hits { get; init; } = 3;

    /// <summary>A tree gives twelve times this much wood.</summary>
    public int Yield { get; init; } = 1;

    /// <summary>Seconds from the last blow until a tree is back.</summary>
    public int Regrowth { get; init; } = 25;

    protected internal override void Validate()
    {
        Require(Yaw == 0f, "a wood cannot be turned", nameof(Yaw));
        Require(Hits is 3 or 4 or 6, "a tree takes 3, 4 or 6 hits", nameof(Hits));
        Require(Yield >= 1, "the yield is at least 1", nameof(Yield));
        Require(Regrowth >= 1, "a tree takes at least a second to grow back", nameof(Regrowth));
    }
}
