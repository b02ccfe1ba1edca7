namespace Orlusk.Tech;

/// <summary>Tells the camera on its object what to keep about the depth of its picture.</summary>
public sealed class CameraDepth : Component
{
    [Authored] internal DepthCapture _depthTextureMode;

    public DepthCapture Mode
    {
        get => Get<Camera>().DepthCapture;
        set => Get<Camera>().DepthCapture = _depthTextureMode = value;
    }

    protected override void OnWake() => Mode = _depthTextureMode;
}
