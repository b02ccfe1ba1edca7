namespace Haulworks.Engine;

/// <summary>An axis-aligned box kept as its two corners, the form in which rough overlap tests are cheapest.</summary>
internal readonly record struct Envelope(Vector3 Min, Vector3 Max)
{
    public static Envelope Empty => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public bool Overlaps(in Envelope other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Envelope Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Envelope Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    /// <summary>All the space that this box passes through on a straight move.</summary>
    public Envelope Swept(Vector3 motion) => Including(Min + motion).Including(Max + motion);
}
