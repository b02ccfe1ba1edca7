namespace Haulworks.Content;

/// <summary>Gives scene objects a voice.</summary>
public static class SoundSources
{
    /// <summary>About as far as the screen shows.</summary>
    private const float ViewRange = 14f;

    /// <summary>Adds a sound player that plays its clips over one another.</summary>
    public static AudioSourcePlus AddSound(this SceneObject owner, float cooldown = 0.05f)
    {
        owner.Add<SoundSource>().PlayOnWake = false;
        return owner.Add<AudioSourcePlus>(player => (player.PlayOneShot, player.Cooldown) = (true, cooldown));
    }

    /// <summary>Adds a sound that is heard everywhere, and plays on after its owner has gone.</summary>
    public static AudioPlayer AddAnnouncement(this SceneObject owner, SoundClip clip) =>
        owner.Add<AudioPlayer>(sound => (sound.AudioClip, sound.OutputAudioMixerGroup) = (clip, Mixer.Main.Master));

    /// <summary>Adds a source that plays its clip when told to, fading with the distance from the view.</summary>
    public static SoundSource AddNearbySound(this SceneObject owner, SoundClip clip, float range = ViewRange) =>
        owner.Add<SoundSource>(source => (source.Clip, source.Range) = (clip, range));

    /// <summary>Adds a source that plays a loop while its object is active, fading with the distance from the view.</summary>
    public static SoundSource AddSoundLoop(this SceneObject owner, SoundClip clip) =>
        owner.Add<SoundSource>(source =>
            (source.Clip, source.Loop, source.PlayOnWake, source.Range) = (clip, true, true, ViewRange));
}
