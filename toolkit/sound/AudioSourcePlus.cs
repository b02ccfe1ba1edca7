namespace Orlusk.Tech;

/// <summary>
/// Plays its object's sound source with a random clip, pitch, pan and delay, and keeps rapid repeats from stacking.
/// </summary>
public sealed class AudioSourcePlus : Component
{
    private float _lastPlayTime = float.NegativeInfinity;

    [field: Authored] public SoundClip[] AudioClips { get; set; } = [];

    [field: Authored] public bool PlayOnEnable { get; set; }

    /// <summary>Whether a play sounds over earlier ones instead of cutting them off. Such a play is never delayed.</summary>
    [field: Authored] public bool PlayOneShot { get; set; }

    /// <summary>The least and the most seconds before a play starts.</summary>
    [field: Authored] public Vector2 Delay { get; set; }

    [field: Authored] public Vector2 Pitch { get; set; } = Vector2.One;

    [field: Authored] public Vector2 StereoPan { get; set; }

    public SoundSource Source { get; private set; } = null!;

    /// <summary>The seconds of game time after a play in which further ones are dropped.</summary>
    [field: Authored] public float Cooldown { get; set; } = 0.15f;

    /// <summary>The first clip. Setting it makes it the only one.</summary>
    public SoundClip? AudioClip
    {
        get => AudioClips.Length > 0 ? AudioClips[0] : null;

        set
        {
            // A new array, since the old one may be shared, as a ground's footsteps are.
            if (AudioClips is not [var only] || only != value)
                AudioClips = value is null ? [] : [value];
        }
    }

    /// <param name="volumeScale">Used by one-shot plays only.</param>
    /// <param name="pitch">NaN draws one from <see cref="Pitch"/>.</param>
    public void PlayRandomized(float volumeScale = 1f, float pitch = float.NaN)
    {
        if (AudioClips.Length == 0 || Clock.Time - _lastPlayTime < Cooldown)
            return;

        var clip = AudioClips.GetRandom();
        Source.Clip = clip;
        Source.Pitch = float.IsNaN(pitch) ? Pitch.GetRandom() : pitch;
        Source.Pan = StereoPan.GetRandom();
        if (PlayOneShot)
            Source.PlayOnce(clip, volumeScale);
        else
            Source.Play(Delay == Vector2.Zero ? 0f : Delay.GetRandom());

        _lastPlayTime = Clock.Time;
    }

    public void ResetCooldown() => _lastPlayTime = float.NegativeInfinity;

    protected override void OnWake()
    {
        Source = SceneObject.GetOrAdd<SoundSource>();
        Source.PlayOnWake = false;
    }

    protected override void OnEnable()
    {
        ResetCooldown();
        if (PlayOnEnable)
            PlayRandomized();
    }
}
