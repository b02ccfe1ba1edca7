namespace Haulworks.Engine;

/// <summary>Pulls a route through patches taut, like a string through a row of gates, leaving only its corners.</summary>
internal sealed class PathStraightener
{
    /// <summary>Keeps corners off the very points where cells meet, from which no line can be told free or blocked.</summary>
    private const float GateInset = 0.05f;

    /// <summary>Lets a shortcut win when only rounding makes it dearer.</summary>
    private const float CostTolerance = 1.001f;

    private readonly List<(Vector2 Left, Vector2 Right)> _gates = [];
    private readonly List<Vector2> _corners = [];

    public void BeginLeg(in WalkGrid.Spot start, WalkPath path)
    {
        _gates.Clear();
        _corners.Clear();
        _corners.Add(start.InCells);
        path.Add(start.Position);
    }

    public void Cross(WalkPatch from, WalkPatch to)
    {
        var (min, max) = from.BorderWith(to);
        var inset = Vector2.Normalize(max - min) * GateInset;
        (min, max) = (min + inset, max - inset);
        var behind = (from.Cells.Min + from.Cells.Max) * 0.5f;
        _gates.Add(Turn(behind, min, max) > 0f ? (max, min) : (min, max));
    }

    public void EndLeg(in WalkGrid.Spot end, WalkGrid grid, WalkFilter filter, WalkPath path)
    {
        _gates.Add((end.InCells, end.InCells));
        for (var gate = 0; gate < _gates.Count;)
            gate = AddNextCorner(gate) + 1;

        DropNeedlessCorners(grid, filter);
        for (var i = 1; i < _corners.Count - 1; i++)
            path.Add(grid.ToWorld(_corners[i]));
        path.Add(end.Position);
    }

    /// <summary>Positive when, seen from the apex, the second point lies to the left of the first.</summary>
    private static float Turn(Vector2 apex, Vector2 first, Vector2 second) => Vector2.Cross(first - apex, second - apex);

    /// <summary>
    /// Narrows the view from the last corner gate by gate until it closes, makes the post that closed it the next corner
    /// and returns that post's gate.
    /// </summary>
    private int AddNextCorner(int firstGate)
    {
        var apex = _corners[^1];
        var (left, right) = (firstGate, firstGate);
        for (var gate = firstGate + 1; gate < _gates.Count; gate++)
        {
            var (leftPost, rightPost) = _gates[gate];
            if (Turn(apex, _gates[left].Left, rightPost) > 0f)
                return AddCorner(_gates[left].Left, left);
            if (Turn(apex, _gates[right].Right, leftPost) < 0f)
                return AddCorner(_gates[right].Right, right);

            if (Turn(apex, _gates[left].Left, leftPost) <= 0f)
                left = gate;
            if (Turn(apex, _gates[right].Right, rightPost) >= 0f)
                right = gate;
        }

        return AddCorner(_gates[^1].Left, _gates.Count - 1);
    }

    private int AddCorner(Vector2 corner, int gate)
    {
        _corners.Add(corner);
        return gate;
    }

    /// <summary>The string also catches where one patch merely gives way to another; such corners are cut.</summary>
    private void DropNeedlessCorners(WalkGrid grid, WalkFilter filter)
    {
        for (var i = 1; i < _corners.Count - 1; i++)
        {
            var (before, corner, after) = (_corners[i - 1], _corners[i], _corners[i + 1]);
            var shortcut = grid.CostOfLine(before, after, filter);
            if (float.IsInfinity(shortcut)
                || shortcut > (grid.CostOfLine(before, corner, filter) + grid.CostOfLine(corner, after, filter)) * CostTolerance)
            {
                continue;
            }

            // The corner before may have been needed only to reach this one, so it is looked at again.
            _corners.RemoveAt(i);
            i = Math.Max(0, i - 2);
        }
    }
}
