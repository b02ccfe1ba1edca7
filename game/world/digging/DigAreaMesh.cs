namespace Haulworks.Game;

/// <summary>
/// A dig area whose ground is one mesh, shown by the <see cref="MeshRenderer"/> on its own object. It is a grid of five
/// points to the unit, a unit high inside a border at height 0; dug points sink to 0 too.
/// </summary>
public sealed class DigAreaMesh : DigArea
{
    public const int SubdivisionCount = 5;

    private const float CellArea = 0.04f;
    private const float DetectionSize = 2f;
    private const float HeightMapMaxDigHeight = 0.2f;
    private const float MaxRotationNugget = 30f;
    private const int NuggetMargin = 2;
    private const float DebrisHeight = 0.25f;

    /// <summary>Optional, tiled at a pixel per point: the darker its red, the lower the point, by up to 0.2.</summary>
    [Authored] internal Texture? _heightMapTexture;

    private GroundGrid _grid = null!;

    protected internal override int PointCount => _grid.PointCount;

    protected override (PoolableParticleFX Effect, float Height) Debris => (GameResources.Instance.DrillingDirtFX, DebrisHeight);

    public override int IsColliderInsideDigArea(Collider other)
    {
        var bounds = other.Bounds;
        var count = 0;
        foreach (var index in PointsAround(bounds.Center, bounds.Extents))
        {
            if (HasPoint(index) && bounds.Contains(Transform.Position + _grid[index]))
                count++;
        }

        return count;
    }

    public override void RemovePointsInsideCollider(Collider other)
    {
        foreach (var index in PointsAround(other.Bounds.Center, other.Bounds.Extents))
        {
            if (IsPointInsideCollider(_grid[index], other))
                RemovePoint(index);
        }

        RemoveShards();
        _grid.ApplyChanges();
    }

    public override void ResetData()
    {
        Generate();
        Data?.Points = [.. Enumerable.Repeat(true, PointCount)];
    }

    internal override Vector3 LocalPoint(int index) => _grid[index];

    protected override void Generate()
    {
        DestroyNuggets();
        FitTrigger(Size.X, Size.Y);
        _grid = new GroundGrid(Size, SubdivisionCount, GetSurfaceHeight);
        Get<MeshRenderer>().Mesh = _grid.Mesh;

        for (var row = 0; row <= _grid.Rows; row++)
            PlaceNuggetInRow(row);
    }

    protected override bool HasPoint(int index) => _grid[index].Y > 0f;

    protected override void RemoveSavedPoints(List<bool> points)
    {
        for (var index = 0; index < points.Count; index++)
        {
            if (!points[index])
                RemovePoint(index);
        }

        // A pit saved with shards in it is smoothed as it loads.
        RemoveShards();
        _grid.ApplyChanges();
    }

    protected override float RemoveCollidedPoints(Transform drill)
    {
        var dugArea = 0f;
        foreach (var index in PointsAround(drill.Position, new Vector3(DetectionSize)))
        {
            if (!IsPointInTransformRange(_grid[index], drill))
                continue;

            RemovePoint(index);
            dugArea += CellArea;
        }

        dugArea += RemoveShards() * CellArea;
        _grid.ApplyChanges();
        return dugArea;
    }

    private GridWindow PointsAround(Vector3 center, Vector3 extents) => _grid.Window(center - Transform.Position, extents);

    /// <summary>
    /// Digs away what the latest digging left standing too thin to be a mound: the pit is then smooth once the drill has
    /// been over it, with no spikes or ridges left where its passes met or along its edges. Returns how many points went.
    /// </summary>
    private int RemoveShards()
    {
        var count = 0;
        foreach (var index in _grid.AroundChanges)
        {
            if (_grid.IsShard(index))
            {
                RemovePoint(index);
                count++;
            }
        }

        return count;
    }

    private void RemovePoint(int index)
    {
        _grid.Flatten(index);
        HideNugget(index);
        SaveRemoved(index);
    }

    private float GetSurfaceHeight(int row, int column)
    {
        var red = _heightMapTexture is { IsReadable: true } map ? map.GetPixel(column % map.Width, row % map.Height).R : 1f;
        return Height - HeightMapMaxDigHeight * (1f - red);
    }

    private void PlaceNuggetInRow(int row)
    {
        var column = DrawNuggetPlace(row, _grid.Columns) % _grid.Columns;
        var index = _grid.IndexOf(row, column);
        if (IsClearOfRim(column, _grid.Columns) && IsClearOfRim(row, _grid.Rows) && HasPoint(index))
            PlaceNugget(index, Transform.Position + _grid[index], MaxRotationNugget);

        static bool IsClearOfRim(int point, int count) => point >= NuggetMargin && point < count - NuggetMargin;
    }
}
