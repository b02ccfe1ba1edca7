/*
 * Plans a map's belts, checks the plan, then creates a conveyor node for each planned node and one
 * graph that links them by segment. A map without belt lines gets no network at all. The check has
 * to come before the nodes are made, because DoorOf reads a building's single exit.
 */
namespace Haulworks.Content;

/// <summary>Makes a map's conveyor network: a node at each building and junction, and the graph that lays the belts.</summary>
internal static class ConveyorBuilder
{
    public static void Build(MapDraft map, RailPlan? rail)
    {
        if (map.File.Belts.Count == 0)
            return;

        var plan = new BeltPlan(map);
        plan.Check(rail);
        foreach (var (from, to) in plan.Segments)
            TrackTemplate.SpanBelts(map, from.Cell, to.Cell);

        var network = map.Root.AddChild("Conveyors");
        // Both ends of a segment are the same BeltPlace objects as in Nodes, so they serve as keys
        // when the graph is wired below.
        var nodes = plan.Nodes.ToDictionary(
            place => place,
            place => place.Building is { } building
                ? AddNodeTo(building, plan.DoorOf(place))
                : JunctionTemplate.AddTo(network, place.Cell.ToVector3XZ(0f)));

        network.Add<ConveyorGraph>(graph => graph._segments =
            [.. plan.Segments.Select(segment =>
                new ConveyorGraph.Segment { Node1 = nodes[segment.From], Node2 = nodes[segment.To] })]);
    }

    private static ConveyorNode AddNodeTo(SceneObject building, Vector2 door) => building.Add<ConveyorNode>(node =>
    {
        node._type = building.Has<Factory>() ? ConveyorNode.NodeType.Factory : ConveyorNode.NodeType.Extractor;
        node._door = building.AddChild("BeltDoor");
        node._door.Transform.Position = door.ToVector3XZ(0f);
    });
}
