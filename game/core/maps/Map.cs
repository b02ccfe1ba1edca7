using System.Globalization;

namespace Haulworks.Game;

/// <summary>The root of the loaded map: it knows the map's buildings, and keeps its money and its missions.</summary>
public sealed partial class Map : Component
{
    private const float NavMeshBuildDelay = 1f;

    private static readonly WorldLocal<Map?> _current = new();

    [Authored] internal Sprite _icon = null!;

    private readonly List<Transform> _ignoreNavMeshTransforms = [];
    private readonly List<DigArea> _digAreas = [];
    private readonly List<Extractor> _extractors = [];
    private readonly List<Factory> _factories = [];
    private readonly List<Bridge> _bridges = [];
    private readonly List<TreeInteractable> _trees = [];
    private readonly List<ConveyorGraph> _conveyorGraphs = [];
    private Upgrade? _upgrade;
    private Market? _market;
    private Cargo? _cargo;
    private bool _isBuildingNavMesh;
    private int _index = -1;

    /// <summary>The loaded map. Code that can run before the first one has loaded tests <see cref="HasCurrent"/>.</summary>
    public static Map Current
    {
        get => _current.Value!;
        set => _current.Value = value;
    }

    public static bool HasCurrent => _current.Value is not null;

    /// <summary>The extent of everything visible, flattened onto the ground.</summary>
    public Bounds Bounds { get; set; }

    public ConveyorTrain? ConveyorTrain { get; set; }

    public Sprite Icon => _icon;

    public Upgrade? Upgrade => _upgrade;

    public Market? Market => _market;

    /// <summary>Ordered by the drill level they require, once the map has its record.</summary>
    public IReadOnlyList<DigArea> DigAreas => _digAreas;

    public IReadOnlyList<Factory> Factories => _factories;

    public IReadOnlyList<Extractor> Extractors => _extractors;

    public IReadOnlyList<Bridge> Bridges => _bridges;

    public IReadOnlyList<TreeInteractable> Trees => _trees;

    /// <summary>The map's place in the game, from its name: map "1" has index 0.</summary>
    public int Index => _index >= 0 ? _index : _index = int.Parse(Name, CultureInfo.InvariantCulture) - 1;

    /// <summary>Asks for the walkable surface to be rebuilt. Requests that come close together share one build.</summary>
    public void Refresh()
    {
        if (!_isBuildingNavMesh)
            Routine.Run(RebuildNavMesh(), SceneObject);
    }

    /// <summary>The extent of everything that is visible now, flattened onto the ground.</summary>
    internal Bounds MeasureBounds()
    {
        var extent = new Bounds(Transform.Position, Vector3.Zero);
        foreach (var renderer in FindAllInChildren<MeshRenderer>())
            extent = extent.Including(renderer.Bounds);
        return new Bounds(extent.Center with { Y = 0f }, extent.Size with { Y = 0f });
    }

    protected override void OnWake()
    {
        if (HasCurrent)
        {
            SceneObject.DestroyNow();
            return;
        }

        Bounds = MeasureBounds();
        FindWorldObjects();
        StaticBatching.Combine(SceneObject);
        Refresh();
        Current = this;
    }

    protected override void OnDestroy()
    {
        SaveData();
        StopTargetView();
        if (Current == this)
            _current.Value = null;
    }

    private void FindWorldObjects()
    {
        FindAllInChildren(_digAreas);
        FindAllInChildren(_extractors);
        FindAllInChildren(_factories);
        FindAllInChildren(_bridges);
        FindAllInChildren(_trees);
        FindAllInChildren(_conveyorGraphs);
        _upgrade = FindInChildren<Upgrade>();
        _market = FindInChildren<Market>();
        _cargo = FindInChildren<Cargo>();
        ConveyorTrain = FindInChildren<ConveyorTrain>(includeInactive: true);
    }

    private IEnumerator<Wait> RebuildNavMesh()
    {
        _isBuildingNavMesh = true;
        yield return Wait.Seconds(NavMeshBuildDelay);
        _isBuildingNavMesh = false;
        yield return Wait.NextFrame;

        CollectIgnoredTransforms();
        var ground = new Rect(Bounds.Min.X, Bounds.Min.Z, Bounds.Size.X, Bounds.Size.Z);
        Navigation.Instance.Build(Transform, ground, Layer.MaskNavMeshBuilding, null, _ignoreNavMeshTransforms);
    }

    private void CollectIgnoredTransforms()
    {
        _ignoreNavMeshTransforms.Clear();
        foreach (var obstacle in FindAllInChildren<WalkObstacle>(includeInactive: true))
        {
            if (obstacle.SceneObject.IsStatic)
                _ignoreNavMeshTransforms.Add(obstacle.Transform);
        }

        foreach (var marker in FindAllInChildren<IgnoreNavMesh>(includeInactive: true))
            _ignoreNavMeshTransforms.Add(marker.Transform);
    }
}
