namespace Haulworks.Content;

/// <summary>Every particle effect of the game. Each call adds an emitter to an object, whose scale scales the effect.</summary>
public static class Effects
{
    /// <summary>Keeps shaded sides light: without it a puff of steam looks like a stone.</summary>
    private const float Brightening = 0.5f;

    public static ParticleEmitter MoneyBurst(SceneObject owner) => Add(owner, BurstStyles.Money);

    /// <summary>White, to be given the ground's colour as its start colour.</summary>
    public static ParticleEmitter DirtBurst(SceneObject owner) => Add(owner, BurstStyles.Dirt);

    /// <summary>White, to be given the rock's colour as its start colour.</summary>
    public static ParticleEmitter RockBurst(SceneObject owner) => Add(owner, BurstStyles.Rock);

    /// <summary>Chips from the trunk and leaves from the crown.</summary>
    public static ParticleEmitter WoodChips(SceneObject owner) => Add(owner, BurstStyles.WoodChips);

    public static ParticleEmitter Leaves(SceneObject owner) => Add(owner, BurstStyles.Leaves);

    public static ParticleEmitter DustPuff(SceneObject owner, bool playOnEnable = true) =>
        Add(owner, BurstStyles.DustPuff, playOnEnable);

    public static ParticleEmitter Confetti(SceneObject owner, bool playOnEnable = true) =>
        Add(owner, BurstStyles.Confetti, playOnEnable);

    public static ParticleEmitter ChimneySmoke(SceneObject owner, bool playOnEnable = true) =>
        Add(owner, StreamStyles.ChimneySmoke, playOnEnable);

    /// <summary>For a crater.</summary>
    public static ParticleEmitter Eruption(SceneObject owner) => Add(owner, WeatherStyles.Eruption);

    public static ParticleEmitter TrainSteam(SceneObject owner) => Add(owner, StreamStyles.TrainSteam);

    /// <summary>For the tip of a drill that points forward.</summary>
    public static ParticleEmitter DrillSparks(SceneObject owner) => Add(owner, StreamStyles.DrillSparks);

    /// <summary>For the top of a head.</summary>
    public static ParticleEmitter Sweat(SceneObject owner) => Add(owner, StreamStyles.Sweat);

    /// <summary>For a spot on the ground.</summary>
    public static ParticleEmitter BoostAura(SceneObject owner) => Add(owner, StreamStyles.BoostAura);

    /// <summary>For a stern, at the water line.</summary>
    public static ParticleEmitter Wake(SceneObject owner, bool playOnEnable = true) =>
        Add(owner, StreamStyles.Wake, playOnEnable);

    public static ParticleEmitter WheelDust(SceneObject owner, bool playOnEnable = true) =>
        Add(owner, StreamStyles.WheelDust, playOnEnable);

    private static ParticleEmitter Add(SceneObject owner, ParticleStyle style, bool playOnEnable = true) =>
        owner.Add<ParticleEmitter>(emitter =>
        {
            emitter.Style = style;
            emitter.PlayOnEnable = playOnEnable;
            emitter.ReceivesShadows = false;
            emitter.Glow = Brightening;
        });
}
