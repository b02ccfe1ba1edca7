namespace Haulworks.Tools;

/// <summary>One load of a raw material, taken to the market or a factory.</summary>
/// <param name="Item">What is hauled.</param>
/// <param name="Count">How many, with those already carried.</param>
/// <param name="Source">Where the rest comes from; null when the load is what is carried.</param>
/// <param name="Buyer">The market or the factory.</param>
/// <param name="Door">Where the buyer takes it.</param>
/// <param name="Worth">The money that it brings, at once or as products.</param>
internal sealed record Haul(ItemData Item, int Count, Source? Source, Component Buyer, Collider Door, double Worth)
{
    private const float HandlingSeconds = 4f;

    /// <summary>Ways are about this much longer than the straight line.</summary>
    private const float Winding = 1.25f;

    /// <summary>What is to blame if the haul fails.</summary>
    public Component Subject => Source?.Place ?? Door;

    public int Gathered => Count - Avatar.Carried(Item);

    public double Minutes
    {
        get
        {
            var start = Source?.Position ?? Avatar.Position;
            var distance = Avatar.DistanceTo(start) + Vector3.Distance(start, Door.Bounds.Center);
            var gathering = Source is null ? 0f : Gathered / Source.PerSecond;
            return (distance * Winding / Avatar.Character.MoveSpeed + gathering + HandlingSeconds) / Seconds.PerMinute;
        }
    }

    public double WorthPerMinute => Worth / Minutes;

    public override string ToString() =>
        $"haul {Count} {Item.Name} {(Source is null ? "" : $"from {Source.Place.Name} {Journal.Place(Source.Position)} ")}"
        + $"to {(Buyer is Market ? "the market" : Buyer.Name)} {Journal.Place(Door.Bounds.Center)}, "
        + $"worth {Journal.Amount(Worth)}";
}
