/*
 * Hands the live particles to the draw list and measures the space they fill. Submit sizes and
 * tints each particle by its style and age and leaves its turn to Orient, while Enclose widens a
 * caller's box around them. Both only read the list that Emit and Advance maintain.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

internal sealed partial class ParticleCloud
{
    /// <summary>A streak is as long as the way its particle flies in this many seconds.</summary>
    private const float StreakSeconds = 0.05f;

    /// <summary>How many times its first size a particle may reach without being culled too early.</summary>
    private const float GrowthAllowance = 2f;

    private static readonly Quaternion LyingFlat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    public void Enclose(ref Vector3 min, ref Vector3 max)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // The size curve is not consulted here: a particle of size 0.5 claims 1 unit each way
            // from its centre.
            var reach = new Vector3(particle.Size * GrowthAllowance);
            min = Vector3.Min(min, particle.Position - reach);
            max = Vector3.Max(max, particle.Position + reach);
        }
    }

    public void Submit(DrawList list)
    {
        if (list.IsShadowPass && !style.CastsShadows)
            return;

        var view = list.Camera.Transform.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var placement = Orient(particle, particle.Size * (style.SizeOverLife?.Evaluate(particle.Age) ?? 1f), view);
            placement.Translation = particle.Position;
            var color = particle.Color * (style.ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
            list.AddIfInView(style.Mesh, style.Material, placement, color);
        }
    }

    private Matrix4x4 Orient(in Particle particle, float size, Quaternion view)
    {
        var scale = new Vector3(size);
        var angle = particle.Angle;
        if (style.Facing == ParticleFacing.Streak)
        {
            // Undoing the camera's turn gives the velocity as the camera sees it, and dropping Z
            // leaves out motion along the line of sight. Crossing the view at 10 units a second
            // adds 0.5 to the length.
            var seenVelocity = Vector3.Transform(particle.Velocity, Quaternion.Conjugate(view)).AsVector2();
            angle = MathF.Atan2(seenVelocity.Y, seenVelocity.X);
            scale.X += seenVelocity.Length() * StreakSeconds;
        }

        // In a product the right-hand rotation applies first, so the mesh spins in its own plane
        // before it is turned to the camera or the ground.
        var rotation = style.Facing == ParticleFacing.Tumbling
            ? Quaternion.CreateFromAxisAngle(particle.SpinAxis, angle)
            : (style.Facing == ParticleFacing.Ground ? LyingFlat : view) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
    }
}
