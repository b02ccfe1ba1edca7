/*
 * Measures how far the vehicle moved since the last frame and sets all its axles to one shared
 * angle.
 */
namespace Haulworks.Content;

/// <summary>Turns a vehicle's wheels by the distance that it travels.</summary>
internal sealed class RollingAxles : Component
{
    [Authored] internal Transform[] _axles = [];

    private Vector3 _lastPosition;
    private float _angle;

    protected override void OnLateFrame()
    {
        var travelled = Vector3.Distance(Transform.Position, _lastPosition);
        _lastPosition = Transform.Position;
        // Distance over radius is the angle in radians: 0.26 travelled turns the wheels by about
        // 57 degrees.
        _angle = (_angle + float.RadiansToDegrees(travelled / TrainModels.WheelRadius)) % 360f;

        var turn = Rotation.Euler(_angle, 0f, 0f);
        foreach (var axle in _axles)
            axle.LocalRotation = turn;
    }
}
