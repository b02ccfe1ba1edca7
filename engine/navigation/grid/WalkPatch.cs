namespace Haulworks.Engine;

/// <summary>
/// A rectangle of walkable cells of one area. Any two of its points can be joined by a straight line, so paths are
/// searched from patch to patch instead of from cell to cell. Its coordinates are in cells.
/// </summary>
internal sealed class WalkPatch
{
    /// <summary>Keeps a point off the border, where it might be taken to lie in the next cell.</summary>
    private static readonly Vector2 Inset = new(0.01f);

    /// <summary>What the running path search knows of this patch.</summary>
    public PathSearch.Visit Visit;

    public CellRange Cells { get; set; }

    public int Area { get; set; }

    public List<WalkPatch> Neighbours { get; } = [];

    public Vector2 ClosestPoint(Vector2 point) => Vector2.ClampNative(point, Cells.Min + Inset, Cells.Max - Inset);

    /// <summary>The stretch of border shared with a neighbour.</summary>
    public (Vector2 Min, Vector2 Max) BorderWith(WalkPatch neighbour) =>
        (Vector2.MaxNative(Cells.Min, neighbour.Cells.Min), Vector2.MinNative(Cells.Max, neighbour.Cells.Max));
}
