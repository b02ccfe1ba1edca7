namespace Haulworks.Content;

/// <summary>A thing that starts as a build site.</summary>
public abstract class PaidSection : PlacedSection
{
    /// <summary>What its build site asks, in the map's money.</summary>
    public required double Cost { get; init; }

    protected internal override void Validate()
    {
        Require(Cost > 0 && double.IsInteger(Cost), "the cost must be a whole number above 0", nameof(Cost));
        Require(Yaw % 90f == 0f, "the yaw must be a multiple of 90", nameof(Yaw));
    }
}
