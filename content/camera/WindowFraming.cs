namespace Haulworks.Content;

/// <summary>
/// Pulls the camera back in a window too narrow to show a building and its pads beside the player, so that the view takes
/// in the same width of ground however upright the window is. Like the field of view, it follows the window's shape at
/// start.
/// </summary>
internal sealed class WindowFraming : Component
{
    /// <summary>A market's counter with its mat beside it, seen from the player at the middle of the view.</summary>
    internal const float GroundAcross = 19.5f;

    protected override void OnWake()
    {
        var rig = Get<TargetCamera>();
        var halfHeight = MathF.Tan(float.DegreesToRadians(rig.MainCamera.FieldOfView) / 2f);
        var halfWidth = halfHeight * Display.Width / Display.Height;
        rig.Distance = MathF.Max(rig.Distance, GroundAcross / 2f / halfWidth);
    }
}
