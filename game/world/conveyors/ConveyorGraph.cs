using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>
/// A network of segments, along which it lays belts from every extractor to every factory that can use its material.
/// </summary>
public sealed partial class ConveyorGraph : Component
{
    public const string LogPrefix = "CONVEYOR ► ";

    private static readonly WorldLocal<List<ConveyorGraph>> Instances = new(() => []);

    /// <summary>Undirected connections, each along the x or the z axis.</summary>
    [Authored] internal List<Segment> _segments = [];

    private readonly List<ConveyorNode> _nodes = [];
    private readonly List<ConveyorBelt> _belts = [];
    private readonly Dictionary<ConveyorNode, List<ConveyorNode>> _nodeGraph = [];
    private readonly List<Path> _paths = [];

    public IReadOnlyList<ConveyorBelt> Belts => _belts;

    /// <summary>Finds the graph that holds a node. There is none before the graph's first frame.</summary>
    public static bool TryGetInstance(ConveyorNode node, [NotNullWhen(true)] out ConveyorGraph? instance)
    {
        instance = Instances.Value.Find(graph => graph._nodes.Contains(node));
        return instance is not null;
    }

    /// <summary>Fills the running belts as if they had been running for a while.</summary>
    public void Load()
    {
        foreach (var belt in _belts)
        {
            if (belt.IsRunning)
                belt.Load();
        }
    }

    /// <summary>Recomputes the flows around a building, which keeps its graph once that has been found.</summary>
    internal static void RefreshGraphOf(ConveyorNode? node, ref ConveyorGraph? graph)
    {
        if (graph is not null || (node is not null && TryGetInstance(node, out graph)))
            graph.Refresh();
    }

    protected override void OnEnable() => Instances.Value.Add(this);

    protected override void OnDisable() => Instances.Value.Remove(this);

    protected override void OnFirstFrame()
    {
        CollectNodes();
        FindRoutes();
        LayBelts();
        Refresh();

        foreach (var belt in _belts)
            belt.Initialize();
    }

    private void CollectNodes()
    {
        for (var index = _segments.Count - 1; index >= 0; index--)
        {
            if (_segments[index] is { Node1: { } node1, Node2: { } node2 })
            {
                AddNode(node1);
                AddNode(node2);
            }
            else
            {
                DropBrokenSegment(index);
            }
        }

        foreach (var segment in _segments)
        {
            AddNeighbour(segment.Node1!, segment.Node2!);
            AddNeighbour(segment.Node2!, segment.Node1!);
        }
    }

    private void AddNode(ConveyorNode node)
    {
        if (!_nodeGraph.TryAdd(node, []))
            return;

        _nodes.Add(node);
        node.ClearBelts();
    }

    private void AddNeighbour(ConveyorNode node, ConveyorNode neighbour)
    {
        if (!_nodeGraph[node].Contains(neighbour))
            _nodeGraph[node].Add(neighbour);
    }

    private void DropBrokenSegment(int index)
    {
        var segment = _segments[index];
        EngineLog.Warning(
            $"{LogPrefix}Segment #{index} ({segment.Node1?.Name ?? "NULL"}, {segment.Node2?.Name ?? "NULL"}) "
            + "contains null reference,fix it in <b>Editor Mode</b> or remove this segment. "
            + "<i>Removed this segment from this play session to avoid further errors.</i>");
        _segments.RemoveAt(index);
    }

    private void LayBelts()
    {
        foreach (var segment in _segments)
        {
            // A segment gets one belt per material, pointing the way of the first route that uses it.
            var served = new HashSet<ItemData>();
            foreach (var path in _paths)
            {
                var index1 = path.Nodes.IndexOf(segment.Node1!);
                var index2 = path.Nodes.IndexOf(segment.Node2!);
                var first = Math.Min(index1, index2);
                if (first >= 0 && Math.Abs(index1 - index2) == 1 && served.Add(path.ItemData))
                    LayBelt(path.Nodes[first], path.Nodes[first + 1], path.ItemData);
            }
        }

        foreach (var path in _paths)
        {
            for (var index = 0; index < path.Nodes.Count - 1; index++)
                path.Belts.Add(path.Nodes[index].GetBelt(path.ItemData, path.Nodes[index + 1])!);
        }
    }

    private void LayBelt(ConveyorNode from, ConveyorNode to, ItemData material)
    {
        var belt = ConveyorBelt.Create(from, to, material);
        belt.Transform.SetParent(Transform);
        from.AddBelt(belt, isIn: false);
        to.AddBelt(belt, isIn: true);
        _belts.Add(belt);
    }

    /// <summary>A place where belts may run between two nodes, in either direction.</summary>
    public sealed class Segment
    {
        public ConveyorNode? Node1;
        public ConveyorNode? Node2;
    }
}
