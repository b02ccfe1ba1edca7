namespace Haulworks.Content;

/// <summary>A bridge around its place. At a yaw of 0 it runs along z, and its pad lies in front of its -z end.</summary>
public sealed class BridgeSection : PaidSection
{
    /// <summary>Between the railings.</summary>
    public const float Width = 3.4f;

    private const float MinLength = 4f;

    /// <summary>From end to end; each end should rest about 1 on land.</summary>
    public float Length { get; init; } = 8f;

    /// <summary>Whether a point of the map lies on the deck, or within a margin of it.</summary>
    public bool Covers(Vector2 point, float margin = 0f)
    {
        var local = Rotation.Yaw(-Yaw).Rotate((point - At).ToVector3XZ(0f));
        return Math.Abs(local.X) <= Width / 2f + margin && Math.Abs(local.Z) <= Length / 2f + margin;
    }

    protected internal override void Validate()
    {
        base.Validate();
        Require(Length >= MinLength, $"a bridge is at least {MinLength} long", nameof(Length));
    }
}
