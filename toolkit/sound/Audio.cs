namespace Orlusk.Tech;

/// <summary>Keeps one source for each mixer group, for sounds that belong to no object.</summary>
[SingletonOptions("AUDIO", isTemplate: true)]
public sealed class Audio : Singleton<Audio>
{
    [Authored] internal MixerGroup[] _audioMixerGroups = [];
    private readonly Dictionary<MixerGroup, SoundSource> _sources = [];

    public SoundSource? this[MixerGroup? group] => group is null ? null : _sources.GetValueOrDefault(group);

    protected override bool UseKeepOnSceneLoad => true;

    protected override void OnAwake()
    {
        foreach (var group in _audioMixerGroups)
            _sources.TryAdd(group, SceneObject.Add<SoundSource>(source => source.Group = group));
    }
}
