/*
 * Turns the height points of a dig area into a map of unit cells still worth digging, so that
 * callers can ask for the nearest patch or whether a point lies on undug ground. Queries on
 * patches go through one cached dictionary, recounted on reading once it is stale. The area's dig
 * event and newly abandoned cells make it stale, and so does each new frame while digging goes on.
 */
namespace Haulworks.Tools;

/// <summary>What is left of a dig area, in patches of one square unit.</summary>
internal sealed class DigGround
{
    public const float SlowestSpeed = 0.25f;

    private const float EvenSpeed = 2f;
    /// <summary>
    /// Two levels too hard gives 2 - 2 * 0.35 = 1.3; from five levels on, the lower limit of 0.25
    /// holds.
    /// </summary>
    private const float SpeedPerLevel = 0.35f;
    private const float HalfPatch = 0.5f;

    /// <summary>A patch with fewer points than this is not worth turning for.</summary>
    private const int FewestPoints = 8;

    private readonly Dictionary<Vector2, (Vector3 Sum, int Count)> _tally = [];
    private readonly Dictionary<Vector2, Vector3> _patches = [];
    private readonly HashSet<Vector2> _outOfReach = [];
    private long _countedFrame = -1;
    private bool _hasChanged = true;

    public DigGround(DigArea area)
    {
        Area = area;
        area.OnDigUpdate += () => _hasChanged = true;
        _outOfReach.UnionWith([.. Patches.Where(patch => !Router.IsWalkable(patch.Value, HalfPatch)).Select(patch => patch.Key)]);
        // The count just made still includes the cells found unwalkable, so it has to be redone.
        _hasChanged = true;
    }

    public DigArea Area { get; }

    /// <summary>How many levels the ground is above the player's drill.</summary>
    public int Hardness => Area.MiningLevel - Avatar.Player.MiningLevel;

    /// <summary>About how fast the avatar drills its way through.</summary>
    public float Speed => Math.Clamp(EvenSpeed - Hardness * SpeedPerLevel, SlowestSpeed, 2f * EvenSpeed);

    public int PatchCount => Patches.Count;

    private Dictionary<Vector2, Vector3> Patches
    {
        get
        {
            if (_hasChanged || (Area.IsBeingDug && _countedFrame != Clock.FrameCount))
                CountPatches();

            return _patches;
        }
    }

    public bool Covers(Vector3 point) => Patches.ContainsKey(CellOf(point));

    public Vector3? NearestPatch(Vector3 to) => Nearest(Patches.Values, to);

    /// <summary>
    /// Looks at single points, so thin remnants and abandoned cells count here too.
    /// </summary>
    public Vector3? NearestPointIn(Bounds bounds, Vector3 to) =>
        Nearest(Points().Where(point => bounds.Contains(point with { Y = bounds.Center.Y })), to);

    /// <summary>
    /// Lasting, as nothing takes a cell out of the set again.
    /// </summary>
    public void GiveUpOn(Vector3 patch) => _hasChanged |= _outOfReach.Add(CellOf(patch));

    /// <summary>
    /// Rounds down, not towards zero, so -0.3 falls in cell -1 and not in 0 with 0.3.
    /// </summary>
    private static Vector2 CellOf(Vector3 point) => new(MathF.Floor(point.X), MathF.Floor(point.Z));

    /// <summary>
    /// The cast to a nullable type makes MinBy return null for an empty sequence instead of
    /// throwing.
    /// </summary>
    private static Vector3? Nearest(IEnumerable<Vector3> points, Vector3 to) =>
        points.Cast<Vector3?>().MinBy(point => Vector3Utils.SqrDistanceXZ(point!.Value, to));

    private IEnumerable<Vector3> Points()
    {
        var origin = Area.Transform.Position;
        for (var index = 0; index < Area.PointCount; index++)
        {
            if (Area.LocalPoint(index) is { Y: > 0f } point)
                yield return (origin + point) with { Y = 0f };
        }
    }

    private void CountPatches()
    {
        (_hasChanged, _countedFrame) = (false, Clock.FrameCount);
        _tally.Clear();
        foreach (var point in Points())
        {
            var (sum, count) = _tally.GetValueOrDefault(CellOf(point));
            _tally[CellOf(point)] = (sum + point, count + 1);
        }

        _patches.Clear();
        foreach (var (cell, (sum, count)) in _tally)
        {
            // The mean of the remaining points moves towards what is left but stays in its cell,
            // so CellOf finds the cell again.
            if (count >= FewestPoints && !_outOfReach.Contains(cell))
                _patches[cell] = sum / count;
        }
    }
}
