using System.Collections;

namespace Haulworks.Game;

/// <summary>
/// The game's map templates in order. One is built when it is asked for, and only the latest is kept: each weighs a dozen
/// megabytes, and a player seldom goes back.
/// </summary>
public sealed class MapList : Asset, IReadOnlyList<Map>
{
    private readonly List<(Func<Map> BuildTemplate, Lazy<Sprite> Icon)> _maps = [];
    private Map? _latest;

    public int Count => _maps.Count;

    public Map this[int index] => _latest?.Index == index ? _latest : _latest = _maps[index].BuildTemplate();

    /// <summary>A map's icon, without building the map.</summary>
    public Sprite IconOf(int index) => _maps[index].Icon.Value;

    public IEnumerator<Map> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(Func<Map> buildTemplate, Func<Sprite> drawIcon) => _maps.Add((buildTemplate, new(drawIcon)));
}
