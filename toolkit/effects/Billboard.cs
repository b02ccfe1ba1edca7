namespace Orlusk.Tech;

/// <summary>Keeps its object turned the way the main camera looks. A static object is turned just once.</summary>
public sealed class Billboard : Component
{
    [Authored] internal ModeType _mode;
    private Transform? _camera;
    private Vector3 _firstForward;

    public enum ModeType
    {
        Default,

        /// <summary>Stays upright.</summary>
        Vertical,

        /// <summary>Keeps the direction it had in the world, however its parents turn.</summary>
        Static,
    }

    protected override void OnLateFrame()
    {
        if (!_camera.IsAlive())
        {
            _camera = Camera.Main?.Transform;
            if (_camera is null)
                return;

            _firstForward = Transform.Forward;
            if (SceneObject.IsStatic)
                Destroy();
        }

        var forward = _mode switch
        {
            ModeType.Vertical => _camera.Forward with { Y = 0f },
            ModeType.Static => _firstForward,
            _ => _camera.Forward,
        };

        // Most frames nothing has turned, and writing a rotation makes everything under the object move.
        if (forward != Vector3.Zero && Rotation.Look(forward) is var rotation && rotation != Transform.Rotation)
            Transform.Rotation = rotation;
    }
}
