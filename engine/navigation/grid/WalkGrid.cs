namespace Haulworks.Engine;

/// <summary>
/// A built surface: for each cell of the ground plane its height and its area, already narrowed by the walker's radius,
/// so that the walker's centre may be anywhere in a walkable cell.
/// </summary>
internal sealed partial class WalkGrid
{
    public const byte NoArea = byte.MaxValue;

    private readonly int _tileSize;
    private readonly int _tileColumns;
    private readonly Vector2 _origin;
    private readonly float[] _heights;
    private readonly byte[] _builtAreas;
    private readonly byte[] _carvedAreas;

    /// <summary>For each cell, one more than the index of its patch within its tile; 0 for none.</summary>
    private readonly ushort[] _patchNumbers;

    public WalkGrid(WalkerType walker, Envelope volume, float cellSize, int tileSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileSize);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tileSize, byte.MaxValue);

        (Walker, Volume, CellSize, _tileSize) = (walker, volume, cellSize, tileSize);
        _origin = new Vector2(volume.Min.X, volume.Min.Z);
        var extent = Vector2.Max(ToCells(volume.Max), Vector2.One);
        Cells = new CellRange(0, 0, (int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));

        _heights = new float[Cells.Width * Cells.Depth];
        _builtAreas = new byte[_heights.Length];
        _carvedAreas = new byte[_heights.Length];
        _patchNumbers = new ushort[_heights.Length];

        _tileColumns = (Cells.Width + tileSize - 1) / tileSize;
        Tiles = new WalkTile[_tileColumns * ((Cells.Depth + tileSize - 1) / tileSize)];
        for (var i = 0; i < Tiles.Length; i++)
        {
            var (x, z) = (i % _tileColumns * tileSize, i / _tileColumns * tileSize);
            Tiles[i] = new WalkTile(new CellRange(x, z, x + tileSize, z + tileSize).Within(Cells));
        }
    }

    /// <summary>A point of the surface, in the world and in cells, with the patch that it lies on.</summary>
    public readonly record struct Spot(Vector3 Position, Vector2 InCells, WalkPatch Patch);

    public WalkerType Walker { get; }

    public Envelope Volume { get; }

    public float CellSize { get; }

    public CellRange Cells { get; }

    public WalkTile[] Tiles { get; }

    public Vector2 ToCells(Vector3 position) => (new Vector2(position.X, position.Z) - _origin) / CellSize;

    /// <summary>The point of the surface at a place within the grid.</summary>
    public Vector3 ToWorld(Vector2 inCells)
    {
        var flat = _origin + inCells * CellSize;
        return new Vector3(flat.X, _heights[IndexOf((int)inCells.X, (int)inCells.Y)], flat.Y);
    }

    /// <summary>The middle of a cell in the world's ground plane.</summary>
    public Vector2 CenterOf(int x, int z) => _origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    /// <summary>The cells of the grid that a box reaches into.</summary>
    public CellRange CellsUnder(in Envelope envelope)
    {
        var min = Vector2.Clamp(ToCells(envelope.Min), Vector2.Zero, Cells.Max);
        var max = Vector2.Clamp(ToCells(envelope.Max), Vector2.Zero, Cells.Max);
        return new CellRange((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    public void SetBuiltCell(int x, int z, float height, byte area)
    {
        var index = IndexOf(x, z);
        _heights[index] = height;
        _builtAreas[index] = area;
    }

    public Spot? FindNearest(Vector3 position, float maxDistance, WalkFilter filter)
    {
        var inCells = ToCells(position);
        if (PatchAt((int)MathF.Floor(inCells.X), (int)MathF.Floor(inCells.Y)) is { } under && filter.Admits(under.Area))
        {
            var below = position with { Y = ToWorld(inCells).Y };
            if (MathF.Abs(below.Y - position.Y) <= MathF.Min(Walker.Climb, maxDistance))
                return new Spot(below, under.ClosestPoint(inCells), under);
        }

        Spot? nearest = null;
        foreach (var tile in Tiles)
        {
            if (Vector2.Distance(inCells, Vector2.ClampNative(inCells, tile.Cells.Min, tile.Cells.Max)) * CellSize > maxDistance)
                continue;

            foreach (var patch in tile.Patches)
            {
                var closest = patch.ClosestPoint(inCells);
                var point = ToWorld(closest);
                var distance = Vector3.Distance(point, position);
                if (distance <= maxDistance && filter.Admits(patch.Area))
                    (nearest, maxDistance) = (new Spot(point, closest, patch), distance);
            }
        }

        return nearest;
    }

    /// <summary>What walking a straight line between two places, in cells, costs; infinite when it leaves the surface.</summary>
    public float CostOfLine(Vector2 from, Vector2 to, WalkFilter filter)
    {
        var line = to - from;
        var (x, z) = ((int)MathF.Floor(from.X), (int)MathF.Floor(from.Y));
        var (stepX, stepZ) = (Math.Sign(line.X), Math.Sign(line.Y));
        var sharePerCell = Vector2.One / Vector2.Abs(line);
        var nextX = stepX == 0 ? float.PositiveInfinity : (x + Math.Max(stepX, 0) - from.X) / line.X;
        var nextZ = stepZ == 0 ? float.PositiveInfinity : (z + Math.Max(stepZ, 0) - from.Y) / line.Y;

        var cost = 0f;
        for (var walked = 0f; walked < 1f;)
        {
            var area = Contains(x, z) ? _carvedAreas[IndexOf(x, z)] : NoArea;
            if (!filter.Admits(area))
                return float.PositiveInfinity;

            var leftAt = MathF.Min(1f, MathF.Min(nextX, nextZ));
            cost += (leftAt - walked) * filter.CostOf(area);
            walked = leftAt;
            if (nextX < nextZ)
                (x, nextX) = (x + stepX, nextX + sharePerCell.X);
            else
                (z, nextZ) = (z + stepZ, nextZ + sharePerCell.Y);
        }

        return cost * line.Length();
    }

    private bool Contains(int x, int z) => (uint)x < Cells.EndX && (uint)z < Cells.EndZ;

    private int IndexOf(int x, int z) => z * Cells.EndX + x;

    private WalkTile TileAt(int x, int z) => Tiles[z / _tileSize * _tileColumns + x / _tileSize];

    private WalkPatch? PatchAt(int x, int z) =>
        Contains(x, z) && _patchNumbers[IndexOf(x, z)] is > 0 and var number ? TileAt(x, z).Patches[number - 1] : null;
}
