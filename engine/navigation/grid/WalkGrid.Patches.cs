using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

internal sealed partial class WalkGrid
{
    private const float HalfDiagonal = 0.7072f;

    private bool _isUpToDate;

    /// <summary>How near to an obstacle a cell's middle may be before part of the cell is too near for the walker.</summary>
    private float Clearance => Walker.Radius + CellSize * HalfDiagonal;

    /// <summary>Has the tiles around an obstacle's shape carved anew before the next query.</summary>
    public void Invalidate(in Solid cut) => Invalidate(CellsNear(cut));

    public void InvalidateAll() => Invalidate(Cells);

    /// <summary>Carves and joins the tiles that need it.</summary>
    public void Refresh(List<WalkObstacle> obstacles)
    {
        if (_isUpToDate)
            return;

        foreach (var tile in Tiles)
        {
            if (tile.NeedsCarving)
                Carve(tile, obstacles);
        }

        foreach (var tile in Tiles)
        {
            if (tile.NeedsJoining)
                Join(tile);
        }

        _isUpToDate = true;
    }

    /// <summary>
    /// Carves a tile that has just been built, and joins the one that this leaves with all its neighbours in place, so
    /// that little work remains for the first query.
    /// </summary>
    public void FinishTile(int index, List<WalkObstacle> obstacles)
    {
        Carve(Tiles[index], obstacles);
        if (index > _tileColumns)
            Join(Tiles[index - _tileColumns - 1]);
    }

    private void Invalidate(in CellRange cells)
    {
        _isUpToDate = false;
        foreach (var tile in Tiles)
            tile.NeedsCarving |= !tile.Cells.Within(cells).IsEmpty;
    }

    private CellRange CellsNear(in Solid cut) => CellsUnder(cut.Measure().Grown(Clearance));

    private void Carve(WalkTile tile, List<WalkObstacle> obstacles)
    {
        var cells = tile.Cells;
        for (var z = cells.StartZ; z < cells.EndZ; z++)
            Array.Copy(_builtAreas, IndexOf(cells.StartX, z), _carvedAreas, IndexOf(cells.StartX, z), cells.Width);
        foreach (var obstacle in obstacles)
            CutOut(obstacle.Cut, CellsNear(obstacle.Cut).Within(cells));

        Divide(tile);
        tile.NeedsCarving = false;
    }

    private void CutOut(in Solid cut, CellRange cells)
    {
        var reach = cut.Radius + Clearance;
        for (var z = cells.StartZ; z < cells.EndZ; z++)
        {
            for (var x = cells.StartX; x < cells.EndX; x++)
            {
                var index = IndexOf(x, z);
                var flat = CenterOf(x, z);
                var height = Math.Clamp(cut.Center.Y, _heights[index], _heights[index] + Walker.Height);
                if (cut.OffsetFromBox(new Vector3(flat.X, height, flat.Y)).LengthSquared() < reach * reach)
                    _carvedAreas[index] = NoArea;
            }
        }
    }

    /// <summary>Cuts the walkable cells of a tile into rectangles, each as wide and then as deep as it can be.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Divide(WalkTile tile)
    {
        var cells = tile.Cells;
        tile.ClearPatches();
        for (var z = cells.StartZ; z < cells.EndZ; z++)
            _patchNumbers.AsSpan(IndexOf(cells.StartX, z), cells.Width).Clear();

        for (var z = cells.StartZ; z < cells.EndZ; z++)
        {
            for (var x = cells.StartX; x < cells.EndX; x++)
            {
                var index = IndexOf(x, z);
                if (_patchNumbers[index] > 0)
                    x = tile.Patches[_patchNumbers[index] - 1].Cells.EndX - 1;
                else if (_carvedAreas[index] != NoArea)
                    GrowPatch(tile, x, z);
            }
        }

        // The patches next door point at those that were just replaced.
        foreach (var other in Tiles)
            other.NeedsJoining |= !other.Cells.Within(cells.Grown(1)).IsEmpty;
    }

    private void GrowPatch(WalkTile tile, int x, int z)
    {
        var area = _carvedAreas[IndexOf(x, z)];
        var width = UnclaimedRun(x, z, tile.Cells.EndX - x, area);
        var endZ = z + 1;
        while (endZ < tile.Cells.EndZ && UnclaimedRun(x, endZ, width, area) == width)
            endZ++;

        var number = (ushort)(tile.AddPatch(new CellRange(x, z, x + width, endZ), area) + 1);
        for (var row = z; row < endZ; row++)
            _patchNumbers.AsSpan(IndexOf(x, row), width).Fill(number);
    }

    /// <summary>How many cells in a row, up to a limit, are of an area and in no patch yet.</summary>
    private int UnclaimedRun(int x, int z, int limit, byte area)
    {
        if (_carvedAreas.AsSpan(IndexOf(x, z), limit).IndexOfAnyExcept(area) is >= 0 and var otherArea)
            limit = otherArea;
        return _patchNumbers.AsSpan(IndexOf(x, z), limit).IndexOfAnyExcept((ushort)0) is >= 0 and var claimed ? claimed : limit;
    }

    private void Join(WalkTile tile)
    {
        foreach (var patch in tile.Patches)
        {
            var cells = patch.Cells;
            patch.Neighbours.Clear();
            JoinAlongRow(patch, cells.StartZ - 1);
            JoinAlongRow(patch, cells.EndZ);
            JoinAlongColumn(patch, cells.StartX - 1);
            JoinAlongColumn(patch, cells.EndX);
        }

        tile.NeedsJoining = false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinAlongRow(WalkPatch patch, int z)
    {
        for (var x = patch.Cells.StartX; x < patch.Cells.EndX;)
            x = JoinWithCell(patch, x, z)?.Cells.EndX ?? x + 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinAlongColumn(WalkPatch patch, int x)
    {
        for (var z = patch.Cells.StartZ; z < patch.Cells.EndZ;)
            z = JoinWithCell(patch, x, z)?.Cells.EndZ ?? z + 1;
    }

    private WalkPatch? JoinWithCell(WalkPatch patch, int x, int z)
    {
        var neighbour = PatchAt(x, z);
        if (neighbour is not null)
            patch.Neighbours.Add(neighbour);
        return neighbour;
    }
}
