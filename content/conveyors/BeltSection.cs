namespace Haulworks.Content;

/// <summary>
/// A line along which belts may run. Lines that touch or cross are joined by a junction, and so is every corner.
/// </summary>
public sealed class BeltSection : Section
{
    /// <summary>The name of an extractor or a factory; without one, the line starts on another line.</summary>
    public string? From { get; init; }

    /// <summary>
    /// The corners, [x, z], in whole numbers. Each leg runs along an axis, the outer ones in line with the buildings.
    /// </summary>
    public IReadOnlyList<Vector2> Via { get; init; } = [];

    /// <summary>The name of a factory or an extractor; without one, the line ends on another line.</summary>
    public string? To { get; init; }

    protected internal override void Validate() =>
        Require(Via.Count + (From is null ? 0 : 1) + (To is null ? 0 : 1) >= 2, "a belt needs two ends");
}
