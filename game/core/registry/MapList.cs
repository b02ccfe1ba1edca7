using System.Collections;

namespace Haulworks.Game;

/// <summary>The game's map templates in order. Each is built the first time it is asked for, since a run needs few.</summary>
public sealed class MapList : Asset, IReadOnlyList<Map>
{
    private readonly List<(Lazy<Map> Template, Lazy<Sprite> Icon)> _maps = [];

    public int Count => _maps.Count;

    public Map this[int index] => _maps[index].Template.Value;

    /// <summary>A map's icon, without building the map.</summary>
    public Sprite IconOf(int index) => _maps[index].Icon.Value;

    public IEnumerator<Map> GetEnumerator() => _maps.Select(map => map.Template.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(Func<Map> buildTemplate, Func<Sprite> drawIcon) => _maps.Add((new(buildTemplate), new(drawIcon)));
}
