namespace Haulworks.Engine;

/// <summary>Named volume controls, all of which feed the one called "Master".</summary>
public sealed class Mixer : Asset
{
    public const string MasterName = "Master";

    private static readonly WorldLocal<Mixer> Local = new(() => new Mixer());

    private readonly Dictionary<string, MixerGroup> _groups = [];

    public Mixer() => _groups.Add(MasterName, Master);

    /// <summary>The world's own mixer, which takes the sources that name no group.</summary>
    public static Mixer Main => Local.Value;

    public MixerGroup Master { get; } = new(parent: null) { Name = MasterName };

    public MixerGroup AddGroup(string name)
    {
        var group = new MixerGroup(Master) { Name = name };
        _groups.Add(name, group);
        return group;
    }

    public float GetLevel(string group) => _groups[group].Level;

    public void SetLevel(string group, float decibels) => _groups[group].Level = decibels;
}
