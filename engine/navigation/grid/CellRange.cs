namespace Haulworks.Engine;

/// <summary>A rectangle of cells, from the start up to but not including the end.</summary>
internal readonly record struct CellRange(int StartX, int StartZ, int EndX, int EndZ)
{
    public int Width => EndX - StartX;

    public int Depth => EndZ - StartZ;

    public bool IsEmpty => Width <= 0 || Depth <= 0;

    public Vector2 Min => new(StartX, StartZ);

    public Vector2 Max => new(EndX, EndZ);

    public CellRange Grown(int margin) => new(StartX - margin, StartZ - margin, EndX + margin, EndZ + margin);

    public CellRange Within(in CellRange other) => new(
        Math.Max(StartX, other.StartX),
        Math.Max(StartZ, other.StartZ),
        Math.Min(EndX, other.EndX),
        Math.Min(EndZ, other.EndZ));
}
