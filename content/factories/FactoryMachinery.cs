namespace Haulworks.Content;

/// <summary>Runs a factory model's moving pieces and its hum up when it starts to work, and lets them coast to a stop.</summary>
internal sealed class FactoryMachinery : Component
{
    private const float RunUpSeconds = 0.8f;

    [Authored] internal FactoryFX _look = null!;
    [Authored] internal Animator _motion = null!;
    [Authored] internal SoundSource _hum = null!;

    protected override void OnFrame()
    {
        _motion.Speed = MathKit.MoveTowards(_motion.Speed, _look.IsProducing ? 1f : 0f, Clock.DeltaTime / RunUpSeconds);
        _hum.Volume = _motion.Speed;
    }
}
