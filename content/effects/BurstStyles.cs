/*
 * Holds the settings of one-shot particle effects, built from the meshes, materials and curves of
 * ParticleLooks. Effects hands some of them to emitters, and the rest are reached through the
 * Companions of another style. Static fields are initialised from top to bottom, so a style moved
 * above its companion would capture null in that list. The instances are shared, so a change to a
 * companion shows in the effects that list it.
 */
using static Haulworks.Content.ParticleLooks;

namespace Haulworks.Content;

/// <summary>The effects that go off once. Each is declared before those that use it as a companion.</summary>
internal static class BurstStyles
{
    /// <summary>
    /// Money and Confetti share this as a companion, so it has to suit both a payout and a
    /// celebration.
    /// </summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Burst = 10,
        Lifetime = (0.45f, 0.8f),
        Offset = new(0f, 0.6f, 0f),
        Angle = (10f, 85f),
        Radius = (0f, 0.4f),
        Speed = (3f, 6f),
        Drag = 3.5f,
        Material = Star,
        Size = (0.55f, 1f),
        SizeOverLife = Billow,
        Colors = [Color.White, Palette.Lamp, Palette.Gold],
    };

    /// <summary>
    /// One flat ring, lifted 0.08 to clear the ground. Widen takes it from 0.2 * 7 = 1.4 across to
    /// 7, and FadeOut keeps it opaque for the first 30% of its half second, 0.15 s, before it
    /// fades.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Burst = 1,
        Lifetime = 0.5f,
        Offset = new(0f, 0.08f, 0f),
        Material = Ring,
        Facing = ParticleFacing.Ground,
        Size = 7f,
        SizeOverLife = Widen,
        ColorOverLife = FadeOut,
    };

    /// <summary>
    /// Goes off with each Dirt or Rock burst, so two puffs are enough beside their 14 or 10 lumps.
    /// </summary>
    public static readonly ParticleStyle DiggingDust = new()
    {
        Burst = 2,
        Lifetime = (0.35f, 0.55f),
        Angle = (30f, 80f),
        Radius = (0.1f, 0.45f),
        Speed = (1.5f, 2.5f),
        Drag = 3f,
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = Billow,
        Size = (0.6f, 0.95f),
    };

    /// <summary>
    /// Angles of 72 to 90 degrees from upright send the puffs out almost level, and the slight
    /// upward acceleration lifts them as drag slows them down.
    /// </summary>
    public static readonly ParticleStyle DustRing = new()
    {
        Burst = 18,
        Lifetime = (0.55f, 0.9f),
        Offset = new(0f, 0.25f, 0f),
        Angle = (72f, 90f),
        Radius = (1f, 1.5f),
        Speed = (4f, 6.5f),
        Acceleration = new(0f, 1.5f, 0f),
        Drag = 4f,
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = Billow,
        Size = (0.7f, 1.25f),
        Colors = [Palette.White, Palette.Cream],
    };

    /// <summary>
    /// Reached only as a companion of Money. The narrow angle makes a fountain: leaving drag aside,
    /// a coin thrown straight up at 7 against a gravity of 22 climbs 49 / 44, about 1.1 units. The
    /// floor of 0.2 is close to a coin's scaled radius of 0.24, so a tumbling coin hardly sinks
    /// into the ground.
    /// </summary>
    private static readonly ParticleStyle Coins = new()
    {
        Burst = 5,
        Lifetime = (1f, 1.3f),
        Offset = new(0f, 0.8f, 0f),
        Angle = (10f, 22f),
        Speed = (7f, 9.5f),
        Acceleration = Gravity,
        Floor = 0.2f,
        Mesh = Coin,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = 0.48f,
        SizeOverLife = Pop,
        Spin = (400f, 700f),
    };

    /// <summary>
    /// The cap of 26 has room for two bursts of 12 at once, but not for a third while those notes
    /// still live. A pull of 15 instead of Gravity's 22, together with drag, lets paper fall more
    /// slowly than the coins.
    /// </summary>
    public static readonly ParticleStyle Money = new()
    {
        Burst = 12,
        MaxParticles = 26,
        Lifetime = (1f, 1.4f),
        Offset = new(0f, 0.8f, 0f),
        Angle = (10f, 40f),
        Radius = (0f, 0.3f),
        Speed = (9f, 14f),
        Acceleration = new(0f, -15f, 0f),
        Drag = 1.8f,
        Floor = 0.1f,
        Bounce = 0.2f,
        Mesh = Banknote,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = (0.7f, 0.85f),
        SizeOverLife = Pop,
        Spin = (220f, 520f),
        Companions = [Coins, Twinkles],
    };

    /// <summary>
    /// The cap equals the burst, so quick digging never has more than 14 lumps of one emitter in
    /// the air. The colours are shades of white because they are combined with the ground's colour,
    /// which a tinted list would distort.
    /// </summary>
    public static readonly ParticleStyle Dirt = new()
    {
        Burst = 14,
        MaxParticles = 14,
        Lifetime = (0.5f, 0.8f),
        Angle = (10f, 55f),
        Radius = (0f, 0.5f),
        Speed = (5f, 8f),
        Acceleration = Gravity,
        Floor = 0.06f,
        Bounce = 0.25f,
        Mesh = Lump,
        CastsShadows = false,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = (0.2f, 0.38f),
        SizeOverLife = Pop,
        Spin = (100f, 500f),
        Colors = [Color.White, Color.White.Darker(0.15f), Color.White.Darker(0.3f)],
        Companions = [DiggingDust],
    };

    /// <summary>
    /// Capped at a single burst like Dirt, with fewer, larger lumps that live longer. Its colours
    /// stay neutral for the same reason, as the rock's own colour comes from the start colour.
    /// </summary>
    public static readonly ParticleStyle Rock = new()
    {
        Burst = 10,
        MaxParticles = 10,
        Lifetime = (0.7f, 1f),
        Angle = (15f, 65f),
        Radius = (0f, 0.5f),
        Speed = (4.5f, 7.5f),
        Acceleration = Gravity,
        Floor = 0.1f,
        Mesh = Lump,
        CastsShadows = false,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = (0.25f, 0.5f),
        SizeOverLife = Pop,
        Spin = (200f, 600f),
        Colors = [Color.White, Color.White.Darker(0.2f)],
        Companions = [DiggingDust],
    };

    /// <summary>
    /// Used alone and as a companion of WoodChips. The offset of 1.6 starts the leaves up in the
    /// crown, while the chips fly from the emitter itself; the weak pull and the drag make them
    /// drift down.
    /// </summary>
    public static readonly ParticleStyle Leaves = new()
    {
        Burst = 7,
        Lifetime = (0.9f, 1.4f),
        Offset = new(0f, 1.6f, 0f),
        Angle = (40f, 95f),
        Radius = (0.5f, 0.9f),
        Speed = (2.5f, 4.5f),
        Acceleration = new(0f, -6f, 0f),
        Drag = 3f,
        Floor = 0.05f,
        Bounce = 0f,
        Mesh = Leaf,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = (0.42f, 0.6f),
        SizeOverLife = Pop,
        Spin = (150f, 380f),
        Colors = [Palette.Leaf, Palette.Lime, Palette.Forest],
    };

    /// <summary>
    /// Pine is listed twice so that it makes up half of the four entries, with Wood and Bark as
    /// accents.
    /// </summary>
    public static readonly ParticleStyle WoodChips = new()
    {
        Burst = 10,
        Lifetime = (0.6f, 0.9f),
        Angle = (30f, 70f),
        Radius = 0.25f,
        Speed = (4.5f, 7.5f),
        Acceleration = Gravity,
        Floor = 0.04f,
        Mesh = Chip,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = (0.36f, 0.58f),
        SizeOverLife = Pop,
        Spin = (400f, 900f),
        Colors = [Palette.Pine, Palette.Pine, Palette.Wood, Palette.Bark],
        Companions = [Leaves],
    };

    /// <summary>
    /// The puffs rise in a cone while the companion DustRing spreads along the ground, 12 + 18 = 30
    /// puffs in all.
    /// </summary>
    public static readonly ParticleStyle DustPuff = new()
    {
        Burst = 12,
        Lifetime = (0.7f, 1.1f),
        Offset = new(0f, 0.6f, 0f),
        Angle = (0f, 55f),
        Radius = (0.2f, 1.1f),
        Speed = (3f, 6.5f),
        Drag = 3f,
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = Billow,
        Size = (1f, 1.7f),
        Colors = [Palette.White, Palette.Cream],
        Companions = [DustRing],
    };

    /// <summary>
    /// With its companions one burst makes 70 + 1 + 18 + 10 = 99 particles, which matters when
    /// several go off together. It sets neither Mesh nor Material, so the defaults of ParticleStyle
    /// apply.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Burst = 70,
        Lifetime = (1.4f, 2.2f),
        Offset = new(0f, 1.5f, 0f),
        Angle = (5f, 42f),
        Radius = (0f, 0.8f),
        Speed = (10f, 19f),
        Acceleration = new(0f, -9f, 0f),
        Drag = 2.8f,
        Floor = 0.05f,
        Bounce = 0f,
        Facing = ParticleFacing.Tumbling,
        Size = (0.18f, 0.3f),
        SizeOverLife = Pop,
        Spin = (300f, 800f),
        Colors = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Pink, Palette.White, Palette.Purple, Palette.Orange],
        Companions = [Shockwave, DustRing, Twinkles],
    };
}
