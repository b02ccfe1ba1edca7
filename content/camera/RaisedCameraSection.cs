namespace Haulworks.Content;

/// <summary>
/// A patch of ground over which the camera looks down more steeply, because something tall would hide the player.
/// </summary>
public sealed class RaisedCameraSection : PlacedSection
{
    public required Vector2 Size { get; init; }

    protected internal override void Validate() => Require(Size is { X: > 0f, Y: > 0f }, "size must be above 0", nameof(Size));
}
