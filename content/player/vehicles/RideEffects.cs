namespace Haulworks.Content;

/// <summary>Lets the vehicle under the avatar rumble with its speed and raise dust.</summary>
internal sealed class RideEffects : Component
{
    private const float MinDustSpeed = 2f;

    /// <summary>The speed at which the sound has its own pitch, so that faster vehicles sound higher.</summary>
    private const float PlainPitchSpeed = 6f;

    private const float StandingPitch = 0.5f;

    private static readonly Vector3 Tail = new(0f, 0f, -0.7f);

    [Authored] internal SoundSource _rumble = null!;
    [Authored] internal ParticleEmitter _dust = null!;

    private NavigationAgent _rider = null!;
    private bool _isDusty;

    public static void AddTo(SceneObject vehicle) => vehicle.Add<RideEffects>(effects =>
    {
        effects._dust = Effects.WheelDust(vehicle.AddChild("Dust", Tail), playOnEnable: false);
        effects._rumble = vehicle.AddSoundLoop(Sounds.RideLoop);
        effects._rumble.Volume = 0f;
    });

    protected override void OnWake() => _rider = FindInParents<NavigationAgent>()!;

    protected override void OnDisable() => _isDusty = false;

    protected override void OnLateFrame()
    {
        var pace = _rider.ActualSpeed / PlainPitchSpeed;
        _rumble.Volume = MathKit.Clamp01(pace);
        _rumble.Pitch = StandingPitch + (1f - StandingPitch) * pace;

        if (_rider.ActualSpeed >= MinDustSpeed == _isDusty)
            return;

        _isDusty = !_isDusty;
        if (_isDusty)
            _dust.Play();
        else
            _dust.Stop();
    }
}
