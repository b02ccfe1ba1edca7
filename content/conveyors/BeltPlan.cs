/*
 * Turns belt lines into a grid of covered cells and reduces that to nodes joined by straight
 * segments. The constructor adds every line first, and only then picks the nodes, because a later
 * line can turn a plain cell into a junction. NextNode follows the cells between nodes to find the
 * segments. Check should run before DoorOf or Lanes are used, as it reports the layouts that they
 * cannot handle.
 */
namespace Haulworks.Content;

/// <summary>Works a map's belt lines out into nodes and the straight segments between them.</summary>
internal sealed partial class BeltPlan
{
    /// <summary>How far behind its wall a building's door lies, so that items vanish out of sight.</summary>
    public const float DoorDepth = 0.3f;

    private readonly MapDraft _map;
    /// <summary>
    /// Keyed by exact coordinates, which works because AddLine insists on whole numbers.
    /// </summary>
    private readonly Dictionary<Vector2, BeltPlace> _places = [];

    public BeltPlan(MapDraft map)
    {
        _map = map;
        foreach (var line in map.File.Belts)
            AddLine(line);

        Nodes = [.. _places.Values.Where(place => place.IsNode)];
        // Each stretch is seen from both of its ends. Keeping only the exits toward +x or +z lists
        // it once.
        Segments =
        [
            .. from node in Nodes
            from exit in node.Exits
            where exit.X + exit.Y > 0f
            select (node, NextNode(node, exit)),
        ];
    }

    public IReadOnlyList<BeltPlace> Nodes { get; }

    /// <summary>Each runs toward +x or +z.</summary>
    public IReadOnlyList<(BeltPlace From, BeltPlace To)> Segments { get; }

    /// <summary>The middle line of every lane that can come to run. Further ones lie on either side in turn.</summary>
    public IEnumerable<Vector2[]> Lanes()
    {
        var lanes = FindLanes();
        foreach (var (from, to) in Segments)
        {
            var heading = GridPath.Heading(from.Cell, to.Cell);
            // A segment that no material uses still yields its middle line.
            var count = Math.Max(lanes.Count(lane => lane.Node == from && lane.Exit == heading), 1);
            var aside = new Vector2(heading.Y, -heading.X) * ConveyorNode.BeltSpacing;
            // Starts at the middle and gives an even count its extra lane on the aside side: 1
            // lane gives 0, 2 give 0 and 1, 3 give -1 to 1, 4 give -1 to 2.
            for (var lane = -(count - 1) / 2; lane <= count / 2; lane++)
                yield return [from.Cell + aside * lane, to.Cell + aside * lane];
        }
    }

    /// <summary>Where the line through a building's origin goes through its wall.</summary>
    public Vector2 DoorOf(BeltPlace node)
    {
        var exit = node.Exits.First();
        var body = BodyOf(node.Building!);
        var (center, extents) = (body.Center.ToVector2XZ(), body.Extents.ToVector2XZ());
        // Only distances along the exit count. With the origin at x = 10, a body centred on 10.5
        // with a half width of 2, and an exit toward +x, the door lies at 10 + 0.5 + 2 - 0.3 =
        // 12.2.
        var door = node.Cell + exit * (Vector2.Dot(center - node.Cell, exit) + Math.Abs(Vector2.Dot(extents, exit)) - DoorDepth);

        // The door is in line with the origin, not with the body's middle, so a body set off to
        // one side can miss it.
        node.Line.Require(
            body.Contains(door.ToVector3XZ(body.Center.Y)), $"a belt from this side would miss the walls of {node}");
        return door;
    }

    private static Bounds BodyOf(SceneObject building)
    {
        var body = building.FindAllInChildren<BoxCollider>(includeInactive: true)
            .Find(box => box is { Name: "Body", IsTrigger: false })
            ?? throw new InvalidOperationException($"\"{building.Name}\" has no solid box named \"Body\" for a belt to end at.");
        return new Bounds(body.Center, body.Size).Transformed(body.Transform.LocalToWorld);
    }

    private void AddLine(BeltSection line)
    {
        List<Vector2> points =
            [.. EndAt(line.From, line, nameof(line.From)), .. line.Via, .. EndAt(line.To, line, nameof(line.To))];
        foreach (var point in points)
            line.Require(
                point == Vector2.Round(point), $"{GridPath.Describe(point)} must be whole numbers for a belt to reach it");

        var cells = GridPath.Walk(points, 1f, line, nameof(line.Via));
        // Records each step from both cells. Exits is a set, so lines that overlap add nothing
        // twice.
        foreach (var (from, to) in cells.Zip(cells.Skip(1)))
        {
            PlaceAt(from, line).Exits.Add(to - from);
            PlaceAt(to, line).Exits.Add(from - to);
        }
    }

    /// <summary>
    /// An unnamed end adds no point, so the line then starts or stops at its outermost corner.
    /// </summary>
    private Vector2[] EndAt(string? name, BeltSection line, string property)
    {
        if (name is null)
            return [];

        if (_map.Find(name) is not { } building || !(building.Has<Factory>() || building.Has<Extractor>()))
            throw line.Error($"there is no factory or extractor named \"{name}\"", property);

        var cell = building.Transform.Position.ToVector2XZ();
        PlaceAt(cell, line).Building = building;
        return [cell];
    }

    private BeltPlace PlaceAt(Vector2 cell, BeltSection line)
    {
        if (!_places.TryGetValue(cell, out var place))
            _places.Add(cell, place = new BeltPlace(cell, line));

        return place;
    }

    /// <summary>
    /// A cell that is not a node has exactly two opposite exits, so going straight on always finds
    /// another covered cell until a node is reached.
    /// </summary>
    private BeltPlace NextNode(BeltPlace from, Vector2 exit)
    {
        var next = _places[from.Cell + exit];
        return next.IsNode ? next : NextNode(next, exit);
    }
}
