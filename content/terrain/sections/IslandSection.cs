namespace Haulworks.Content;

/// <summary>
/// The land of a map and what adorns it. The camera looks north (+z) and a little east (+x), so tall things belong north and east
/// of where the player walks, and cliffs show best in the south and west. Yards around buildings, the ship's berth and lane,
/// lamps along the roads and all small scenery come by themselves.
/// </summary>
public sealed class IslandSection : Section
{
    public required ThemeName Theme { get; init; }

    /// <summary>Another number gives another coastline and other scenery.</summary>
    public int Seed { get; init; }

    /// <summary>Shapes that overlap melt into one. All that is drawn is land; the coast adds up to 2 of its own.</summary>
    public required IReadOnlyList<ShapeSection> Land { get; init; }

    /// <summary>
    /// Rivers, inlets and ponds, cut out of the land. They are crossed only by a bridge; make them 4 or more wide.
    /// </summary>
    public IReadOnlyList<ShapeSection> Water { get; init; } = [];

    /// <summary>
    /// Like ponds, but filled with the theme's own liquid: lava, ice, a green spring. Keep them 2 from other water.
    /// </summary>
    public IReadOnlyList<ShapeSection> Pools { get; init; } = [];

    /// <summary>Inside these the ground is sand, and the coast slopes 2.5 further out instead of ending in a cliff.</summary>
    public IReadOnlyList<ShapeSection> Beaches { get; init; } = [];

    /// <summary>
    /// Overgrown plateaus that nobody can climb. They bring their own land; put a smaller, higher one on top for terraces.
    /// </summary>
    public IReadOnlyList<HillSection> Hills { get; init; } = [];

    /// <summary>Dense scenery that nobody can walk into, on land.</summary>
    public IReadOnlyList<ShapeSection> Thickets { get; init; } = [];

    /// <summary>Scenery keeps away from roads, so draw one wherever the player is meant to walk.</summary>
    public IReadOnlyList<RoadSection> Roads { get; init; } = [];

    /// <summary>Paved squares.</summary>
    public IReadOnlyList<ShapeSection> Plazas { get; init; } = [];

    /// <summary>Each is a list of corners, [x, z]. Nobody walks through a fence.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Fences { get; init; } = [];

    public IReadOnlyList<PropSection> Props { get; init; } = [];

    protected internal override void Validate()
    {
        Require(Land.Count > 0, "an island needs land", nameof(Land));
        Require(Fences.All(fence => fence.Count >= 2), "a fence needs at least two corners", nameof(Fences));
    }
}
