namespace Haulworks.Content;

/// <summary>
/// An extractor, 3.6 square around its place. The yaw says on which side its pad and pile lie: in front at 0, to the left at
/// 90. They reach 5.2 from the middle, and a belt may leave on any other side.
/// </summary>
public sealed class ExtractorSection : PaidSection
{
    /// <summary>In the order of <see cref="Extractor.ExtractorType"/>.</summary>
    public enum Yield
    {
        Iron,
        Wood,
        Glass,
        Copper,
        Oil,
    }

    public required Yield Kind { get; init; }

    public int MaxLevel { get; init; } = 30;

    /// <summary>It lies inside a dig area, and has to be dug free before it can be paid for.</summary>
    public bool Buried { get; init; }

    protected internal override void Validate()
    {
        base.Validate();
        Require(MaxLevel > 0, "the highest level must be at least 1", nameof(MaxLevel));
    }
}
