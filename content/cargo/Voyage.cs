namespace Haulworks.Content;

/// <summary>
/// The sound and show of a cargo's trip: a signal as it leaves and returns, and machinery that runs while it moves.
/// </summary>
internal sealed class Voyage : Component
{
    private const float SignalRange = 40f;

    /// <summary>The carrier's speed at which the machinery runs as fast as it was animated.</summary>
    private const float FullSpeed = 4f;

    private const float MaxMachinerySpeed = 2f;
    private const float MinEffectSpeed = 0.3f;

    [Authored] internal Transform _carrier = null!;
    [Authored] internal Animator? _machinery;
    [Authored] internal ParticleEmitter? _effect;

    private Cargo _cargo = null!;
    private Vector3 _lastPosition;
    private bool _wasAvailable = true;
    private bool _wasMoving;

    public static Voyage AddTo(SceneObject cargo, SceneObject carrier, SoundClip signal)
    {
        cargo.AddNearbySound(signal, SignalRange);
        return cargo.Add<Voyage>(voyage => voyage._carrier = carrier.Transform);
    }

    protected override void OnWake()
    {
        _cargo = Get<Cargo>();
        _lastPosition = _carrier.Position;
    }

    protected override void OnLateFrame()
    {
        if (_cargo.IsAvailable != _wasAvailable)
            Get<SoundSource>().Play();

        _wasAvailable = _cargo.IsAvailable;
        if (Clock.DeltaTime > 0f)
            ShowSpeed(Vector3.Distance(_carrier.Position, _lastPosition) / Clock.DeltaTime);

        _lastPosition = _carrier.Position;
    }

    private void ShowSpeed(float speed)
    {
        _machinery?.Speed = Math.Min(speed / FullSpeed, MaxMachinerySpeed);

        var isMoving = speed > MinEffectSpeed;
        if (isMoving && !_wasMoving)
            _effect?.Play();
        else if (!isMoving && _wasMoving)
            _effect?.Stop();

        _wasMoving = isMoving;
    }
}
