namespace Haulworks.Game;

// The routes are searched once, for every blueprint a factory may ever use.
public sealed partial class ConveyorGraph
{
    /// <summary>Finds a route with the fewest segments that does not lead through a factory.</summary>
    public bool GetPath(ConveyorNode node1, ConveyorNode node2, List<ConveyorNode> nodes)
    {
        nodes.Clear();
        var cameFrom = new Dictionary<ConveyorNode, ConveyorNode?> { [node1] = null };
        var frontier = new Queue<ConveyorNode>([node1]);

        while (frontier.TryDequeue(out var node))
        {
            if (node != node1 && node == node2)
            {
                for (var step = node; step is not null; step = cameFrom[step])
                    nodes.Add(step);

                nodes.Reverse();
                return true;
            }

            if (node != node1 && node.Has<Factory>())
                continue;

            foreach (var neighbour in _nodeGraph[node])
            {
                if (cameFrom.TryAdd(neighbour, node))
                    frontier.Enqueue(neighbour);
            }
        }

        return false;
    }

    /// <summary>Whether belts would carry an extractor's material to a factory, were both built and the material used.</summary>
    public bool HasRoute(Extractor extractor, Factory factory) =>
        _paths.Exists(path => path.Nodes[0].Extractor == extractor && path.Nodes[^1].Factory == factory);

    private void FindRoutes()
    {
        var nodesByMaterial = _nodes.SelectMany(MaterialsOf, (node, material) => (node, material))
            .GroupBy(pair => pair.material, pair => pair.node);

        foreach (var nodes in nodesByMaterial)
        {
            var material = nodes.Key;
            var extractors = nodes.Where(node => node.Type == ConveyorNode.NodeType.Extractor).ToList();
            var factories = nodes.Except(extractors).ToList();

            if (factories.Count == 0)
                EngineLog.Warning($"{LogPrefix} No matching Factory for {material.DisplayedName} Mines");
            else if (extractors.Count == 0)
                EngineLog.Warning($"{LogPrefix} No matching Extractor for {material.DisplayedName} Factories");

            foreach (var extractor in extractors)
            {
                foreach (var factory in factories)
                {
                    var path = new Path(material, [], []);
                    if (GetPath(extractor, factory, path.Nodes))
                        _paths.Add(path);
                }
            }
        }
    }

    private static IEnumerable<ItemData> MaterialsOf(ConveyorNode node)
    {
        if (node.Extractor is { } extractor)
            return [extractor.ItemData];

        return node.Factory?.Blueprints.SelectMany(blueprint => blueprint.Inputs).Select(input => input.Data).Distinct() ?? [];
    }

    /// <summary>A route from an extractor to a factory. Belt i joins node i and node i + 1.</summary>
    private readonly record struct Path(ItemData ItemData, List<ConveyorNode> Nodes, List<ConveyorBelt> Belts)
    {
        public bool IsActive =>
            Nodes[0].IsActive && Nodes[^1].IsActive && Nodes[^1].Factory!.HasInputItemDataInCurrentBlueprint(ItemData);
    }
}
