namespace Haulworks.Engine;

/// <summary>
/// An upright capsule that is moved on command: it slides along walls and climbs steps and slopes. It keeps no position
/// of its own, so writing the transform's simply puts it there.
/// </summary>
public sealed class CharacterMotor : CapsuleCollider
{
    private const int MaxSlides = 5;
    private const int MaxRecoveries = 4;
    private const float ShortestMove = 1e-5f;

    /// <summary>Overlaps shallower than this are rounding, and not worth a nudge.</summary>
    private const float ToleratedOverlap = 1e-3f;

    /// <summary>A hit whose normal leans less than this out of the upright is ground, not a wall to find a way round.</summary>
    private const float WallShare = 0.5f;

    /// <summary>How far behind and above an edge its top is felt for.</summary>
    private const float EdgeProbe = 0.02f;

    private readonly List<Collider> _nearby = [];
    private readonly List<MotorHit> _hits = [];

    /// <summary>The capsule with its skin, at the place that the running move has reached.</summary>
    private Solid _capsule;

    /// <summary>The gap that is kept between the capsule and everything else.</summary>
    [field: Authored] public float SkinWidth { get; set; } = 0.05f;

    /// <summary>The steepest ground that can be walked up, in degrees.</summary>
    [field: Authored] public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest step that can be climbed. The round foot does the climbing, so it must be below the radius.</summary>
    [field: Authored] public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether a move first pushes the capsule out of whatever it has been put into.</summary>
    [field: Authored] public bool RecoversFromOverlap { get; set; } = true;

    /// <summary>Whether the last move ended on ground.</summary>
    public bool IsGrounded { get; private set; }

    private protected override Quaternion Attitude => Quaternion.Identity;

    private float FootHeight => _capsule.Center.Y - _capsule.Extents.Y - _capsule.Radius;

    /// <summary>Moves as far as the surroundings allow, then tells the object's components what was hit.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;

        _capsule = CurrentSolid;
        _capsule.Radius += SkinWidth;
        var start = _capsule.Center;

        IsGrounded = false;
        _hits.Clear();
        FindNearby(motion.Length());
        if (RecoversFromOverlap)
            Recover();
        Walk(motion with { Y = 0f });
        RiseOrFall(motion.Y);

        Transform.Position += _capsule.Center - start;
        for (var i = 0; i < _hits.Count; i++)
            SendMotorHit(this, _hits[i]);
    }

    /// <summary>
    /// Looks for a short way out of where the last move was held, as round the end of a railing that stands in a pocket
    /// of the shore: along the face of something that the move touched, to a step beyond that thing's end, from where a
    /// move along the heading runs free. The nearest such place is given; false when there is none within reach.
    /// </summary>
    /// <param name="heading">The way that the character is steered, in the ground plane.</param>
    /// <param name="longest">How far along a face the way may lead.</param>
    /// <param name="freeRun">How far a move along the heading must then run before it touches anything.</param>
    public bool FindWayRound(Vector3 heading, float longest, float freeRun, out Vector3 place)
    {
        place = default;
        heading = heading with { Y = 0f };
        if (!IsLive || heading.LengthSquared() < ShortestMove * ShortestMove)
            return false;

        heading = heading.Normalized();
        var touched = _hits.Count;
        _capsule = CurrentSolid;
        _capsule.Radius += SkinWidth;
        FindNearby(longest + freeRun);
        var start = _capsule.Center;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < touched; i++)
        {
            var across = _hits[i].Normal with { Y = 0f };
            if (across.LengthSquared() < WallShare * WallShare)
                continue;

            across = across.Normalized();
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Clear of the thing's far side along its face by the capsule's width, and by what the run along the
                // heading then brings back, a straight move passes its end.
                var along = new Vector3(-across.Z, 0f, across.X) * side;
                var clearance = _capsule.Radius * 2f + freeRun * MathF.Max(0f, -Vector3.Dot(heading, along)) + SkinWidth;
                var distance = _hits[i].Collider.Solid.Reach(along) + clearance - Vector3.Dot(start, along);
                if (distance <= 0f || distance > longest || distance >= nearest)
                    continue;

                if (IsFree(start, along, distance) && IsFree(start + along * distance, heading, freeRun))
                    (nearest, place) = (distance, start + along * distance);
            }
        }

        _capsule.Center = start;
        return nearest < float.PositiveInfinity;
    }

    private bool IsFree(Vector3 from, Vector3 direction, float distance)
    {
        // Lifted as high as a step, so that the seams and low steps of the ground that a walk climbs do not count.
        var mover = _capsule;
        mover.Center = from + Vector3.UnitY * StepOffset;
        foreach (var collider in _nearby)
        {
            if (Proximity.Sweep(mover, direction, distance, collider.Solid, out _))
                return false;
        }

        return true;
    }

    private void FindNearby(float moveLength)
    {
        var system = PhysicsSystem.Current;
        var region = _capsule.Measure().Grown(moveLength * 2f + _capsule.Radius);
        _nearby.Clear();
        foreach (var collider in system.Near(region, system.Layers.PartnersOf(SceneObject.Layer), PhysicsSystem.Kinds.Blockers))
        {
            if (collider.Carrier is null && !collider.Transform.IsChildOf(Transform))
                _nearby.Add(collider);
        }
    }

    private void Recover()
    {
        var wasPushed = true;
        for (var round = 0; round < MaxRecoveries && wasPushed; round++)
        {
            wasPushed = false;
            foreach (var collider in _nearby)
            {
                var overlap = Proximity.WayOut(_capsule, collider.Solid);
                if (overlap.Gap >= -ToleratedOverlap)
                    continue;

                _capsule.Center -= overlap.Normal * overlap.Gap;
                wasPushed = true;
            }
        }
    }

    private void Walk(Vector3 step)
    {
        var remaining = step;
        for (var slide = 0; slide < MaxSlides && Advance(ref remaining, out var hit); slide++)
        {
            remaining = CanStandOn(hit) ? AlongGround(remaining, hit.Normal) : AlongWall(remaining, hit.Normal);

            // In a corner one wall would hand the move back to the other.
            if (Vector3.Dot(remaining, step) <= 0f)
                return;
        }
    }

    private void RiseOrFall(float height)
    {
        var remaining = new Vector3(0f, height, 0f);
        for (var slide = 0; slide < MaxSlides && Advance(ref remaining, out var hit); slide++)
        {
            IsGrounded = height < 0f && CanStandOn(hit);
            if (IsGrounded || height > 0f)
                return;

            remaining -= hit.Normal * Vector3.Dot(remaining, hit.Normal);
        }
    }

    /// <summary>Moves up to the first collider in the way and leaves the rest of the motion; false when none was met.</summary>
    private bool Advance(ref Vector3 motion, out MotorHit hit)
    {
        hit = default;
        var length = motion.Length();
        if (length < ShortestMove)
            return false;

        var direction = motion / length;
        var free = length;
        var isBlocked = false;
        foreach (var collider in _nearby)
        {
            if (!Proximity.Sweep(_capsule, direction, free, collider.Solid, out var contact))
                continue;

            (free, isBlocked) = (contact.Gap, true);
            hit = new MotorHit(collider, contact.Point, contact.Normal, direction, length);
        }

        _capsule.Center += direction * free;
        motion -= direction * free;
        if (isBlocked)
            _hits.Add(hit);
        return isBlocked;
    }

    private bool CanStandOn(in MotorHit hit)
    {
        if (IsGentle(hit.Normal))
            return true;
        if (hit.Normal.Y <= 0f || hit.Point.Y - FootHeight > StepOffset)
            return false;

        // The edge of a step and the face of a steep slope push back alike; what lies just behind tells them apart.
        var above = hit.Point + (Vector3.UnitY * 2f - (hit.Normal with { Y = 0f }).Normalized()) * EdgeProbe;
        return Proximity.Sweep(Solid.Ball(above, 0f), -Vector3.UnitY, StepOffset, hit.Collider.Solid, out var top)
            && IsGentle(top.Normal);
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Keeps the heading and the length of a motion, and tilts it to follow the ground.</summary>
    private static Vector3 AlongGround(Vector3 motion, Vector3 normal)
    {
        var rise = -(motion.X * normal.X + motion.Z * normal.Z) / normal.Y;
        var tilted = motion with { Y = rise };
        return tilted.LengthSquared() > 0f ? tilted * (motion.Length() / tilted.Length()) : Vector3.Zero;
    }

    /// <summary>Treats a steep face as upright, so that sliding along it gains no height.</summary>
    private static Vector3 AlongWall(Vector3 motion, Vector3 normal)
    {
        var across = (normal with { Y = 0f }).Normalized();
        return motion with { Y = 0f } - across * Vector3.Dot(motion, across);
    }
}
