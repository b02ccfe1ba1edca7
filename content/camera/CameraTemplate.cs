namespace Haulworks.Content;

/// <summary>
/// The camera rig. Across the view it shows at least <see cref="WindowFraming.GroundAcross"/> units of ground, and more to
/// the sides of a wide window.
/// </summary>
public static class CameraTemplate
{
    public const float Pitch = 50f;

    /// <summary>Turned off the map's grid, so that buildings show two walls.</summary>
    public const float Yaw = 30f;

    private const float Distance = 50f;
    private const float FieldOfView = 30f;
    private const float FollowSmoothing = 0.18f;
    private const float NearClip = 5f;

    // The debug panel's view of the whole map is taken from 300 away.
    private const float FarClip = 450f;

    public static SceneObject Create()
    {
        var rig = Template.Create("[TARGET-CAMERA]");
        var pivot = rig.AddChild("Pivot");
        pivot.Transform.LocalRotation = Rotation.Euler(Pitch, Yaw, 0f);
        var boom = pivot.AddChild("Boom", Direction.Back * Distance);

        rig.Add<TargetCamera>(follower =>
        {
            follower._targetTransform = pivot.Transform;
            follower._positionTransform = boom.Transform;
            follower._positionSmoothTime = FollowSmoothing;
            follower._mainCamera = AddCamera(boom, "Main", main => main.LayerMask = ~(1 << GameLayers.Minimap));
            follower._uiCamera = AddCamera(boom, "UI", ui => (ui.ClearsColor, ui.Order, ui.LayerMask) = (false, 1, 0));

            // Water draws its own sparkle, so nothing needs a second pass over the scene.
            follower._reflectionCamera = AddCamera(boom, "Reflection", reflection => reflection.Enabled = false);
        });
        rig.Add<WindowFraming>();
        rig.Add<GameCamera>();
        return rig;
    }

    private static Camera AddCamera(SceneObject boom, string name, Action<Camera> configure)
    {
        var camera = boom.AddChild(name).Add(configure);
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (FieldOfView, NearClip, FarClip);
        return camera;
    }
}
