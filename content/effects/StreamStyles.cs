/*
 * Holds the settings of continuous effects, which Effects gives to emitters. An infinite Duration
 * keeps them flowing, and Rate times the longest Lifetime tells roughly how many particles live at
 * once, the figure to watch when either is raised. AuraPulse has to stay above BoostAura, since
 * static fields are initialised in order and the companion list would otherwise hold null.
 */
using static Haulworks.Content.ParticleLooks;

namespace Haulworks.Content;

/// <summary>The effects that flow until they are stopped. Each is declared before those that use it as a companion.</summary>
internal static class StreamStyles
{
    /// <summary>
    /// The sideways acceleration bends the column as a breeze would. About 4.5 * 2.4, or 11 puffs,
    /// are alive at most.
    /// </summary>
    public static readonly ParticleStyle ChimneySmoke = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 4.5f,
        Lifetime = (1.8f, 2.4f),
        Angle = (0f, 14f),
        Radius = (0f, 0.1f),
        Speed = (2.4f, 2.9f),
        Acceleration = new(0.7f, 0.8f, 0.2f),
        Drag = 0.7f,
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = Billow,
        Size = (0.75f, 1.2f),
        Spin = (15f, 50f),
        Colors = [Palette.White, Palette.Chrome],
    };

    /// <summary>
    /// Shorter-lived and faster than ChimneySmoke, with more drag and no sideways push: about 8 *
    /// 1.15, or 9 puffs at once.
    /// </summary>
    public static readonly ParticleStyle TrainSteam = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 8f,
        Lifetime = (0.8f, 1.15f),
        Angle = (0f, 14f),
        Speed = (2.6f, 3.4f),
        Drag = 2f,
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = Billow,
        Size = (0.55f, 0.85f),
        Spin = (30f, 90f),
    };

    /// <summary>
    /// The heading leans back from a drill that points forward, so sparks fly up and away from the
    /// rock. At most about 50 * 0.36 = 18 live at once, well below the cap of 60.
    /// </summary>
    public static readonly ParticleStyle DrillSparks = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 50f,
        MaxParticles = 60,
        Lifetime = (0.18f, 0.36f),
        Heading = new(0f, 1f, -0.3f),
        Angle = (20f, 100f),
        Speed = (4f, 9f),
        Acceleration = Gravity,
        Material = Dot,
        Facing = ParticleFacing.Streak,
        Size = (0.11f, 0.18f),
        SizeOverLife = Dwindle,
        Colors = [Color.White, Palette.Lamp, Palette.Gold],
        ColorOverLife = new Gradient((0.2f, Color.White), (1f, Palette.Orange)),
    };

    /// <summary>
    /// The drops follow the emitter, or a running character would leave them behind.
    /// </summary>
    public static readonly ParticleStyle Sweat = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 9f,
        Lifetime = (0.4f, 0.55f),
        Angle = (30f, 55f),
        Radius = 0.3f,
        Speed = (2.6f, 3.4f),
        Acceleration = new(0f, -11f, 0f),
        FollowsEmitter = true,
        Material = Dot,
        Facing = ParticleFacing.Streak,
        Size = (0.16f, 0.23f),
        SizeOverLife = Pop,
        Colors = [Palette.Sky, Palette.Glass],
    };

    /// <summary>
    /// The burst shows a ring at once; by rate alone the first could take 1 / 1.2, about 0.83 s.
    /// Each lives 1 s, so successive rings overlap a little.
    /// </summary>
    public static readonly ParticleStyle AuraPulse = new()
    {
        Duration = float.PositiveInfinity,
        Burst = 1,
        Rate = 1.2f,
        Lifetime = 1f,
        Offset = new(0f, 0.06f, 0f),
        FollowsEmitter = true,
        Material = Ring,
        Facing = ParticleFacing.Ground,
        Size = 2.8f,
        SizeOverLife = Widen,
        Colors = [Palette.Lamp],
        ColorOverLife = FadeOut,
    };

    /// <summary>
    /// Stars rise around the spot while AuraPulse spreads beneath them. Both follow the emitter,
    /// which keeps them together when it moves.
    /// </summary>
    public static readonly ParticleStyle BoostAura = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 9f,
        Lifetime = (0.8f, 1.2f),
        Offset = new(0f, 0.2f, 0f),
        Radius = (0.5f, 0.95f),
        Speed = (1.2f, 2.2f),
        FollowsEmitter = true,
        Material = Star,
        Size = (0.4f, 0.75f),
        SizeOverLife = Billow,
        Colors = [Color.White, Palette.Lamp, Palette.Gold],
        Companions = [AuraPulse],
    };

    /// <summary>
    /// An angle of 90 sends the foam out level, so it stays on the water, 0.06 above the emitter.
    /// Up to about 14 * 1.8 = 25 dots overlap, hence the partly transparent white.
    /// </summary>
    public static readonly ParticleStyle Wake = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 14f,
        Lifetime = (1.2f, 1.8f),
        Offset = new(0f, 0.06f, 0f),
        Angle = 90f,
        Radius = (0.2f, 1f),
        Speed = (0.4f, 1f),
        Drag = 0.8f,
        Material = Dot,
        Facing = ParticleFacing.Ground,
        Size = (0.7f, 1.4f),
        SizeOverLife = Billow,
        Colors = [Color.White.WithAlpha(0.8f)],
    };

    /// <summary>
    /// Small puffs that fade within 0.55 s, so only six or seven hang behind a wheel at a time.
    /// </summary>
    public static readonly ParticleStyle WheelDust = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 12f,
        Lifetime = (0.35f, 0.55f),
        Offset = new(0f, 0.1f, 0f),
        Angle = (20f, 70f),
        Radius = (0.1f, 0.35f),
        Speed = (0.6f, 1.2f),
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = Billow,
        Size = (0.32f, 0.55f),
        Colors = [Palette.Cream],
    };
}
