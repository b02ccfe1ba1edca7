/*
 * Tests the planned network before anything is built from it, and works out which materials can
 * pass each exit of a node. Check looks at the shape of every node first, because the later steps
 * rely on a building having exactly one exit. FindLanes then searches from each extractor to the
 * factories that take its material, and the set it returns tells CheckRoomBetweenNodes how wide
 * junctions can grow. CheckObstacles comes last and walks the segments cell by cell. Problems are
 * raised on the belt line concerned, or on the map file when an extractor touches no belt.
 */
namespace Haulworks.Content;

// The mistakes that would otherwise show only as a belt that never appears, jams or runs through something.
internal sealed partial class BeltPlan
{
    private const float MinBeltLength = 1.5f;

    public void Check(RailPlan? rail)
    {
        foreach (var node in Nodes)
        {
            node.Line.Require(node.Building is null || node.Exits.Count == 1, $"belts may reach {node} from one side only");
            node.Line.Require(node.Building is not null || node.Exits.Count > 1, $"the belt ends in the open at {node}");
        }

        CheckRoomBetweenNodes(FindLanes());
        CheckObstacles(rail);
    }

    /// <summary>The materials that may leave each node by each exit. Every extractor has to reach a factory.</summary>
    private HashSet<(BeltPlace Node, Vector2 Exit, ItemData Material)> FindLanes()
    {
        // A set, so two extractors of the same material that share a stretch count as one lane
        // there.
        var lanes = new HashSet<(BeltPlace, Vector2, ItemData)>();
        foreach (var extractor in _map.All<Extractor>())
        {
            var material = extractor.ItemData;
            var problem = $"the extractor \"{extractor.Name}\" has no route to a factory that takes {material.Id}";
            var start = Nodes.FirstOrDefault(node => node.Building == extractor.SceneObject)
                ?? throw _map.File.Error(problem, nameof(MapFile.Belts));

            var cameFrom = Explore(start);
            var takers = cameFrom.Keys.Where(node => Takes(node, material)).ToList();
            start.Line.Require(takers.Count > 0, problem);

            foreach (var taker in takers)
            {
                // Follows the search back to the extractor, whose null entry ends the loop. For a
                // route E, J, F it adds F toward J and J toward F, then J toward E and E toward J.
                // Both directions go in together, so a segment has the same count from either end.
                for (var node = taker; cameFrom[node] is { } previous; node = previous)
                {
                    lanes.Add((node, GridPath.Heading(node.Cell, previous.Cell), material));
                    lanes.Add((previous, GridPath.Heading(previous.Cell, node.Cell), material));
                }
            }
        }

        return lanes;
    }

    private static bool Takes(BeltPlace node, ItemData material) =>
        node.Building?.Find<Factory>()?.AllInputItemDatas.Contains(material) == true;

    /// <summary>
    /// Breadth first, so each node is remembered with the neighbour on a route of fewest segments.
    /// TryAdd both filters and records: it fails for a node already seen, which keeps loops in the
    /// network from running forever.
    /// </summary>
    private Dictionary<BeltPlace, BeltPlace?> Explore(BeltPlace start)
    {
        var cameFrom = new Dictionary<BeltPlace, BeltPlace?> { [start] = null };
        for (var frontier = new Queue<BeltPlace>([start]); frontier.TryDequeue(out var node);)
        {
            foreach (var next in node.Exits.Select(exit => NextNode(node, exit)).Where(next => cameFrom.TryAdd(next, node)))
                frontier.Enqueue(next);
        }

        return cameFrom;
    }

    private void CheckRoomBetweenNodes(HashSet<(BeltPlace Node, Vector2 Exit, ItemData Material)> lanes)
    {
        foreach (var (from, to) in Segments)
        {
            var heading = GridPath.Heading(from.Cell, to.Cell);
            // Measured from door to door. Two junctions 4 apart that are each 3 lanes wide across
            // the belt reach 1 toward each other, which leaves 2.
            var length = Vector2.Dot(FarthestDoor(to, -heading) - FarthestDoor(from, heading), heading);
            from.Line.Require(length >= MinBeltLength, $"{from} and {to} are too close for a belt between them");
        }

        // A junction is at its widest when every material that can pass it does.
        Vector2 FarthestDoor(BeltPlace node, Vector2 exit)
        {
            if (node.Building is not null)
                return DoorOf(node);

            // Swapping the components turns the exit onto the other axis. The sign does not
            // matter, as both sides are counted.
            var across = new Vector2(exit.Y, exit.X);
            var width = Math.Max(Math.Max(CountLanes(node, across), CountLanes(node, -across)), 1);
            // An even width cannot be centred, so the extra cell goes toward +x or -z: width 2
            // reaches 1 that way and 0 the other. JunctionTemplate.BuildHousing and the offsets in
            // Lanes follow the same rule, so change them together.
            var growsThisWayFirst = exit.X > 0f || exit.Y < 0f;
            return node.Cell + exit * (growsThisWayFirst ? width / 2 : (width - 1) / 2);
        }

        int CountLanes(BeltPlace node, Vector2 exit) => lanes.Count(lane => lane.Node == node && lane.Exit == exit);
    }

    private void CheckObstacles(RailPlan? rail)
    {
        var bodies = Nodes.Where(node => node.Building is not null).Select(node => (node, body: BodyOf(node.Building!))).ToList();
        foreach (var (from, to) in Segments)
        {
            foreach (var cell in GridPath.Walk([from.Cell, to.Cell], 1f, from.Line, nameof(BeltSection.Via)))
            {
                var (line, where) = (_places[cell].Line, GridPath.Describe(cell));
                line.Require(
                    rail?.Blocks(cell, BeltModels.Width / 2f) != true,
                    $"the belt meets the track at {where}: move it, or raise the track there");

                // The segment's own two ends are left out, since a belt has to enter those bodies.
                // The test is made at the body's middle height, so the belt's own height plays no
                // part.
                foreach (var (node, body) in bodies.Where(other => other.node != from && other.node != to))
                    line.Require(!body.Contains(cell.ToVector3XZ(body.Center.Y)), $"the belt runs through {node} at {where}");
            }
        }
    }
}
