namespace Haulworks.Game;

/// <summary>
/// A rectangle of diggable ground, made of points that are either still there or dug away. It needs a box collider and
/// an <see cref="AudioSourcePlus"/> on its own object, and must be neither rotated nor scaled.
/// </summary>
public abstract partial class DigArea : Component
{
    /// <summary>The squared distance within which a point is in reach whichever way the drill faces.</summary>
    public const float DetectionCircleRange = 0.5f;

    public const float Height = 1f;

    /// <summary>The ground is cleared under no more high obstacles than this.</summary>
    internal const int MaxObstacles = 16;

    /// <summary>The raw material that dug ground drops.</summary>
    [Authored] internal ItemData? Item;

    /// <summary>Width along x and depth along z, around the area's origin.</summary>
    [Authored] internal Vector2 _size = new(10f, 10f);

    /// <summary>Only gives the order among a map's areas; the map assigns the real level when it loads.</summary>
    [Authored] internal int MiningLevelRequiered = 1;

    /// <summary>Cleared of ground at the start, like the high obstacles. They must reach the ground's surface.</summary>
    [Authored] internal Collider[] _removeColliders = [];

    private BoxCollider _trigger = null!;
    private bool _isInitialized;

    /// <summary>
    /// Raised when the ground has changed: at the start, at load, and twice a second while the drill is in the area.
    /// </summary>
    public event Action? OnDigUpdate;

    public static float DrillRange => Game.Instance.Player.DrillRange;

    public static float DrillAngleDotProduct => Game.Instance.Player.DrillAngleDotProduct;

    public Bounds Bounds => _trigger.Bounds;

    public Vector2 Size => _size;

    public ItemData? ItemData => Item;

    public int MiningLevel
    {
        get => MiningLevelRequiered;
        set => MiningLevelRequiered = value;
    }

    /// <summary>Absent until the map hands it over.</summary>
    public GameData? Data { get; private set; }

    protected internal abstract int PointCount { get; }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        Generate();
        _isInitialized = true;
        Routine.Run(ClearObstaclesRoutine(), SceneObject);
    }

    /// <summary>
    /// Digs what the record says was dug. A record that does not fit the area is replaced by the present ground.
    /// </summary>
    public void LoadData(GameData data)
    {
        Data = data;
        Initialize();

        if (data.Points.Count == PointCount)
        {
            RemoveSavedPoints(data.Points);
            OnDigUpdate?.Invoke();
            return;
        }

        data.Points.Clear();
        for (var index = 0; index < PointCount; index++)
            data.Points.Add(HasPoint(index));
    }

    /// <summary>How many points are still there inside the bounds of a registered collider.</summary>
    public abstract int IsColliderInsideDigArea(Collider other);

    /// <summary>Prepares for repeated counts under a collider.</summary>
    public virtual void RegisterCollider(Collider other)
    {
    }

    /// <summary>Removes the ground inside a collider, without any yield.</summary>
    public abstract void RemovePointsInsideCollider(Collider other);

    /// <summary>Restores the undug ground, where the kind of area supports that.</summary>
    public virtual void ResetData()
    {
    }

    public bool IsPointInsideCollider(Vector3 localPoint, Collider other)
    {
        var point = Transform.Position + localPoint;
        return localPoint.Y > 0f && other.Bounds.Contains(point) && other.ClosestPoint(point) == point;
    }

    /// <summary>Whether a point that is still there lies right at the drill, or in the cone in front of it.</summary>
    public bool IsPointInTransformRange(Vector3 localPoint, Transform other)
    {
        if (localPoint.Y <= 0f)
            return false;

        var offset = (Transform.Position + localPoint - other.Position) with { Y = 0f };

        // The drill's range is tuned as a squared distance.
        var squaredDistance = offset.LengthSquared();
        return squaredDistance <= DrillRange
            && (squaredDistance <= DetectionCircleRange
                || Vector3Utils.DotXZ(other.Forward, offset.Normalized()) > DrillAngleDotProduct);
    }

    /// <summary>Where a point lies, seen from the area's origin. One that is dug away has the height 0.</summary>
    internal abstract Vector3 LocalPoint(int index);

    protected override void OnWake()
    {
        Initialize();
        _audioSourcePlus = Get<AudioSourcePlus>();
    }

    /// <summary>Builds the undug ground, its looks and its trigger.</summary>
    protected abstract void Generate();

    protected abstract bool HasPoint(int index);

    /// <summary>Removes every point whose flag is false.</summary>
    protected abstract void RemoveSavedPoints(List<bool> points);

    protected void FitTrigger(float width, float depth)
    {
        _trigger = Get<BoxCollider>();
        _trigger.Size = new Vector3(width, Height, depth);
        _trigger.Center = new Vector3(0f, Height / 2f, 0f);
        _trigger.IsTrigger = true;
    }

    protected void SaveRemoved(int index) => Data?.Points[index] = false;

    private IEnumerator<Wait> ClearObstaclesRoutine()
    {
        yield return Wait.NextFrame;

        // Junctions are left out: they come and go with their belts, which clear their own ground.
        var found = new Collider[MaxObstacles];
        var count = Physics.OverlapBox(Bounds.Center, Bounds.Extents, found, Layer.MaskObstaclePhysicHigh);
        var obstacles = found.Take(count).Where(obstacle => obstacle.FindInParents<ConveyorNode>() is null);

        foreach (var obstacle in obstacles.Concat(_removeColliders))
        {
            if (obstacle.IsActiveAndEnabled)
                RemovePointsInsideCollider(obstacle);
        }

        OnDigUpdate?.Invoke();
    }

    /// <summary>What a dig area keeps in the save document.</summary>
    public sealed class GameData
    {
        /// <summary>A flag per point: true while the point is still there.</summary>
        public List<bool> Points = [];
    }
}
