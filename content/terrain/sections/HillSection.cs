namespace Haulworks.Content;

/// <summary>A plateau with cliffs all round. The shape is its foot; it hides about its height of the ground behind it.</summary>
public sealed class HillSection : ShapeSection
{
    /// <summary>Of its top above the ground, also when it stands on another hill.</summary>
    public float Height { get; init; } = 2f;

    protected internal override void Validate()
    {
        base.Validate();
        Require(Height is >= 1f and <= 10f, "a hill is 1 to 10 high", nameof(Height));
    }
}
