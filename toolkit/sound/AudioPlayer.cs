namespace Orlusk.Tech;

/// <summary>Plays one clip through the shared source of a mixer group, so that it outlasts this object.</summary>
public sealed class AudioPlayer : Component
{
    [Authored] public SoundClip? AudioClip;
    [Authored] public MixerGroup? OutputAudioMixerGroup;
    [Authored] public float VolumeScale = 1f;

    public void PlayOneShot()
    {
        if (AudioClip is not null)
            Audio.Instance[OutputAudioMixerGroup]?.PlayOnce(AudioClip, VolumeScale);
    }
}
