/*
 * Checks how CharacterMotor moves a capsule among walls, steps and slopes. Most tests lay out a
 * scene and call Walk, which makes many small moves with a downward pull; the motor's place and
 * grounding are then compared. The expected places keep its centre 0.5 from a wall: the radius of
 * 0.45 and a margin of 0.05.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class CharacterMotorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CharacterMotor _motor = new SceneObject("Walker").Add<CharacterMotor>(motor =>
    {
        (motor.Radius, motor.Height, motor.Center) = (0.45f, 1.9f, Vector3.UnitY);
        motor.StepOffset = 0.4f;
    });

    private Vector3 Position => _motor.Transform.Position;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void It_crosses_the_seams_between_slabs_and_walls_at_full_speed()
    {
        for (var slab = 0; slab < 12; slab++)
        {
            Ground(120f, 1f, z: slab);
            Wall(1f, slab, 1f, 1f);
        }

        // The walls' faces are at x = 0.5, so the sideways push must come to nothing while z still
        // advances the full 100 × 0.1 = 10.
        Walk(new Vector3(0.05f, 0f, 0.1f), 100);

        AssertNear(new Vector3(0f, 0f, 10f), Position, 0.03f);
        Assert.True(_motor.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_thin_wall_it_would_have_jumped_and_reports_the_hit()
    {
        var wall = Wall(0f, 2f, 100f, 0.02f);
        var bumper = _motor.SceneObject.Add<Bumper>();

        // One move of about 14 units against a wall 0.02 thick: testing only the end position
        // would miss it. The near face is at 1.99, so z stops at 1.99 - 0.5 = 1.49.
        _motor.Move(new Vector3(10f, 0f, 10f));

        AssertNear(new Vector3(10f, 0f, 1.49f), Position);
        Assert.Equal(wall, Assert.Single(bumper.Hits).Collider);
        AssertNear(-Vector3.UnitZ, bumper.Hits[0].Normal);
        Assert.False(_motor.IsGrounded);
    }

    [Fact]
    public void It_comes_to_rest_in_a_sharp_corner()
    {
        Ground(40f, 40f);
        Collider[] walls = [Wall(0f, 5f, 0.1f, 20f, yaw: 20f), Wall(0f, 5f, 0.1f, 20f, yaw: -20f)];

        Walk(new Vector3(0.02f, 0f, 0.1f), 100);
        var resting = Position;
        // Another 25 pushes into the corner must barely shift it, which rules out trembling
        // between the two walls.
        Walk(new Vector3(0.02f, 0f, 0.1f), 25);

        AssertNear(resting, Position, 0.002f);
        Assert.All(walls, wall => Assert.InRange(Clearance(Position, wall), 0.49f, 0.51f));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.38f, true)]
    [InlineData(0.45f, false)]
    public void It_climbs_low_steps_only(float height, bool climbs)
    {
        Ground(40f, 40f);
        // The box begins at z = 2 and the walk covers 6 units. With a StepOffset of 0.4, a height
        // of 0.38 is climbed and 0.45 blocks the way.
        Box(new Vector3(0f, height / 2f, 12f), new Vector3(10f, height, 20f));

        Walk(Vector3.UnitZ * 0.1f, 60);

        Assert.Equal(climbs ? height : 0f, Position.Y, 0.01f);
        Assert.Equal(climbs, Position.Z > 2f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(55f, false)]
    public void It_climbs_gentle_slopes_only(float degrees, bool climbs)
    {
        Ground(40f, 40f);
        Box(new Vector3(0f, 0f, 2f), new Vector3(10f, 0.1f, 30f), Rotation.Euler(-degrees, 0f, 0f));

        Walk(Vector3.UnitZ * 0.1f, 80);

        Assert.InRange(Position.Y, climbs ? 2f : -0.01f, climbs ? 4f : 0.01f);
        Assert.True(_motor.IsGrounded);
    }

    [Theory]
    [InlineData(3.8f)]
    [InlineData(4.4f)]
    public void A_written_position_sticks_and_the_next_move_frees_it_from_a_wall(float z)
    {
        Ground(40f, 40f);
        Wall(0f, 5f, 10f, 2f);

        // The wall's face is at z = 4. At 3.8 the capsule overlaps it and at 4.4 its centre is
        // inside; stepping the world must not correct either, only the next Move does, back to
        // 3.5.
        _motor.Transform.Position = new Vector3(0f, 0f, z);
        _world.Step(3);
        Assert.Equal(z, Position.Z);

        Walk(Vector3.UnitX * 0.1f, 1);
        AssertNear(new Vector3(0.1f, 0f, 3.5f), Position);
    }

    private void Walk(Vector3 step, int times)
    {
        for (var i = 0; i < times; i++)
            _motor.Move(step - Vector3.UnitY * step.Length());
    }

    /// <summary>
    /// Sits on the motor's own object and records the hits it is told of.
    /// </summary>
    private sealed class Bumper : Component
    {
        public List<MotorHit> Hits { get; } = [];

        protected override void OnMotorHit(in MotorHit hit) => Hits.Add(hit);
    }
}
