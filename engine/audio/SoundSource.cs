namespace Haulworks.Engine;

/// <summary>Plays clips. Disabling it stops its own clip, while those played once ring out.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The share of the range within which a sound is at its full volume.</summary>
    private const float NearShare = 0.4f;

    private Voice? _voice;
    private double _endTime = double.NegativeInfinity;

    [field: Authored] public SoundClip? Clip { get; set; }

    [field: Authored] public float Volume { get; set; } = 1f;

    /// <summary>The speed of playing: 2 is an octave higher.</summary>
    [field: Authored] public float Pitch { get; set; } = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    [field: Authored] public float Pan { get; set; }

    [field: Authored] public bool Loop { get; set; }

    /// <summary>Plays the clip when the source wakes, and again whenever it is switched back on.</summary>
    [field: Authored] public bool PlayOnWake { get; set; }

    /// <summary>Without one, the master group of <see cref="Mixer.Main"/>.</summary>
    [field: Authored] public MixerGroup? Group { get; set; }

    /// <summary>How far from the spot of ground that the camera looks at it can be heard. At 0 it is heard everywhere.</summary>
    [field: Authored] public float Range { get; set; }

    /// <summary>Whether its own clip is playing or about to, be anyone listening or not.</summary>
    public bool IsPlaying => Clock.UnscaledTime < _endTime;

    internal float Loudness => Volume * (Group ?? Mixer.Main.Master).Gain * Nearness();

    /// <summary>Plays <see cref="Clip"/> from its start, after a delay in seconds.</summary>
    public void Play(float delay = 0f)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _endTime = Loop ? double.PositiveInfinity : Clock.UnscaledTime + delay + Clip.Length / Pitch;
        _voice = SoundSystem.Current.Play(this, Clip, delay);
    }

    /// <summary>Plays a clip over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip clip, float volumeScale = 1f) => SoundSystem.Current.PlayOnce(this, clip, volumeScale);

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endTime) = (null, double.NegativeInfinity);
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private float Nearness()
    {
        if (Range <= 0f || Camera.Main is not { Transform: var eye })
            return 1f;

        // The camera hangs far above the scene: measured from there, everything would be equally distant.
        var listener = eye.Forward.Y < 0f ? eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y) : eye.Position;
        var nearness = MathKit.InverseLerp(Range, Range * NearShare, Vector3.Distance(listener, Transform.Position));
        return nearness * nearness;
    }
}
