/*
 * Builds a grid of rock cubes and tracks each piece in a flat array, where a point's index is its
 * cube's index times 36 plus the piece's number. Generate has to run first: it sizes that array,
 * then fills it together with the two per-cube lists, so one cube index fits all three. A point's
 * y is its state, above 0 while it stands and 0 once dug. Drilling, clearing under a collider and
 * loading a record each pick points in their own way, but all end in RemovePoint, which keeps
 * model, array, nugget and record in step.
 */
namespace Haulworks.Game;

/// <summary>
/// A dig area of rock cubes, one per square unit, which the drill breaks up piece by piece. Each piece is a point.
/// </summary>
public sealed class DigAreaCube : DigArea
{
    private const int PieceCount = DigAreaCubePart.PartCount;
    private const float PieceArea = 1f / PieceCount;
    private const float SquaredDetectionRange = 4f;
    private const float MaxRotationNugget = 20f;
    private const float NuggetDepth = 0.1f;
    private const int NuggetPlacesPerCube = 5;
    private const float DebrisHeight = 0.5f;

    /// <summary>Each cube's height is scaled by up to this much, either way.</summary>
    [Authored] internal float _heightVariation = 0.1f;

    /// <summary>A child of the area, copied for every cube and then hidden.</summary>
    [Authored] internal DigAreaCubePart _cubeTemplate = null!;

    private readonly List<DigAreaCubePart> _parts = [];
    private readonly List<Vector3> _partPositions = [];
    private readonly Dictionary<Collider, List<(int Index, Vector3 Position)>> _colliderIndexesDictionary = [];
    private Vector3[] _areaPoints = [];

    protected internal override int PointCount => _areaPoints.Length;

    protected override (PoolableParticleFX Effect, float Height) Debris => (GameResources.Instance.DrillingRockFX, DebrisHeight);

    public static int GetCubeIndex(int pointIndex) => pointIndex / PieceCount;

    public static int GetCubePartIndex(int pointIndex) => pointIndex % PieceCount;

    /// <summary>
    /// Stores the points of nearby cubes with their world positions, so that later counts need not
    /// scan the area. The choice rests on the collider's bounds at this moment, and TryAdd keeps an
    /// earlier entry, so registering the same collider again changes nothing.
    /// </summary>
    public override void RegisterCollider(Collider other)
    {
        var bounds = other.Bounds;
        var squaredReach = bounds.Extents.LengthSquared() + DigAreaCubePart.Size;
        _colliderIndexesDictionary.TryAdd(other,
        [
            .. Enumerable.Range(0, PointCount)
                .Where(index => Vector3Utils.SqrDistanceXZ(_partPositions[GetCubeIndex(index)], bounds.Center) <= squaredReach)
                .Select(index => (index, Transform.Position + _areaPoints[index])),
        ]);
    }

    /// <summary>
    /// The collider must be registered first, or the lookup throws. Its list may hold points that
    /// are dug by now, so HasPoint is asked again for each.
    /// </summary>
    public override int IsColliderInsideDigArea(Collider other)
    {
        var bounds = other.Bounds;
        var count = 0;
        foreach (var (index, position) in _colliderIndexesDictionary[other])
        {
            if (HasPoint(index) && bounds.Contains(position))
                count++;
        }

        return count;
    }

    /// <summary>A cube that the collider touches goes whole.</summary>
    public override void RemovePointsInsideCollider(Collider other)
    {
        if (!other.Bounds.Intersects(Bounds))
            return;

        for (var cube = 0; cube < _parts.Count; cube++)
        {
            if (!IsCubeTouched(cube, other))
                continue;

            // With the whole model hidden first, RemovePoint finds nothing to break up and does
            // not show the pieces just to hide them again.
            _parts[cube].SetActive(false);
            for (var piece = 0; piece < PieceCount; piece++)
                RemovePoint(cube * PieceCount + piece);
        }
    }

    internal override Vector3 LocalPoint(int index) => _areaPoints[index];

    protected override void Generate()
    {
        // The cast drops fractions and at least one cube is kept each way: 10.7 gives 10, and 0.4
        // gives 1.
        var width = Math.Max((int)Size.X, 1);
        var depth = Math.Max((int)Size.Y, 1);
        _areaPoints = new Vector3[width * depth * PieceCount];
        FitTrigger(width, depth);

        _cubeTemplate.SceneObject.SetActive(false);
        for (var row = 0; row < depth; row++)
        {
            var nuggetColumn = DrawNuggetPlace(row, width * NuggetPlacesPerCube) % width;
            for (var column = 0; column < width; column++)
            {
                // Centres the grid on the area's origin: 10 columns run from -4.5 to 4.5.
                var offset = new Vector3(column - (width - 1) / 2f, 0f, row - (depth - 1) / 2f);
                // The drawn column and its left neighbour both get a nugget, but a draw of column
                // 0 leaves the row with one.
                AddCube(Transform.Position + offset, hasNugget: column == nuggetColumn || column == nuggetColumn - 1);
            }
        }

        StaticBatching.Combine(SceneObject);
    }

    protected override bool HasPoint(int index) => _areaPoints[index].Y > 0f;

    protected override void RemoveSavedPoints(List<bool> points)
    {
        for (var index = 0; index < points.Count; index++)
        {
            if (!points[index] && HasPoint(index))
                RemovePoint(index);
        }
    }

    protected override float RemoveCollidedPoints(Transform drill)
    {
        var dugArea = 0f;
        for (var cube = 0; cube < _parts.Count; cube++)
        {
            // The limit is squared too, so cubes whose centre is over 2 units away are skipped
            // before their pieces are tested.
            if (Vector3Utils.SqrDistanceXZ(_partPositions[cube], drill.Position) > SquaredDetectionRange)
                continue;

            for (var index = cube * PieceCount; index < (cube + 1) * PieceCount; index++)
            {
                // A dug point has y 0 and fails this test, so each piece adds its 1/36 only once.
                if (!IsPointInTransformRange(_areaPoints[index], drill))
                    continue;

                RemovePoint(index);
                dugArea += PieceArea;
            }
        }

        return dugArea;
    }

    private void AddCube(Vector3 position, bool hasNugget)
    {
        var cube = Template.Copy(_cubeTemplate, position, Quaternion.Identity, Transform);
        var heightScale = Rng.Range(1f - _heightVariation, 1f + _heightVariation);
        cube.Transform.LocalScale = cube.Transform.LocalScale with { Y = heightScale };
        cube.SceneObject.SetActive(true);

        var firstPoint = _parts.Count * PieceCount;
        // The y is set to the full height whatever the cube's random scale, as it only marks the
        // piece as standing.
        for (var piece = 0; piece < PieceCount; piece++)
            _areaPoints[firstPoint + piece] = (cube.GetWorldPosition(piece) - Transform.Position) with { Y = Height };

        // The cube is not in the list yet, so the count is the index it is about to get, the same
        // one RemovePoint later passes to HideNugget.
        if (hasNugget)
            PlaceNugget(_parts.Count, position with { Y = cube.Height * heightScale - NuggetDepth }, MaxRotationNugget);

        _parts.Add(cube);
        _partPositions.Add(position);
    }

    private bool IsCubeTouched(int cube, Collider other)
    {
        foreach (var point in _areaPoints.AsSpan(cube * PieceCount, PieceCount))
        {
            // Dug points are tested at full height as well, so a partly broken cube is still found
            // and cleared.
            if (IsPointInsideCollider(point with { Y = Height }, other))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The cube's nugget goes with the first piece lost, whichever piece that is.
    /// </summary>
    private void RemovePoint(int index)
    {
        _parts[GetCubeIndex(index)].SetActive(false, GetCubePartIndex(index));
        _areaPoints[index].Y = 0f;
        HideNugget(GetCubeIndex(index));
        SaveRemoved(index);
    }
}
