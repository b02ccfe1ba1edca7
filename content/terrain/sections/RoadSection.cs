namespace Haulworks.Content;

/// <summary>A way worn into the ground. It only guides the eye and keeps scenery off; its corners are rounded.</summary>
public sealed class RoadSection : Section
{
    /// <summary>The name of a building, a bridge, a dig area or a wood to start at.</summary>
    public string? From { get; init; }

    /// <summary>The points, [x, z], that it passes.</summary>
    public IReadOnlyList<Vector2> Via { get; init; } = [];

    /// <summary>The name of a place to end at.</summary>
    public string? To { get; init; }

    public float Width { get; init; } = 2.4f;

    protected internal override void Validate()
    {
        Require(Via.Count + new[] { From, To }.Count(end => end is not null) >= 2, "a road needs two ends");
        Require(Width >= 1.5f, "a road is at least 1.5 wide", nameof(Width));
    }
}
