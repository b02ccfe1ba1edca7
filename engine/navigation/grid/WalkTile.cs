using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>A square of a walk grid that is built, and cut into patches again when an obstacle changes, by itself.</summary>
internal sealed class WalkTile(CellRange cells)
{
    /// <summary>Patches past the count are kept for the next division.</summary>
    private readonly List<WalkPatch> _patches = [];
    private int _patchCount;

    public CellRange Cells { get; } = cells;

    public bool NeedsCarving { get; set; }

    public bool NeedsJoining { get; set; }

    public ReadOnlySpan<WalkPatch> Patches => CollectionsMarshal.AsSpan(_patches)[.._patchCount];

    public void ClearPatches() => _patchCount = 0;

    /// <summary>Adds a patch and returns its index.</summary>
    public int AddPatch(CellRange cells, int area)
    {
        if (_patchCount == _patches.Count)
            _patches.Add(new WalkPatch());

        _patches[_patchCount].Cells = cells;
        _patches[_patchCount].Area = area;
        return _patchCount++;
    }
}
