namespace Haulworks.Game;

// The flow on every belt: each extractor's output, split evenly wherever its active routes fork.
public sealed partial class ConveyorGraph
{
    /// <summary>Recomputes the flows, shows the belts that carry one and lays the junctions out for them.</summary>
    public void Refresh()
    {
        foreach (var belt in _belts)
            belt.Debit = 0f;

        var activePaths = _paths.FindAll(path => path.IsActive);
        foreach (var paths in activePaths.GroupBy(path => path.Nodes[0]))
            BuildFlowTree(paths).Pour(paths.Key.Extractor!.CurrentConveyorProductionRate);

        var beltsInUse = activePaths.SelectMany(path => path.Belts).ToHashSet();
        foreach (var belt in _belts)
            belt.SceneObject.SetActive(beltsInUse.Contains(belt) && belt.Debit != 0f);

        foreach (var node in _nodes)
            node.Refresh();

        foreach (var belt in _belts)
            belt.Refresh();
    }

    private static BeltGraph BuildFlowTree(IGrouping<ConveyorNode, Path> paths)
    {
        var root = new BeltGraph(paths.Key, paths.First().Belts[0]);
        foreach (var path in paths)
        {
            var branch = root;
            for (var index = 1; index < path.Belts.Count; index++)
                branch = branch.GetOrAddChild(path.Nodes[index], path.Belts[index]);
        }

        return root;
    }

    /// <summary>A branch of one extractor's flow: it leaves a node along a belt.</summary>
    private sealed record BeltGraph(ConveyorNode Node, ConveyorBelt Belt)
    {
        private readonly List<BeltGraph> _children = [];

        public BeltGraph GetOrAddChild(ConveyorNode node, ConveyorBelt belt)
        {
            var child = _children.Find(child => child.Node == node && child.Belt == belt);
            if (child is null)
                _children.Add(child = new BeltGraph(node, belt));

            return child;
        }

        public void Pour(float debit)
        {
            Belt.Debit += Belt.Node1 == Node ? debit : -debit;
            foreach (var child in _children)
                child.Pour(debit / _children.Count);
        }
    }
}
