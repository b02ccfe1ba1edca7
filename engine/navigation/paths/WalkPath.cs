using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>The result of a path search. Made once and filled again by each search.</summary>
public sealed class WalkPath
{
    private readonly List<Vector3> _corners = [];

    public WalkPathStatus Status { get; internal set; }

    /// <summary>The start, each place where the path turns, and the end. A path that leads nowhere has only its start.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    internal void Clear()
    {
        _corners.Clear();
        Status = WalkPathStatus.Invalid;
    }

    internal void Add(Vector3 corner)
    {
        if (_corners.Count == 0 || _corners[^1] != corner)
            _corners.Add(corner);
    }
}
