using SizeType = Orlusk.Tech.NavigationAgent.SizeType;

namespace Orlusk.Tech;

/// <summary>
/// Owns the walkable surface of the current map, one for each size of character, and serves the agents' path requests
/// once a frame. It is enabled only while a surface has been built.
/// </summary>
[SingletonOptions("NAVIGATION", isTemplate: false)]
public sealed partial class Navigation : Singleton<Navigation>
{
    private const float CellSize = 0.25f;
    private const int TileSize = 64;
    private const float BuildMargin = 0.5f;
    private const float BuildBottom = -0.5f;
    private const float BuildTop = 1.5f;

    private static readonly int GroundArea = WalkSettings.AreaNumber("Ground");
    private static readonly int SlowGroundArea = WalkSettings.AreaNumber("GroundSlow");
    private static readonly int FlightArea = WalkSettings.AreaNumber("Flight");

    private readonly List<WalkSource> _navMeshBuildSources = [];
    private readonly HashSet<Transform> _navMeshBuildMarkups = [];
    private readonly WalkMap[] _navMeshData = [.. WalkSettings.Walkers.Select(walker => new WalkMap(walker))];
    private readonly float[] _agentRadiuses = [.. WalkSettings.Walkers.Select(walker => walker.Radius)];
    private readonly Queue<NavigationAgent> _requestedCalculations = new();
    private Bounds _bounds;

    /// <summary>Where agents keep the holders of their point targets.</summary>
    public Transform TargetsTransform { get; private set; } = null!;

    /// <summary>Where agents keep their carving obstacles.</summary>
    public Transform ObstaclesTransform { get; private set; } = null!;

    /// <summary>Whether a build is still under way; until it ends, queries see the surface as it was.</summary>
    public bool IsBuilding => Array.Exists(_navMeshData, static map => map.IsBuilding);

    /// <summary>Rebuilds the surfaces, over the next frames, from the colliders under a root.</summary>
    /// <param name="root">Holds all that is walked on and around.</param>
    /// <param name="rect">The part of the ground plane to cover.</param>
    /// <param name="includedLayerMask">The layers whose colliders count.</param>
    /// <param name="slowGroundSources">Meshes that mark ground as slow.</param>
    /// <param name="ignoredTransforms">Left out, with everything under them.</param>
    public void Build(
        Transform root,
        Rect rect,
        int includedLayerMask,
        IReadOnlyList<MeshRenderer>? slowGroundSources = null,
        IReadOnlyList<Transform>? ignoredTransforms = null)
    {
        _navMeshBuildSources.Clear();
        _navMeshBuildMarkups.Clear();
        _navMeshBuildMarkups.UnionWith(ignoredTransforms ?? []);
        WalkSource.AddColliders(_navMeshBuildSources, root, includedLayerMask, GroundArea, _navMeshBuildMarkups);
        foreach (var slowGround in slowGroundSources ?? [])
        {
            if (slowGround.Mesh is { } mesh)
                WalkSource.AddMesh(_navMeshBuildSources, mesh, slowGround.Transform.LocalToWorld, SlowGroundArea);
        }

        rect = rect.Grown(BuildMargin);
        _bounds = Bounds.FromMinMax(rect.Min.ToVector3XZ(BuildBottom), rect.Max.ToVector3XZ(BuildTop));
        foreach (var map in _navMeshData)
            map.BeginBuild(_navMeshBuildSources, _bounds, CellSize, TileSize);
        Enabled = true;
    }

    /// <summary>Takes the surfaces out of use for good: a later build does not bring them back.</summary>
    public void Clear()
    {
        foreach (var map in _navMeshData)
            map.Unregister();
        Enabled = false;
    }

    public float GetAgentRadius(SizeType size) => _agentRadiuses[(int)size];

    /// <summary>Has the agent's path evaluated in the next frame in which a surface is built.</summary>
    public void RequestCalculation(NavigationAgent navigationAgent) => _requestedCalculations.Enqueue(navigationAgent);

    protected override void OnAwake()
    {
        Enabled = false;
        TargetsTransform = SceneObject.AddChild("[Targets]").Transform;
        ObstaclesTransform = SceneObject.AddChild("[Obstacles]").Transform;
        foreach (var map in _navMeshData)
            map.Register();
    }

    protected override void OnFrame()
    {
        while (_requestedCalculations.TryDequeue(out var agent))
        {
            if (agent.IsAlive())
                agent.EvaluatePathfinding(detectedEnemiesCarved: true);
        }
    }

    protected override void OnDestroy()
    {
        Clear();
        base.OnDestroy();
    }
}
