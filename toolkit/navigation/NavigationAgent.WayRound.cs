namespace Orlusk.Tech;

public sealed partial class NavigationAgent
{
    /// <summary>A frame in which the motor made less than this share of the walk asked of it held the agent back.</summary>
    private const float HeldShare = 0.25f;

    /// <summary>Held back this long, an agent that walks straight looks for a way round what holds it.</summary>
    private const float HeldPatience = 0.1f;

    /// <summary>The seconds between two looks for a way round, while none is found.</summary>
    private const float WayRoundSearchInterval = 0.25f;

    /// <summary>How far off the surface the point ahead may lie, for a way round to lead near it.</summary>
    private const float WayRoundGoalReach = 1.5f;

    /// <summary>The least that a way round must bring the agent along its heading, beyond where it is held.</summary>
    private const float WayRoundLeastGain = 1f;

    /// <summary>A way round is never longer than this many times the straight distance to where it leads.</summary>
    private const float WayRoundLongest = 5f;

    /// <summary>A turn of the heading by more than this, as a cosine (45 degrees), gives up the way round.</summary>
    private const float WayRoundHeadingTolerance = 0.7071f;

    private const float WayRoundCornerReach = 0.1f;

    /// <summary>A way round takes at most this many times as long as walking it, and a little more.</summary>
    private const float WayRoundPatience = 2f;

    private const float WayRoundSpareSeconds = 0.5f;

    private const int MaxWayRoundCorners = 8;

    /// <summary>
    /// Where the walk map knows no short way, as through a gap that it rounds shut, the motor may still find one along a
    /// face it touched, at most this long, from which a walk along the heading runs free this far.
    /// </summary>
    private const float LocalWayLongest = 5f;

    private const float LocalWayFreeRun = 1f;

    private const float ShortestAsked = 1e-4f;

    private readonly WalkPath _wayRoundPath = new();
    private readonly Vector3[] _wayRound = new Vector3[MaxWayRoundCorners];
    private int _wayRoundCount;
    private int _wayRoundIndex;
    private Vector3 _wayRoundHeading;
    private float _wayRoundTimeLeft;
    private float _heldTime;
    private float _wayRoundSearchTimeLeft;

    /// <summary>
    /// Whether the agent, walking straight, is on its way round something that held it: a corner, a post, or a pocket between
    /// two obstacles from which no sliding leads on.
    /// </summary>
    public bool IsGoingRound => _wayRoundIndex < _wayRoundCount;

    /// <summary>
    /// Keeps a straight walk going where the motor alone would leave it pressed in place. Held back for a moment, the agent
    /// asks the walk map for a short way to the surface near the point ahead and walks it, as long as it is headed the same
    /// way. Straight into a wall, where the surface near the point ahead brings it no further, it stays.
    /// </summary>
    private void FollowWayRound()
    {
        if (_usesPathfindingInternal || HoldPosition || !_target.IsAlive())
        {
            EndWayRound();
            return;
        }

        var heading = (TargetPosition - PositionCenter).Y(0f);
        if (IsGoingRound)
        {
            _wayRoundTimeLeft -= Clock.DeltaTime;
            var isHeadedAlike = Vector3.Dot(heading.Normalized(), _wayRoundHeading) >= WayRoundHeadingTolerance;
            while (IsGoingRound && IsWithin(WayRoundCornerReach, _wayRound[_wayRoundIndex]))
                _wayRoundIndex++;
            if (!isHeadedAlike || _wayRoundTimeLeft <= 0f)
                EndWayRound();
            return;
        }

        _wayRoundSearchTimeLeft -= Clock.DeltaTime;
        if (_heldTime < HeldPatience || _wayRoundSearchTimeLeft > 0f || heading.LengthSquared() < ShortestSqrDirection)
            return;

        _wayRoundSearchTimeLeft = WayRoundSearchInterval;
        SearchWayRound(heading.Normalized());
    }

    private void SearchWayRound(Vector3 heading)
    {
        if (!SearchWalkMap(heading) && _characterController.FindWayRound(heading, LocalWayLongest, LocalWayFreeRun, out var place))
        {
            _wayRound[0] = place.Y(PositionCenter.Y);
            BeginWayRound(1, heading, Vector3Utils.DistanceXZ(PositionCenter, place));
        }
    }

    /// <summary>Follows the walk map to the surface near the point ahead, when a short way leads there.</summary>
    private bool SearchWalkMap(Vector3 heading)
    {
        if (!Navigation.HasInstance || !Navigation.Instance.Enabled)
            return false;

        var navigation = Navigation.Instance;
        var here = PositionCenter;
        if (!navigation.SamplePosition(TargetPosition, out var goal, _size, _isFlying, WayRoundGoalReach)
            || Vector3Utils.DotXZ(goal - here, heading) < WayRoundLeastGain
            || !navigation.CalculatePath(here, goal, _wayRoundPath, _size, _isFlying)
            || _wayRoundPath.Status != WalkPathStatus.Complete)
            return false;

        var corners = _wayRoundPath.Corners;
        var length = 0f;
        for (var i = 1; i < corners.Length; i++)
            length += Vector3Utils.DistanceXZ(corners[i - 1], corners[i]);
        if (corners.Length < 2 || corners.Length - 1 > MaxWayRoundCorners
            || length > WayRoundLongest * Vector3Utils.DistanceXZ(here, goal))
            return false;

        for (var i = 1; i < corners.Length; i++)
            _wayRound[i - 1] = corners[i].Y(here.Y);
        BeginWayRound(corners.Length - 1, heading, length);
        return true;
    }

    private void BeginWayRound(int count, Vector3 heading, float length)
    {
        (_wayRoundCount, _wayRoundIndex, _wayRoundHeading) = (count, 0, heading);
        _wayRoundTimeLeft = length / MathF.Max(_moveSpeed, ShortestAsked) * WayRoundPatience + WayRoundSpareSeconds;
    }

    private void EndWayRound()
    {
        _wayRoundIndex = _wayRoundCount = 0;
        _heldTime = 0f;
    }

    /// <summary>Counts the time for which the motor has held the agent back from the walk that it was asked to make.</summary>
    private void NoteHeld(float asked, float moved, float seconds) =>
        _heldTime = asked > ShortestAsked && moved < HeldShare * asked ? _heldTime + seconds : 0f;
}
