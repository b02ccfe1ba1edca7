using Rotations = Haulworks.Engine.Rotation;

namespace Orlusk.Tech;

public sealed partial class NavigationAgent
{
    private const int MaxCorners = 16;
    private const float PathRequestInterval = 0.2f;

    /// <summary>The seconds without progress after which the agent is stuck.</summary>
    private const float StuckDelay = 0.25f;

    private const float StuckDuration = 1f;

    /// <summary>
    /// The least that counts as progress between two checks. Towards an unreachable target, turning never does.
    /// </summary>
    private static readonly (float SqrDistance, float Degrees) CompletePathProgress = (0.005f, 2.5f);

    private static readonly (float SqrDistance, float Degrees) IncompletePathProgress = (0.15f, 360f);

    private readonly WalkPath _navMeshPath = new();
    private readonly Vector3[] _navMeshPathCorner = new Vector3[MaxCorners];
    private int _navMeshPathCornerCount;
    private int _navMeshPathCornerIndex = 1;
    private bool _usesPathfindingInternal;
    private float _pathfindingUpdateTimeLeft = float.NegativeInfinity;
    private bool _isUnstucking;
    private Vector3 _stuckPosition;
    private Quaternion _stuckRotation = Quaternion.Identity;
    private float _stuckTime;

    /// <summary>Raised when the agent becomes stuck, and again when that ends.</summary>
    public event Action<NavigationAgent>? Unstucking;

    /// <summary>Raised after every path evaluation, with the flag that the evaluation was given.</summary>
    public event Action<NavigationAgent, bool>? PathChanged;

    /// <summary>The link that the agent stands on, if any.</summary>
    public NavigationOffMeshLink? OffMeshLink { get; set; }

    /// <summary>What slow ground costs this agent in a path search.</summary>
    public float SlowCost { get; set; } = 1f;

    public WalkPathStatus PathStatus => _navMeshPath.Status;

    /// <summary>The corners still ahead.</summary>
    public int PathCornerCount => Math.Max(0, _navMeshPathCornerCount - _navMeshPathCornerIndex);

    /// <summary>The point being walked to. The last corner gives way to the target itself, which may have moved on.</summary>
    public Vector3 NextMoveCorner => _usesPathfindingInternal && !HoldPosition && PathCornerCount > 1 ? CornersAhead[0]
        : IsGoingRound ? _wayRound[_wayRoundIndex]
        : TargetPosition;

    /// <summary>The length, in the ground plane, of the way still ahead.</summary>
    public float PathLength
    {
        get
        {
            var (length, from) = (0f, PositionCenter);
            foreach (var corner in CornersAhead)
                (length, from) = (length + Vector3Utils.DistanceXZ(from, corner), corner);
            return length;
        }
    }

    public bool UsesPathfinding
    {
        get => _usesPathfindingInternal;
        set
        {
            if (_usesPathfindingInternal == value)
                return;

            if (value)
            {
                _pathfindingUpdateTimeLeft = float.NegativeInfinity;
                MarkProgress();
                IsUnstucking = false;
            }
            else
            {
                SetStraightPath(TargetPosition);
            }

            _usesPathfindingInternal = value;
        }
    }

    /// <summary>Whether the agent watches for being stuck while it follows a path.</summary>
    public bool UsesUnstucking
    {
        get => _usesUnstucking;
        set
        {
            _usesUnstucking = value;
            if (!value)
                IsUnstucking = false;
        }
    }

    public bool IsUnstucking
    {
        get => _isUnstucking;
        set
        {
            if (_isUnstucking == value)
                return;

            _isUnstucking = value;
            if (!value)
                _stuckTime = Clock.Time;
            Unstucking?.Invoke(this);
        }
    }

    private ReadOnlySpan<Vector3> CornersAhead =>
        _navMeshPathCorner.AsSpan(_navMeshPathCornerCount - PathCornerCount, PathCornerCount);

    /// <summary>Where the agent will be after some seconds if it keeps its speed and its target stays put.</summary>
    public Vector3 GetPredictedPosition(float time)
    {
        if (!IsMoving)
            return PositionCenter;

        var distance = _actualSpeed * time;
        var predicted = _usesPathfindingInternal ? PointAlongPath(distance) : PositionCenter + Direction * distance;
        return Navigation.Instance.SamplePosition(predicted, this);
    }

    /// <summary>Searches the way to the target anew. <see cref="Navigation"/> calls this when it serves a request.</summary>
    public void EvaluatePathfinding(bool detectedEnemiesCarved)
    {
        if (!_usesPathfindingInternal || !_target.IsAlive())
            return;

        var navigation = Navigation.Instance;
        var goal = navigation.SamplePosition(_target.Position, out var hit, this) ? hit.Y(_target.Position.Y) : _target.Position;
        navigation.CalculatePath(this, goal, _navMeshPath);

        _navMeshPathCornerCount = Math.Min(_navMeshPath.Corners.Length, MaxCorners);
        for (var i = 0; i < _navMeshPathCornerCount; i++)
            _navMeshPathCorner[i] = _navMeshPath.Corners[i].Y(0f);
        _navMeshPathCornerIndex = OffMeshLink.IsAlive()
            ? OffMeshLink.GetNextCornerIndex(_navMeshPathCorner, _navMeshPathCornerCount, PositionCenter)
            : 1;
        PathChanged?.Invoke(this, detectedEnemiesCarved);
    }

    private void SetStraightPath(Vector3 end)
    {
        _navMeshPathCorner[1] = end;
        _navMeshPathCornerCount = 2;
        _navMeshPathCornerIndex = 1;
    }

    private Vector3 PointAlongPath(float distance)
    {
        var from = PositionCenter;
        foreach (var corner in CornersAhead)
        {
            var legLength = Vector3Utils.DistanceXZ(from, corner);
            if (distance < legLength)
                return Vector3.Lerp(from, corner, distance / legLength);

            distance -= legLength;
            from = corner;
        }

        return TargetPosition;
    }

    private void UpdatePathfinding()
    {
        if (!_usesPathfindingInternal)
            return;

        _pathfindingUpdateTimeLeft -= Clock.DeltaTime;
        if (_pathfindingUpdateTimeLeft > 0f)
            return;

        _pathfindingUpdateTimeLeft = PathRequestInterval;
        Navigation.Instance.RequestCalculation(this);
        if (_usesUnstucking)
            CheckForStuck();
    }

    private void CheckForStuck()
    {
        var elapsed = Clock.Time - _stuckTime;
        if (_isUnstucking)
        {
            IsUnstucking = elapsed < StuckDuration;
        }
        else if (IsMoving && HasProgressed())
        {
            MarkProgress();
        }
        else if (IsMoving && elapsed >= StuckDelay)
        {
            _stuckTime = Clock.Time;
            IsUnstucking = true;
        }
    }

    private bool HasProgressed()
    {
        var least = PathStatus == WalkPathStatus.Complete ? CompletePathProgress : IncompletePathProgress;
        return Vector3Utils.SqrDistanceXZ(PositionCenter, _stuckPosition) >= least.SqrDistance
            || Rotations.Angle(Rotation, _stuckRotation) >= least.Degrees;
    }

    private void MarkProgress()
    {
        _stuckPosition = PositionCenter;
        _stuckRotation = Rotation;
        _stuckTime = Clock.Time;
    }
}
