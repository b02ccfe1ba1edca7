namespace Haulworks.Engine;

/// <summary>How the particles of an effect are born, move and look. Any number of emitters can share one.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>Seconds for which the rate flows. Infinity goes on until the emitter is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Particles released at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public int MaxParticles { get; init; } = 100;

    public Spread Lifetime { get; init; } = 1f;

    /// <summary>Where particles start, in the emitter's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The middle of the spray, in the emitter's space.</summary>
    public Vector3 Heading { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the heading: up to 20 is a jet, just 90 a flat ring, up to 180 a ball.</summary>
    public Spread Angle { get; init; }

    /// <summary>How far to the side of the heading particles start. They lean outwards from there.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Gravity, wind or buoyancy, in world space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How fast speed dies away: at 1, a second leaves about a third of it.</summary>
    public float Drag { get; init; }

    /// <summary>Makes particles move along with the emitter rather than stay behind it.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>The world height of a level floor to land on, which costs far less than colliders.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>The layers whose solid colliders particles bounce off.</summary>
    public int CollisionMask { get; init; }

    /// <summary>The share of its speed that a particle keeps in a bounce.</summary>
    public float Bounce { get; init; } = 0.4f;

    public Mesh Mesh { get; init; } = Mesh.Quad;

    public Material Material { get; init; } = Material.Flat;

    /// <summary>Only opaque particles can; for crumbs it is not worth drawing them twice.</summary>
    public bool CastsShadows { get; init; } = true;

    public ParticleFacing Facing { get; init; } = ParticleFacing.Camera;

    public Spread Size { get; init; } = 1f;

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Degrees a second, either way round. Particles that do not spin stay upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour over a life that runs from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Further kinds of particle that play along, such as the dust around flying stones.</summary>
    public ParticleStyle[] Companions { get; init; } = [];
}
