namespace Haulworks.Game;

/// <summary>The root of a map's track. Traces the loop that its shown pieces form and measures along it.</summary>
public sealed class Railroad : Component
{
    /// <summary>How far above a piece's origin the ray runs that looks for the next piece.</summary>
    public const float TraceHeight = 3f;

    private const float TraceOvershoot = 0.1f;
    private const int MaxTraceHits = 16;

    /// <summary>Where the train starts. It must belong to every loop that the groups can make.</summary>
    [Authored] internal RailroadPart? _startRailroadPart;

    private readonly List<RailroadPart> _allParts = [];
    private readonly List<RailroadGroup> _groups = [];
    private readonly List<RailroadPart> _currentTrackParts = [];
    private readonly RayHit[] _raycastHitBuffer = new RayHit[MaxTraceHits];

    /// <summary>Raised when a trace has closed the loop.</summary>
    public event Action? TrackUpdated;

    /// <summary>The loop in travelling order, from the start piece.</summary>
    public IReadOnlyList<RailroadPart> CurrentTrackParts => _currentTrackParts;

    public float CurrentTrackLength { get; set; }

    /// <summary>The point so many units ahead of another one, or behind it for a negative distance.</summary>
    public (int Index, float Progress) CalculateIndexAndProgress(int startIndex, float startProgress, float delta)
    {
        var parts = _currentTrackParts;
        var index = startIndex;
        var progress = startProgress + delta;

        while (delta > 0f && progress >= parts[index].Length)
        {
            progress -= parts[index].Length;
            index = (index + 1) % parts.Count;
        }

        while (progress < 0f)
        {
            index = (index + parts.Count - 1) % parts.Count;
            progress += parts[index].Length;
        }

        return (index, progress);
    }

    /// <summary>Shows the pieces that the active groups call for, and traces the loop again.</summary>
    public void RefreshParts()
    {
        foreach (var part in _allParts)
            part.IsActive = !part.HasGroup;

        // Taking a piece out wins over putting it in.
        var activeGroups = _groups.FindAll(group => group.IsActive);
        activeGroups.ForEach(group => group.UpdatePartsToActivate());
        activeGroups.ForEach(group => group.UpdatePartsToDeactivate());

        foreach (var part in _allParts)
            part.ApplyIsActive();

        UpdateTrack();
    }

    public void UpdateTrack()
    {
        if (_startRailroadPart is null)
        {
            EngineLog.Warning("No start railroad part.");
            return;
        }

        if (!_groups.Exists(group => group.IsActive))
            return;

        _currentTrackParts.Clear();
        CurrentTrackLength = 0f;

        var part = _startRailroadPart;
        do
        {
            _currentTrackParts.Add(part);
            CurrentTrackLength += part.Length;
            part = FindNextPart(part);
        }
        while (part is not null && part != _startRailroadPart);

        if (part is null)
            EngineLog.Warning("Railroad doesn't loop");
        else
            TrackUpdated?.Invoke();
    }

    protected override void OnWake()
    {
        FindAllInChildren(_allParts);
        FindAllInChildren(_groups);
    }

    protected override void OnFirstFrame()
    {
        StaticBatching.Combine(SceneObject);

        // A build site that woke before the railroad may have switched its group on unheard.
        RefreshParts();
    }

    /// <summary>The piece just beyond another's exit: one that is not in the trace yet, or the start piece.</summary>
    private RailroadPart? FindNextPart(RailroadPart part)
    {
        var origin = part.Transform.Position + Direction.Up * TraceHeight;
        var reach = part.ExitDistance + TraceOvershoot;
        var count = Physics.RaycastAll(origin, part.ExitDirection, _raycastHitBuffer, reach, Layer.MaskObstaclePhysicHigh);

        foreach (var hit in _raycastHitBuffer.AsSpan(0, count))
        {
            if (hit.Collider.Find<RailroadPart>() is { } next
                && (next == _startRailroadPart || !_currentTrackParts.Contains(next)))
                return next;
        }

        return null;
    }
}
