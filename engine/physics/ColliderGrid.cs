using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Finds colliders by place. The ground plane is cut into squares that wrap around, so the grid has a fixed size and no
/// edge: far-apart colliders may share a square, and are told apart by their envelopes.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4f;
    private const int Side = 64;

    /// <summary>Coordinates are clamped to this many cells, which keeps endless queries within an int.</summary>
    private const float FarthestCell = 1 << 20;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];
    private long _searchCount;

    /// <summary>A rectangle of cells, both ends included; never wider than the grid.</summary>
    internal readonly record struct Patch(int MinX, int MinZ, int MaxX, int MaxZ);

    public void Add(Collider collider)
    {
        var patch = collider.Patch = PatchOf(collider.Envelope);
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
                (CellAt(x, z) ??= []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        var patch = collider.Patch;
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
                CellAt(x, z)!.Remove(collider);
        }
    }

    public void Update(Collider collider)
    {
        if (PatchOf(collider.Envelope) == collider.Patch)
            return;

        Remove(collider);
        Add(collider);
    }

    /// <summary>Appends, once each, the colliders on the masked layers whose envelopes overlap a region.</summary>
    public void Collect(in Envelope region, int layerMask, List<Collider> found)
    {
        var search = ++_searchCount;
        var patch = PatchOf(region);
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(CellAt(x, z)))
                {
                    if (!collider.Envelope.Overlaps(region) || collider.LastSearch == search)
                        continue;

                    collider.LastSearch = search;
                    if (Layers.IsInMask(collider.SceneObject.Layer, layerMask))
                        found.Add(collider);
                }
            }
        }
    }

    private ref List<Collider>? CellAt(int x, int z) => ref _cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private static Patch PatchOf(in Envelope envelope)
    {
        var (minX, minZ) = (CellOf(envelope.Min.X), CellOf(envelope.Min.Z));
        return new Patch(
            minX,
            minZ,
            Math.Min(CellOf(envelope.Max.X), minX + Side - 1),
            Math.Min(CellOf(envelope.Max.Z), minZ + Side - 1));
    }

    private static int CellOf(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -FarthestCell, FarthestCell));
}
