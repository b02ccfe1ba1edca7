namespace Haulworks.Engine;

/// <summary>What stands in each cell of a window onto a walk grid: the highest floor, and what hangs over it.</summary>
internal sealed class HeightField(WalkGrid grid)
{
    /// <summary>Surfaces this near in height are one floor, and the higher-numbered area wins.</summary>
    private const float SameFloor = 0.1f;

    /// <summary>A source counts in every cell it reaches into, however thin it is, but not in one it only borders on.</summary>
    private const float CellReach = 0.499f;

    private readonly float _leastNormalRise = MathF.Cos(grid.Walker.MaxSlope * MathKit.DegreesToRadians);
    private readonly float _reach = grid.CellSize * CellReach;
    private Column[] _columns = [];

    public struct Column
    {
        public float Floor;
        public float Ceiling;
        public byte Area;
        public bool IsGentle;
    }

    public CellRange Window { get; private set; }

    /// <summary>The window's columns, row by row.</summary>
    public ReadOnlySpan<Column> Columns => _columns;

    public int IndexOf(int x, int z) => (z - Window.StartZ) * Window.Width + x - Window.StartX;

    public void Fill(CellRange window, ReadOnlySpan<WalkSource> sources)
    {
        Window = window;
        if (_columns.Length < window.Width * window.Depth)
            _columns = new Column[window.Width * window.Depth];
        Array.Fill(_columns, new Column { Floor = float.NegativeInfinity, Ceiling = float.PositiveInfinity });

        foreach (var source in sources)
        {
            var cells = grid.CellsUnder(source.Envelope).Within(window);
            if (cells.IsEmpty)
                continue;

            for (var z = cells.StartZ; z < cells.EndZ; z++)
                AddRow(source, cells.StartX, cells.EndX, z);
        }
    }

    private void AddRow(WalkSource source, int startX, int endX, int z)
    {
        var (left, right) = (float.NegativeInfinity, float.PositiveInfinity);
        var onAxis = grid.CenterOf(startX, z) with { X = 0f };
        foreach (var wall in source.Walls)
        {
            var room = RoomBehind(wall, onAxis) - wall.Normal.Y * source.Envelope.Center.Y;
            if (wall.Normal.X > 0f)
                right = MathF.Min(right, room / wall.Normal.X);
            else if (wall.Normal.X < 0f)
                left = MathF.Max(left, room / wall.Normal.X);
            else if (room < 0f)
                return;
        }

        for (var x = startX; x < endX; x++)
        {
            var center = grid.CenterOf(x, z);
            if (center.X >= left && center.X <= right)
                AddSpan(source, center, ref _columns[IndexOf(x, z)]);
        }
    }

    /// <summary>How far behind a face, at height 0, the deepest corner of a cell lies.</summary>
    private float RoomBehind(in Plane face, Vector2 center) =>
        _reach * (MathF.Abs(face.Normal.X) + MathF.Abs(face.Normal.Z)) - face.Normal.X * center.X - face.Normal.Z * center.Y - face.D;

    private void AddSpan(WalkSource source, Vector2 center, ref Column column)
    {
        var (bottom, top, topRise) = (source.Envelope.Min.Y, float.PositiveInfinity, 0f);
        foreach (ref readonly var cap in source.Caps.AsSpan())
        {
            var height = RoomBehind(cap, center) / cap.Normal.Y;
            if (cap.Normal.Y < 0f)
                bottom = float.MaxNative(bottom, height);
            else if (height < top)
                (top, topRise) = (height, cap.Normal.Y);
        }

        top = float.MinNative(top, source.Envelope.Max.Y);
        if (bottom > top + SameFloor || top < grid.Volume.Min.Y)
            return;

        if (top > grid.Volume.Max.Y)
            column.Ceiling = float.MinNative(column.Ceiling, bottom);
        else
            AddFloor(ref column, top, source.Area, topRise >= _leastNormalRise);
    }

    private static void AddFloor(ref Column column, float height, byte area, bool isGentle)
    {
        if (height > column.Floor + SameFloor)
        {
            (column.Floor, column.Area, column.IsGentle) = (height, area, isGentle);
        }
        else if (height >= column.Floor - SameFloor)
        {
            column.Floor = float.MaxNative(column.Floor, height);
            column.Area = Math.Max(column.Area, area);
            column.IsGentle |= isGentle;
        }
    }
}
