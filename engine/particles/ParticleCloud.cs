/*
 * Keeps a list of particles that Emit fills and Advance ages, moves and thins out. Start and Stop
 * only set the clock and the burst flag that Emit reads, so nothing appears until Emit runs. The
 * emitter calls Advance before Emit each frame, so a new particle is not moved until the frame
 * after its birth. Advance passes each survivor to Fly, which either bounces it off an obstacle or
 * lets it cover its full flight.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>The live particles of one style in one emitter.</summary>
internal sealed partial class ParticleCloud(ParticleStyle style)
{
    /// <summary>Keeps a particle from starting a flight on or in a collider, which a ray from there would miss.</summary>
    private const float Clearance = 0.01f;

    /// <summary>
    /// Turning this far from one particle to the next spreads any number of them evenly; chance alone makes clumps.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    private const float BearingJitter = 4f;
    private const int MostCollidersInAStep = 4;
    /// <summary>
    /// Crossing the heading with X gives almost nothing when the two nearly coincide, so beyond
    /// this Y is used instead.
    /// </summary>
    private const float NearlyAlongX = 0.9f;

    private readonly List<Particle> _particles = [];
    private readonly RayHit[] _rayHits = style.CollisionMask == 0 ? [] : new RayHit[MostCollidersInAStep];
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle carried between frames: at 30 a second and frames of 0.016
    /// seconds it grows to 0.48, 0.96 and 1.44, then one is released and 0.44 stays.
    /// </summary>
    private float _owed;
    private float _bearing;
    private bool _isBurstDue;

    public ParticleStyle Style => style;

    public int Count => _particles.Count;

    public bool IsEmitting => _isBurstDue || _secondsLeft > 0f;

    public void Start() => (_secondsLeft, _isBurstDue) = (style.Duration, true);

    public void Stop() => (_secondsLeft, _isBurstDue, _owed) = (0f, false, 0f);

    public void Clear() => _particles.Clear();

    public void Emit(float seconds, int burst, float rate, int limit, Transform source, Color tint)
    {
        // Only the part of the frame that lies within the duration earns particles, so a long last
        // frame releases no extra.
        _owed += MathF.Min(seconds, _secondsLeft) * rate + (_isBurstDue ? burst : 0);
        _secondsLeft = MathF.Max(_secondsLeft - seconds, 0f);
        _isBurstDue = false;

        var due = (int)_owed;
        _owed -= due;
        // Particles over the limit are dropped, not owed. A limit below the current count gives a
        // negative number, which releases none.
        for (var count = Math.Min(due, limit - Count); count > 0; count--)
            _particles.Add(Create(source, tint));
    }

    /// <summary>Ages and moves the particles, listing their collisions in <paramref name="hits"/> if there is one.</summary>
    public void Advance(float seconds, Vector3 emitterMotion, List<ParticleHit>? hits)
    {
        var carried = style.FollowsEmitter ? emitterMotion : Vector3.Zero;
        // Exponential decay takes the same share of speed over a second however that second is cut
        // into frames.
        var keptSpeed = MathF.Exp(-style.Drag * seconds);
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds / particle.Lifetime;
            if (particle.Age >= 1f)
                continue;

            particle.Velocity = (particle.Velocity + style.Acceleration * seconds) * keptSpeed;
            particle.Angle += particle.Spin * seconds;
            // The emitter's motion is added without a collision test, and before Fly, so that the
            // ray starts from the carried position.
            particle.Position += carried;
            Fly(ref particle, seconds, hits);

            // Closing the gaps in order keeps see-through particles from swapping places in the picture.
            particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private Particle Create(Transform source, Color tint)
    {
        var heading = style.Heading.Normalized();
        var side = NextSide(heading);
        // The side is at right angles to the heading, so mixing them by sine and cosine keeps unit
        // length: 0 degrees flies along the heading, 90 straight out.
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(style.Angle.Draw()));
        var spin = float.DegreesToRadians(style.Spin.Draw());
        return new Particle
        {
            Position = source.TransformPoint(style.Offset + side * style.Radius.Draw()),
            Velocity = Vector3.TransformNormal((heading * cosine + side * sine) * style.Speed.Draw(), source.LocalToWorld),
            SpinAxis = Rng.OnUnitSphere,
            Color = style.Colors[Rng.Range(0, style.Colors.Length)] * tint,
            Size = style.Size.Draw() * Vector3.TransformNormal(Vector3.UnitY, source.LocalToWorld).Length(),
            Angle = spin == 0f ? 0f : Rng.Value * MathF.Tau,
            Spin = Rng.Value < 0.5f ? spin : -spin,
            Lifetime = style.Lifetime.Draw(),
        };
    }

    private Vector3 NextSide(Vector3 heading)
    {
        _bearing = (_bearing + GoldenAngle + Rng.Range(-BearingJitter, BearingJitter)) % 360f;
        var across = Vector3.Cross(heading, MathF.Abs(heading.X) < NearlyAlongX ? Vector3.UnitX : Vector3.UnitY).Normalized();
        return Rotation.AngleAxis(_bearing, heading).Rotate(across);
    }

    private void Fly(ref Particle particle, float seconds, List<ParticleHit>? hits)
    {
        var flight = particle.Velocity * seconds;
        if (FindObstacle(particle.Position, flight) is { } obstacle)
        {
            // Recorded before Rebound overwrites the velocity.
            hits?.Add(new ParticleHit(obstacle.Collider, particle.Velocity));
            Rebound(ref particle, obstacle.Point + obstacle.Normal * Clearance, obstacle.Normal);
            return;
        }

        particle.Position += flight;
        // Rising particles are let through, so one that starts below the floor can climb out.
        if (particle.Position.Y < style.Floor && flight.Y < 0f)
            Rebound(ref particle, particle.Position with { Y = style.Floor }, Vector3.UnitY);
    }

    private RayHit? FindObstacle(Vector3 start, Vector3 flight)
    {
        if (style.CollisionMask == 0 || flight == Vector3.Zero)
            return null;

        // Reaching past the flight by the clearance catches a surface that the particle would
        // otherwise stop just short of.
        var count = Physics.RaycastAll(start, flight.Normalized(), _rayHits, flight.Length() + Clearance, style.CollisionMask);
        foreach (var hit in _rayHits.AsSpan(0, count))
        {
            if (!hit.Collider.IsTrigger)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Sideways speed shrinks as well: with a bounce of 0.4, falling at 5 and drifting at 2 becomes
    /// rising at 2 and drifting at 0.8.
    /// </summary>
    private void Rebound(ref Particle particle, Vector3 point, Vector3 normal)
    {
        particle.Position = point;
        particle.Velocity = Vector3.Reflect(particle.Velocity, normal) * style.Bounce;
        particle.Spin *= style.Bounce;
    }
}
