namespace Orlusk.Tech;

/// <summary>
/// Tells agents inside its trigger that they stand on a link, so that a fresh path does not send them back to the end
/// they came from.
/// </summary>
public sealed class NavigationOffMeshLink : Component
{
    private const float SqrEndTolerance = 0.001f;

    private WalkLink _offMeshLink = null!;

    /// <summary>The corner to head for: the link's near end, or its far end once the agent is between the two.</summary>
    public int GetNextCornerIndex(Vector3[] corners, int count, Vector3 position)
    {
        var (start, end) = (_offMeshLink.From!.Position, _offMeshLink.To!.Position);
        var index = 0;
        while (index < count && !IsAt(corners[index], start) && !IsAt(corners[index], end))
            index++;
        return Vector3.Dot(start - position, end - position) < 0f ? index + 1 : index;
    }

    protected override void OnWake()
    {
        _offMeshLink = Get<WalkLink>();
        if (_offMeshLink.From.IsAlive() && _offMeshLink.To.IsAlive())
            return;

        EngineLog.Warning("OffMeshLink not connected. Destroying it...");
        SceneObject.Destroy();
    }

    protected override void OnTriggerEnter(Collider other) => AgentOf(other)?.OffMeshLink = this;

    protected override void OnTriggerExit(Collider other)
    {
        if (AgentOf(other) is { } agent && agent.OffMeshLink == this)
            agent.OffMeshLink = null;
    }

    private static NavigationAgent? AgentOf(Collider collider) => (collider as CharacterMotor)?.Find<NavigationAgent>();

    private static bool IsAt(Vector3 corner, Vector3 end) => Vector3Utils.SqrDistanceXZ(corner, end) < SqrEndTolerance;
}
