/*
 * Checks how a loose body flies, lands, stops at walls and restarts. The ingot is created above
 * the origin by a field initializer, before the constructor lays the ground, and each test pushes
 * it and runs the world.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Body _ingot = Box(Vector3.UnitY, new Vector3(0.55f, 0.2f, 0.35f)).SceneObject.Add<Body>();

    public BodyTests() => Ground(40f, 40f);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_tossed_body_rises_bounces_and_comes_to_lie_flat_on_the_ground()
    {
        _ingot.AddVelocity(new Vector3(3f, 3f, 0f));
        _ingot.AngularVelocity = new Vector3(4f, 1f, 2f);

        _world.RunUntil(() => _ingot.Velocity.Y < 0f);
        Assert.Equal(1.43f, _ingot.Transform.Position.Y, 0.03f);
        _world.RunUntil(() => _ingot.Velocity.Y > 0f, 1f);
        _world.Run(1.2f);

        Assert.Equal(Vector3.Zero, _ingot.Velocity);
        // Lying flat, the centre rests at half the ingot's height of 0.2.
        Assert.Equal(0.1f, _ingot.Transform.Position.Y, 0.005f);
        AssertNear(Vector3.UnitY, _ingot.Transform.Up);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_wall()
    {
        Wall(3f, 0f, 0.02f, 10f);
        _ingot.AddVelocity(Vector3.UnitX * 60f);

        // Unhindered it would travel 18 units, far beyond a wall only 0.02 thick.
        _world.Run(0.3f);

        Assert.True(_ingot.Transform.Position.X < 3f);
    }

    [Fact]
    public void A_pooled_body_forgets_its_last_flight()
    {
        _ingot.AddVelocity(Vector3.UnitX * 5f);
        _ingot.AddAcceleration(Vector3.UnitZ * 50f);

        // Both the velocity and the pending acceleration must be dropped, so that it falls
        // straight down.
        _ingot.SceneObject.SetActive(false);
        _ingot.SceneObject.SetActive(true);
        _world.Run(1.5f);

        AssertNear(Vector3.UnitY * 0.1f, _ingot.Transform.Position);
    }
}
