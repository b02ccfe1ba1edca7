using SizeType = Orlusk.Tech.NavigationAgent.SizeType;

namespace Orlusk.Tech;

public sealed partial class Navigation
{
    /// <summary>The height added to both ends of every query of a flying agent.</summary>
    public const float FlightAltitude = 1f;

    private const float AgentSearchDistance = 20f;

    private readonly WalkFilter _navMeshQueryFilterSmallGround = CreateFilter(SizeType.Small, isFlight: false);
    private readonly WalkFilter _navMeshQueryFilterMediumGround = CreateFilter(SizeType.Medium, isFlight: false);
    private readonly WalkFilter _navMeshQueryFilterLargeGround = CreateFilter(SizeType.Large, isFlight: false);
    private readonly WalkFilter _navMeshQueryFilterSmallFlight = CreateFilter(SizeType.Small, isFlight: true);
    private readonly WalkFilter _navMeshQueryFilterMediumFlight = CreateFilter(SizeType.Medium, isFlight: true);
    private readonly WalkFilter _navMeshQueryFilterLargeFlight = CreateFilter(SizeType.Large, isFlight: true);
    private readonly WalkPath _navMeshPath = new();

    public WalkFilter GetQueryFilter(SizeType agentRadiusType, bool isFlight) => agentRadiusType switch
    {
        SizeType.Small => isFlight ? _navMeshQueryFilterSmallFlight : _navMeshQueryFilterSmallGround,
        SizeType.Medium => isFlight ? _navMeshQueryFilterMediumFlight : _navMeshQueryFilterMediumGround,
        SizeType.Large => isFlight ? _navMeshQueryFilterLargeFlight : _navMeshQueryFilterLargeGround,
        _ => throw new ArgumentOutOfRangeException(nameof(agentRadiusType), agentRadiusType, null),
    };

    /// <summary>Searches from where the agent stands. Its cost of slow ground stays in the filter for later queries.</summary>
    public bool CalculatePath(NavigationAgent navigationAgentAgent, Vector3 targetPosition, WalkPath path)
    {
        var (size, isFlying) = (navigationAgentAgent.Size, navigationAgentAgent.IsFlying);
        if (!isFlying)
            GetQueryFilter(size, isFlight: false).SetCost(SlowGroundArea, navigationAgentAgent.SlowCost);
        return CalculatePath(navigationAgentAgent.PositionCenter, targetPosition, path, size, isFlying);
    }

    /// <summary>The result is shared, and overwritten by the next call.</summary>
    public WalkPath CalculatePath(NavigationAgent navigationAgentAgent, Vector3 targetPosition)
    {
        CalculatePath(navigationAgentAgent, targetPosition, _navMeshPath);
        return _navMeshPath;
    }

    public bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, WalkPath path, SizeType size, bool isFlying) =>
        Walking.FindPath(Lift(sourcePosition, isFlying), Lift(targetPosition, isFlying), GetQueryFilter(size, isFlying), path);

    /// <summary>
    /// The nearest point of the surface, or failing that the position itself, at height 0. Before the first build the
    /// position comes back untouched.
    /// </summary>
    public Vector3 SamplePosition(Vector3 position, SizeType size, bool isFlying, float maxDistance)
    {
        if (!Enabled)
            return position;

        return SamplePosition(position, out var hit, size, isFlying, maxDistance) ? hit : position.Y(0f);
    }

    /// <inheritdoc cref="SamplePosition(Vector3, SizeType, bool, float)"/>
    public Vector3 SamplePosition(Vector3 position, NavigationAgent navigationAgentAgent) =>
        SamplePosition(position, navigationAgentAgent.Size, navigationAgentAgent.IsFlying, AgentSearchDistance);

    /// <summary>Finds the nearest point of the surface, at height 0. Without one, the hit's x and z are infinite.</summary>
    public bool SamplePosition(Vector3 position, out Vector3 hit, SizeType size, bool isFlying, float maxDistance)
    {
        var isFound = Walking.FindNearest(Lift(position, isFlying), maxDistance, GetQueryFilter(size, isFlying), out hit);
        hit.Y = 0f;
        return isFound;
    }

    /// <inheritdoc cref="SamplePosition(Vector3, out Vector3, SizeType, bool, float)"/>
    public bool SamplePosition(Vector3 position, out Vector3 hit, NavigationAgent navigationAgentAgent) =>
        SamplePosition(position, out hit, navigationAgentAgent.Size, navigationAgentAgent.IsFlying, AgentSearchDistance);

    private static Vector3 Lift(Vector3 position, bool isFlying) => isFlying ? position.Y(position.Y + FlightAltitude) : position;

    private static WalkFilter CreateFilter(SizeType size, bool isFlight)
    {
        var areaMask = isFlight ? 1 << FlightArea : (1 << GroundArea) | (1 << SlowGroundArea);
        var filter = new WalkFilter(WalkSettings.Walkers[(int)size], areaMask);
        filter.SetCost(SlowGroundArea, WalkSettings.CostOf(SlowGroundArea));
        return filter;
    }
}
