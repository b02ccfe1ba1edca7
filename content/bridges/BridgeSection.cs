namespace Haulworks.Content;

/// <summary>A bridge around its place. At a yaw of 0 it runs along z, and its pad lies in front of its -z end.</summary>
public sealed class BridgeSection : PaidSection
{
    /// <summary>Between the railings.</summary>
    public const float Width = 3.4f;

    private const float MinLength = 4f;

    /// <summary>From end to end; each end should rest about 1 on land.</summary>
    public float Length { get; init; } = 8f;

    protected internal override void Validate()
    {
        base.Validate();
        Require(Length >= MinLength, $"a bridge is at least {MinLength} long", nameof(Length));
    }
}
