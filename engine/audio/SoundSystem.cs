namespace Haulworks.Engine;

/// <summary>Keeps the voices that are being heard in step with their sources, their mixer groups and the camera.</summary>
internal sealed class SoundSystem : WorldSystem
{
    private readonly List<Playing> _playing = [];

    public static SoundSystem Current => World.Current.Get<SoundSystem>();

    public SoundOutput? Output { get; set; }

    /// <summary>Plays the source's own clip, which follows its pitch and pan from then on.</summary>
    public Voice? Play(SoundSource source, SoundClip clip, float delay) =>
        Output is null ? null : Start(new Playing(source, new Voice(clip, source.Loop, delay), 1f, Fixed: null));

    /// <summary>Plays a clip that keeps the pitch and pan that the source has now.</summary>
    public void PlayOnce(SoundSource source, SoundClip clip, float volumeScale)
    {
        if (Output is not null && source.Loudness > 0f)
            Start(new Playing(source, new Voice(clip, loops: false, delay: 0f), volumeScale, (source.Pan, source.Pitch)));
    }

    public override void OnFrameEnd()
    {
        _playing.RemoveAll(static playing => playing.Voice.IsOver);
        foreach (var playing in _playing)
        {
            if (playing.Source.IsAlive())
                playing.Steer();
        }
    }

    public override void OnWorldEnd()
    {
        foreach (var playing in _playing)
            playing.Voice.Stop();
    }

    private Voice? Start(Playing playing)
    {
        playing.Steer();
        if (Output?.TryAdd(playing.Voice) != true)
            return null;

        _playing.Add(playing);
        return playing.Voice;
    }

    private readonly record struct Playing(SoundSource Source, Voice Voice, float VolumeScale, (float Pan, float Pitch)? Fixed)
    {
        public void Steer() => Voice.Steer(Source.Loudness * VolumeScale, Fixed?.Pan ?? Source.Pan, Fixed?.Pitch ?? Source.Pitch);
    }
}
