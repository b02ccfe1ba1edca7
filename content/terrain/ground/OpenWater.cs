namespace Haulworks.Content;

/// <summary>Knows where a thing at ground level would hang over the water, and what it can stand on there.</summary>
internal sealed class OpenWater : Component
{
    /// <summary>The banks slope, so the first pile stands this far inland.</summary>
    private const float Bank = 0.5f;

    [Authored] internal Field _land = null!;
    [Authored] internal Field _decks = null!;
    [Authored] internal Field? _lava;

    public void Chart(IslandPlan plan) =>
        (_land, _decks, _lava) = (plan.Land, plan.FieldOf(plan.Works.Decks), plan.Theme.Pool.Glow > 0f ? plan.Pools : null);

    /// <summary>None on land or on a deck. Timber would not last in lava.</summary>
    public Mesh? PileFor(Vector2 point) => _land[point] <= -Bank || _decks[point] <= 0f
        ? null
        : _lava?[point] < 1f ? Furniture.StonePile : Furniture.JettyPile;
}
