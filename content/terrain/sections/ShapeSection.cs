namespace Haulworks.Content;

/// <summary>
/// A shape on the ground, in one of three forms: <c>{at, size}</c> is a rounded rectangle, <c>{outline}</c> a polygon and
/// <c>{path, width}</c> a winding band.
/// </summary>
public class ShapeSection : Section
{
    /// <summary>[x, z] of the rectangle's middle.</summary>
    public Vector2? At { get; init; }

    /// <summary>[width, depth] of the rectangle.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The polygon's corners, [x, z], in either direction.</summary>
    public IReadOnlyList<Vector2>? Outline { get; init; }

    /// <summary>The points, [x, z], along the band's middle.</summary>
    public IReadOnlyList<Vector2>? Path { get; init; }

    public float Width { get; init; } = 5f;

    /// <summary>How far from a corner its rounding starts. Half a square's side makes it a circle.</summary>
    public float Round { get; init; } = 4f;

    internal Shape ToShape() => this switch
    {
        { Outline: { } corners } => Shape.Polygon(Polyline.Rounded(corners, Round, isClosed: true)),
        { Path: { } points } => Shape.Band(Polyline.Rounded(points, Round, isClosed: false), Width),
        _ => Shape.Box(At!.Value, Size!.Value, Round),
    };

    protected internal override void Validate()
    {
        var isOneForm = (At, Size, Outline, Path)
            is (not null, not null, null, null) or (null, null, not null, null) or (null, null, null, not null);
        Require(isOneForm, "a shape has either at and size, or an outline, or a path");
        Require(Size is null or { X: > 0f, Y: > 0f }, "a size is above 0", nameof(Size));
        Require(Outline is null or { Count: >= 3 }, "an outline needs at least three corners", nameof(Outline));
        Require(Path is null or { Count: >= 2 }, "a path needs at least two points", nameof(Path));
        Require(Width > 0f && Round >= 0f, "the width is above 0, and the rounding not below");
    }
}
