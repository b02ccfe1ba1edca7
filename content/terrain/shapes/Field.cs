namespace Haulworks.Content;

/// <summary>
/// A number for every whole x and z of an area, mostly the distance to the edge of some shapes. In between it is flat across each
/// half of a cell, so a line of equal value is straight within such a triangle.
/// </summary>
internal sealed class Field
{
    /// <summary>Distances are only known up to this.</summary>
    public const float Far = 8f;

    private readonly int _left;
    private readonly int _near;
    private readonly int _columns;
    private readonly int _rows;
    private readonly float[] _values;

    /// <summary>A field that is far from everything.</summary>
    public Field(Rect area)
    {
        (_left, _near) = (MathKit.FloorToInt(area.X), MathKit.FloorToInt(area.Y));
        (_columns, _rows) = (MathKit.CeilToInt(area.Max.X) - _left + 1, MathKit.CeilToInt(area.Max.Y) - _near + 1);
        _values = new float[_columns * _rows];
        Array.Fill(_values, Far);
    }

    public Rect Area => new(_left, _near, _columns - 1, _rows - 1);

    /// <summary>The corner of each cell that has the lowest x and z.</summary>
    public IEnumerable<(int X, int Z)> Cells
    {
        get
        {
            for (var z = _near; z < _near + _rows - 1; z++)
            {
                for (var x = _left; x < _left + _columns - 1; x++)
                    yield return (x, z);
            }
        }
    }

    public float this[int x, int z] =>
        _values[Math.Clamp(z - _near, 0, _rows - 1) * _columns + Math.Clamp(x - _left, 0, _columns - 1)];

    public float this[Vector2 point]
    {
        get
        {
            var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
            var (across, along) = (point.X - x, point.Y - z);
            return across > along
                ? this[x, z] * (1f - across) + this[x + 1, z] * (across - along) + this[x + 1, z + 1] * along
                : this[x, z] * (1f - along) + this[x, z + 1] * (along - across) + this[x + 1, z + 1] * across;
        }
    }

    public static Field Of(Rect area, Func<Vector2, float> valueAt) => new Field(area).Change(area, (point, _) => valueAt(point));

    /// <summary>The lowest and the highest value in a cell.</summary>
    public (float Min, float Max) RangeIn(int x, int z)
    {
        var (a, b, c, d) = (this[x, z], this[x + 1, z], this[x, z + 1], this[x + 1, z + 1]);
        return (MathF.Min(MathF.Min(a, b), MathF.Min(c, d)), MathF.Max(MathF.Max(a, b), MathF.Max(c, d)));
    }

    /// <summary>The direction in which the values rise.</summary>
    public Vector2 Outward(Vector2 point)
    {
        var rise = new Vector2(
            this[point + Vector2.UnitX] - this[point - Vector2.UnitX], this[point + Vector2.UnitY] - this[point - Vector2.UnitY]);
        return rise / MathF.Max(rise.Length(), 1e-3f);
    }

    /// <summary>Adds shapes. A fillet rounds the corners where they meet what is there.</summary>
    public Field Add(IEnumerable<Shape> shapes, float fillet = 0f)
    {
        foreach (var shape in shapes)
            Change(shape.Extent.Grown(Far), (point, value) => SoftMin(value, shape.DistanceTo(point), fillet));

        return this;
    }

    /// <summary>Cuts shapes out. A fillet rounds the corners that this leaves.</summary>
    public Field Cut(IEnumerable<Shape> shapes, float fillet = 0f)
    {
        foreach (var shape in shapes)
            Change(shape.Extent.Grown(Far), (point, value) => -SoftMin(-value, shape.DistanceTo(point), fillet));

        return this;
    }

    private static float SoftMin(float a, float b, float fillet)
    {
        var overlap = fillet - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0f ? overlap * overlap / (4f * fillet) : 0f);
    }

    private Field Change(Rect window, Func<Vector2, float, float> change)
    {
        var (firstX, lastX) = (Math.Max((int)window.X - 1, _left), Math.Min((int)window.Max.X + 1, _left + _columns - 1));
        var (firstZ, lastZ) = (Math.Max((int)window.Y - 1, _near), Math.Min((int)window.Max.Y + 1, _near + _rows - 1));
        for (var z = firstZ; z <= lastZ; z++)
        {
            for (var x = firstX; x <= lastX; x++)
            {
                ref var value = ref _values[(z - _near) * _columns + x - _left];
                value = change(new Vector2(x, z), value);
            }
        }

        return this;
    }
}
