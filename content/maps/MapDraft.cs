using System.Globalization;

namespace Haulworks.Content;

/// <summary>A map template while the builders of its features fill it.</summary>
public sealed class MapDraft
{
    private readonly Dictionary<string, SceneObject> _named = [];

    public MapDraft(MapFile file, int index)
    {
        File = file;
        Index = index;
        Root = Template.Create((index + 1).ToString(CultureInfo.InvariantCulture));
        Map = Root.Add<Map>(map => map._icon = MapIcon.Draw(file));
    }

    public MapFile File { get; }

    public int Index { get; }

    public SceneObject Root { get; }

    public Map Map { get; }

    /// <summary>Adds an empty object where a section says, under the section's name if it has one.</summary>
    public SceneObject Place(PlacedSection section, string kind)
    {
        var placed = Root.AddChild(section.Name ?? kind);
        placed.Transform.LocalPosition = section.Position;
        placed.Transform.LocalRotation = Rotation.Yaw(section.Yaw);
        if (section.Name is { } name)
            section.Require(_named.TryAdd(name, placed), $"the name \"{name}\" is used twice", nameof(section.Name));

        return placed;
    }

    /// <summary>The thing placed under a name, if there is one.</summary>
    public SceneObject? Find(string name) => _named.GetValueOrDefault(name);

    /// <summary>A component of the thing placed under a name; a name that leads to none is the asking section's error.</summary>
    public T Get<T>(string name, Section asker, string? property = null) where T : Component =>
        Find(name)?.Find<T>() ?? throw asker.Error($"nothing named \"{name}\" is of the kind {typeof(T).Name}", property);

    /// <summary>Everything of a kind that has been built so far.</summary>
    public IReadOnlyList<T> All<T>() where T : Component => Root.FindAllInChildren<T>(includeInactive: true);
}
