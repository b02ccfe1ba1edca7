namespace Haulworks.Content;

/// <summary>What has been built on a map, as shapes that the land and the scenery make room for.</summary>
internal sealed class Works(MapDraft map)
{
    private const float BeltWidth = 1.2f;
    private const float RoadRounding = 3f;

    /// <summary>From astern of the ship to beyond the end of its voyage, which goes toward -x.</summary>
    private const float LaneAstern = 10f;
    private const float LaneAhead = 70f;
    private const float LaneWidth = 7.6f;

    /// <summary>
    /// What can be walked on over the water: bridges and the quay. Listed before the island adds its own floor.
    /// </summary>
    public IReadOnlyList<Shape> Decks { get; } =
        [.. map.All<BoxCollider>().Where(box => box.SceneObject.Layer == GameLayers.Ground).Select(Shape.Under)];

    public IEnumerable<Shape> ShipLanes => map.All<CargoShip>().Select(ship => Shape.Box(
        ship.Transform.Position.ToVector2XZ() + new Vector2((LaneAstern - LaneAhead) / 2f, 0f),
        new(LaneAstern + LaneAhead, LaneWidth), 2.5f));

    /// <summary>The ground under each building with its pads and piles, at every stage of its life.</summary>
    public IEnumerable<Shape> Buildings => map.Root.Transform.Children
        .Where(thing => thing.Has<Factory>() || thing.Has<Extractor>() || thing.Has<Upgrade>() || thing.Has<Elevator>()
            || thing.Has<BoostRevenueInteractable>() || thing.FindInChildren<Market>() is not null)
        .Select(building => GroundUnder(building.SceneObject));

    public IEnumerable<Shape> BridgeSites => map.All<Bridge>().Select(bridge => GroundUnder(bridge.SceneObject));

    public IEnumerable<Shape> Track => map.All<RailroadPart>().Select(GroundUnder);

    /// <summary>The track that has no trestles of its own to stand on.</summary>
    public IEnumerable<Shape> LowTrack =>
        map.All<RailroadPart>().Where(piece => piece.Transform.Position.Y < TrackSlope.Rise / 2f).Select(GroundUnder);

    public IReadOnlyList<Shape> Belts { get; } = [.. new BeltPlan(map).Lanes().Select(lane => Shape.Band(lane, BeltWidth))];

    public IEnumerable<(Shape Shape, Color Floor)> Pits =>
        map.File.DigAreas.Select(area => (Shape.Box(area.At, area.Size, 0.4f), Deposit.Of(area).Floor));

    public IEnumerable<Shape> Trees =>
        map.All<TreeInteractable>().Select(tree => Shape.Disc(tree.Transform.Position.ToVector2XZ(), 1.5f));

    /// <summary>The line along the middle of a road.</summary>
    public Vector2[] Route(RoadSection road) => Polyline.Rounded(
        [.. PlaceNamed(road.From, road, nameof(road.From)), .. road.Via, .. PlaceNamed(road.To, road, nameof(road.To))],
        RoadRounding,
        isClosed: false);

    private static Shape GroundUnder(RailroadPart piece) => Shape.Under(piece.Get<BoxCollider>().Bounds);

    private static Shape GroundUnder(SceneObject building) => Shape.Under(
        building.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(model => model.Mesh is not null)
            .Aggregate(new Bounds(building.Transform.Position, Vector3.Zero), (all, model) => all.Including(model.Bounds)),
        rounding: 0.8f);

    private Vector2[] PlaceNamed(string? name, RoadSection road, string property) => name is null
        ? []
        : [(map.Find(name) ?? throw road.Error($"nothing is named \"{name}\"", property)).Transform.Position.ToVector2XZ()];
}
