/*
 * Holds the settings of endless ambient effects: snow and embers spread widely around the emitter,
 * and the smoke and lava of a crater. Snowfall and Embers share AcrossTheView, and widening it
 * thins both unless their rates grow too. Fields are initialised in order, so AcrossTheView and
 * LavaSpray must stay above the styles that read them.
 */
using static Haulworks.Content.ParticleLooks;

namespace Haulworks.Content;

/// <summary>What fills the air of an island. Each is declared before those that use it as a companion.</summary>
internal static class WeatherStyles
{
    /// <summary>Around the player, and wide enough for all that an upright window shows.</summary>
    private static readonly Spread AcrossTheView = (2f, 22f);

    /// <summary>
    /// The cap is just the rate times the longest life, 55 * 4 = 220, so raise them together.
    /// Flakes start 8 up and travel 1.6 * 3 = 4.8 to 2.4 * 4 = 9.6 units, so many shrink away
    /// before they land.
    /// </summary>
    public static readonly ParticleStyle Snowfall = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 55f,
        MaxParticles = 220,
        Lifetime = (3f, 4f),
        Offset = new(-2f, 8f, -2f),
        Heading = Direction.Down,
        Angle = (0f, 20f),
        Radius = AcrossTheView,
        Speed = (1.6f, 2.4f),
        Acceleration = new(0.3f, 0f, 0f),
        Material = Dot,
        Size = (0.12f, 0.22f),
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Without an offset the embers start at the emitter's height and climb slowly.
    /// </summary>
    public static readonly ParticleStyle Embers = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 24f,
        Lifetime = (2.5f, 4f),
        Angle = (0f, 30f),
        Radius = AcrossTheView,
        Speed = (0.6f, 1.3f),
        Acceleration = new(0.35f, 0.1f, 0f),
        Material = Dot,
        Size = (0.08f, 0.16f),
        SizeOverLife = Pop,
        Colors = [Palette.Amber, Palette.Orange, Palette.Lamp],
    };

    /// <summary>
    /// Under half of Gravity, 11, a drop thrown straight up at 4 is back at its start after 8 / 11,
    /// about 0.73 s.
    /// </summary>
    private static readonly ParticleStyle LavaSpray = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 14f,
        Lifetime = (0.7f, 1.1f),
        Angle = (0f, 24f),
        Radius = (0f, 0.7f),
        Speed = (4f, 7f),
        Acceleration = Gravity / 2f,
        Material = Dot,
        Size = (0.2f, 0.45f),
        SizeOverLife = Dwindle,
        Colors = [Palette.Yellow, Palette.Amber, Palette.Lava],
    };

    /// <summary>
    /// The smoke leaves the crater glowing orange and has turned dark by 35% of its life, while
    /// LavaSpray shoots up through it.
    /// </summary>
    public static readonly ParticleStyle Eruption = new()
    {
        Duration = float.PositiveInfinity,
        Rate = 3.5f,
        Lifetime = (2.4f, 3.2f),
        Offset = Direction.Up * 0.6f,
        Angle = (0f, 18f),
        Radius = (0f, 0.6f),
        Speed = (2.2f, 2.8f),
        Acceleration = new(-0.5f, 0.6f, 0.2f),
        Drag = 0.6f,
        Mesh = Puff,
        Material = Material.Default,
        Facing = ParticleFacing.Tumbling,
        Size = (1.3f, 2f),
        SizeOverLife = Billow,
        Spin = (10f, 35f),
        ColorOverLife = new Gradient((0f, Palette.Orange), (0.35f, Palette.Asphalt)),
        Companions = [LavaSpray],
    };
}
