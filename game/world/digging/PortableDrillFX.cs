namespace Haulworks.Game;

/// <summary>The sparks of the avatar's drill, and its glow on ground that is too hard for it.</summary>
public sealed class PortableDrillFX : Component
{
    /// <summary>A transparent shell around the bit, authored disabled. Its alpha pulses once a second.</summary>
    [Authored] internal Renderer _overheatFXRenderer = null!;

    [Authored] internal ParticleEmitter _hitParticleFX = null!;

    private float _startOverheatingTime;

    public bool IsOverheating
    {
        get => _overheatFXRenderer.Enabled;
        set
        {
            _overheatFXRenderer.Enabled = value;
            if (value)
                _startOverheatingTime = Clock.Time;
        }
    }

    public float SparklesRateOverTime
    {
        get => _hitParticleFX.Rate;
        set => _hitParticleFX.Rate = value;
    }

    protected override void OnFrame()
    {
        if (!IsOverheating)
            return;

        var phase = MathKit.Repeat(Clock.Time - _startOverheatingTime, 1f);
        _overheatFXRenderer.Tint = _overheatFXRenderer.Tint with { A = 1f - Math.Abs(2f * phase - 1f) };
    }
}
