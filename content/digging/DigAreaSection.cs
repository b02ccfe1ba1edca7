namespace Haulworks.Content;

/// <summary>
/// A mound of diggable ground, one unit high. It never grows back, and yields 2.5 items per square unit. Buildings and belts
/// clear their own room in it; track does not, so it has to go around.
/// </summary>
public sealed class DigAreaSection : PlacedSection
{
    private const float MinSide = 2f;

    public enum DigKind
    {
        /// <summary>
        /// Soft ground. It costs 100 triangles per square unit, so keep what is in view at once below 14 by 14.
        /// </summary>
        Mesh,

        /// <summary>Blocks of rock that break up piece by piece. The size must be whole.</summary>
        Cubes,
    }

    /// <summary>The raw material that it yields, which also decides its look.</summary>
    public required ItemData Item { get; init; }

    /// <summary>[width, depth] around its middle.</summary>
    public required Vector2 Size { get; init; }

    public DigKind Kind { get; init; }

    /// <summary>Its rank in hardness among the map's areas, from 0. Only the order counts; harder ground looks darker.</summary>
    public int Level { get; init; }

    protected internal override void Validate()
    {
        Require(Yaw == 0f, "a dig area cannot be turned", nameof(Yaw));
        Require(Item._type == ItemData.ItemType.RawMaterial, "a dig area yields a raw material", nameof(Item));
        Require(Size is { X: >= MinSide, Y: >= MinSide }, $"a dig area is at least {MinSide} by {MinSide}", nameof(Size));
        Require(Kind == DigKind.Mesh || Size == Vector2.Round(Size), "an area of cubes has a whole size", nameof(Size));
        Require(Level >= 0, "levels count from 0", nameof(Level));
    }
}
