namespace Haulworks.Content;

/// <summary>A piece of scenery placed by hand. It stands on whatever is there: the ground, a hill or the sea.</summary>
public sealed class PropSection : PlacedSection
{
    public required PropKind Kind { get; init; }

    public float Scale { get; init; } = 1f;

    protected internal override void Validate() => Require(Scale > 0f, "the scale is above 0", nameof(Scale));
}
