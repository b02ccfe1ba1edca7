/*
 * Checks particle emitters, lines and trails by running a test world for set times and comparing
 * counts or sizes with what rate, lifetime and speed predict. Emit and Slab set up scene objects,
 * and Look collects what a new camera sees into a draw list. Times add up within a test, so each
 * check depends on the runs before it.
 */
namespace Haulworks.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public ParticleTests() => _world.Step();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_pooled_burst_takes_its_count_after_it_starts_and_stops_once_its_companions_are_gone_too()
    {
        ParticleEmitter emitter = Emit(new() { Burst = 5, Lifetime = 0.5f, Companions = [new() { Burst = 1, Lifetime = 1f }] });
        var stops = 0;
        emitter.Stopped += () =>
        {
            // Acts as a pool would: the object is switched off when it stops, and switching it on
            // again in the next round must start a new burst.
            stops++;
            emitter.SceneObject.SetActive(false);
        };

        foreach (var (burst, limit, expected) in new[] { (20, 30, 20), (20, 3, 3) })
        {
            // The count and limit are written after the start but before the step that emits. In
            // the second round the limit of 3 cuts the burst of 20 down to 3.
            emitter.SceneObject.SetActive(true);
            (emitter.BurstCount, emitter.MaxParticles) = (burst, limit);
            _world.Step();
            Assert.Equal(expected, emitter.ParticleCount);

            _world.Run(0.75f);
            // At about 0.75 seconds the emitter's own particles, which live 0.5, are gone, but the
            // companion's live 1. Half a second later those have ended as well.
            Assert.True(emitter.IsPlaying);
            _world.Run(0.5f);
        }

        Assert.Equal(2, stops);
    }

    [Fact]
    public void A_stream_flows_at_its_rate_until_stopped_and_is_one_draw_call()
    {
        ParticleEmitter emitter = Emit(new() { Duration = float.PositiveInfinity, Rate = 25f, Lifetime = 2f });
        _world.Run(5f);
        // At 25 a second, each living 2 seconds, the count levels out at 50.
        Assert.InRange(emitter.ParticleCount, 49, 51);

        var call = Assert.Single(Look().Calls.ToArray());
        Assert.Equal(emitter.ParticleCount, call.Count);

        emitter.Stop();
        _world.Run(1f);
        // One second after the stop the older half has died, leaving about 25. A further 1.1
        // seconds outlasts the lifetime of 2.
        Assert.InRange(emitter.ParticleCount, 24, 26);
        _world.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Particles_pass_triggers_and_report_the_collider_they_bounce_off()
    {
        var floor = Slab(y: -2f);
        Slab(y: -1f).IsTrigger = true;
        ParticleEmitter emitter =
            Emit(new() { Burst = 3, Heading = -Vector3.UnitY, Speed = 5f, CollisionMask = Layers.Everything });
        List<ParticleHit> hits = [];
        var reports = 0;
        emitter.ReportsCollisions = true;
        emitter.Collided += collider =>
        {
            reports++;
            emitter.GetHits(collider, hits);
        };

        _world.Run(0.9f);

        // Three particles reach the floor together, so the collider is reported once and GetHits
        // lists all three. Each hit carries the arriving velocity, heading times speed, not that
        // after the bounce.
        Assert.Equal((1, 3), (reports, hits.Count));
        Assert.All(hits, hit => Assert.Equal(new ParticleHit(floor, new Vector3(0f, -5f, 0f)), hit));
    }

    [Fact]
    public void A_closed_line_keeps_its_width_around_corners()
    {
        LineRenderer line =
            new SceneObject("Frame").Add<LineRenderer>(line => (line.IsLoop, line.IsFlat, line.Width) = (true, true, 0.5f));
        line.SetPoints(new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f));

        var band = Look().Calls[0].Mesh;

        // Four sides of two triangles each. The points are 2 apart and half the width of 0.5 is
        // added on either side, which makes 2.5.
        Assert.Equal(8, band.TriangleCount);
        Assert.Equal(2.5f, band.Bounds.Size.X, 0.001f);
    }

    [Fact]
    public void A_trail_covers_the_way_of_its_lifetime()
    {
        var trail = new SceneObject("Bullet").Add<TrailRenderer>(trail => trail.Lifetime = 0.5f);
        trail.Transform.TweenMove(new Vector3(20f, 0f, 0f), 2f).Eased(Ease.Linear);

        _world.Run(1f);
        // The tween covers 20 units in 2 seconds, so half a second of trail is 5 units long.
        Assert.Equal(5f, trail.Bounds.Size.X, 0.3f);

        trail.Clear();
        Assert.Equal(trail.Width, trail.Bounds.Size.X, 0.001f);
    }

    private static ParticleEmitter Emit(ParticleStyle style) =>
        new SceneObject("Effect").Add<ParticleEmitter>(emitter => emitter.Style = style);

    private static BoxCollider Slab(float y) =>
        new SceneObject("Slab").Add<BoxCollider>(box =>
            (box.Center, box.Size) = (new Vector3(0f, y, 0f), new Vector3(10f, 0.1f, 10f)));

    private static DrawList Look()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var list = new DrawList();
        list.Collect(camera);
        return list;
    }
}
