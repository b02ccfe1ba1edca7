/*
 * Tests the camera rig's following, speed, field of view and shake in a world stepped frame by
 * frame. AddRig builds a small hierarchy with three cameras, and HighestBob steps the world while
 * recording the largest shake. The world and the hero are created anew for each test case, and
 * Dispose ends the world.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class TargetCameraTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Transform _hero = new SceneObject("Hero").Transform;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void It_follows_smoothly_within_its_bounds_and_stays_put_when_it_loses_its_target()
    {
        var rig = AddRig();
        (rig.Pitch, rig.Yaw, rig.Distance) = (30f, 90f, 10f);
        // The box reaches 5 units from its centre, so a hero at x = 20 can pull the rig only to x
        // = 5.
        rig.ScrollBounds = new Bounds(Vector3.Zero, new Vector3(10f));
        rig.TrackedTargetTransform = _hero;

        _hero.Position = new Vector3(20f, 0f, 2f);
        _world.Step(3);
        Assert.InRange(rig.CurrentPosition.X, 0.1f, 2f);

        rig.TrackedTargetTransform = null;
        _hero.Position = Vector3.Zero;
        _world.Run(1f);
        // Distance 10 at pitch 30 gives 10·cos 30° = 8.66 back and 10·sin 30° = 5 up, and yaw 90
        // turns "back" into negative x. The hero's later move to the origin must leave no trace.
        AssertNear(new Vector3(5f - 8.66f, 5f, 2f), rig.MainCamera.Transform.Position);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(float.PositiveInfinity, 8f)]
    public void Its_speed_can_freeze_it_or_make_it_snap(float speed, float expected)
    {
        var rig = AddRig();
        (rig.NormalizedSpeed, rig.TargetPosition) = (speed, Vector3.UnitX * 8f);

        _world.Step(2);

        Assert.Equal(expected, rig.CurrentPosition.X);
    }

    [Theory]
    [InlineData(1080, 2400, 50f)]
    [InlineData(1920, 1080, 40f)]
    public void A_tall_screen_widens_the_view_of_every_camera(int width, int height, float expected)
    {
        Display.Resize(width, height);
        var rig = AddRig();

        rig.FOV = 40f;

        Camera[] cameras = [rig.MainCamera, rig.UICamera, rig.ReflectionCamera];
        Assert.All(cameras, camera => Assert.Equal(expected, camera.FieldOfView, 0.01f));
        // The property must read back the value that was set, not the widened one, or setting it
        // from its own value would widen it again.
        Assert.Equal(40f, rig.FOV, 0.01f);
    }

    [Fact]
    public void A_second_shake_does_not_lengthen_the_first()
    {
        var rig = AddRig();

        rig.Shake(2f, 0.05f, 0.2f);
        Assert.Equal(0.05f, HighestBob(rig, seconds: 1f), 0.005f);

        // One second of the first shake is left. The next 1.1 seconds use it up, so the last
        // measurement must be exactly 0; a shake extended to 5 seconds would still be moving.
        rig.Shake(5f, 0.05f, 0.2f);
        Assert.Equal(0.05f, HighestBob(rig, seconds: 1.1f), 0.005f);
        Assert.Equal(0f, HighestBob(rig, seconds: 0.5f));
    }

    private static TargetCamera AddRig()
    {
        var root = new SceneObject("Rig");
        var pivot = root.AddChild("Pivot");
        var boom = pivot.AddChild("Boom");
        return root.Add<TargetCamera>(rig =>
        {
            (rig._targetTransform, rig._positionTransform) = (pivot.Transform, boom.Transform);
            rig._mainCamera = boom.Add<Camera>();
            rig._uiCamera = boom.Add<Camera>();
            rig._reflectionCamera = boom.Add<Camera>();
        });
    }

    private float HighestBob(TargetCamera rig, float seconds)
    {
        var highest = 0f;
        // A fraction of a frame at the end counts as a whole step. The peak starts from 0 on each
        // call, so successive calls measure separate stretches of time.
        for (var frame = 0; frame < seconds / _world.FrameSeconds; frame++)
        {
            _world.Step();
            highest = MathF.Max(highest, MathF.Abs(rig.TargetHeight));
        }

        return highest;
    }
}
