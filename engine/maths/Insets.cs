/*
 * Holds a margin for each side and cuts a rectangle down by it.
 */
namespace Haulworks.Engine;

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    /// <summary>
    /// Nothing is clamped: insets of 6 and 6 leave a width of 10 at -2.
    /// </summary>
    public Rect Shrink(Rect area) => new(area.Min + Min, area.Size - Total);
}
