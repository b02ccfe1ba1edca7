namespace Haulworks.Game;

/// <summary>Keeps a sky model centred on the camera and turned with it, so that it never comes closer.</summary>
public sealed class SkyboxTracker : Component
{
    protected override void OnLateFrame()
    {
        var camera = TargetCamera.Instance;
        Transform.Position = camera.CurrentPosition;
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = camera.Yaw };
    }
}
