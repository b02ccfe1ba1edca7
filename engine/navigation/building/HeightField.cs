using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>What stands in each cell of a window onto a walk grid: the highest floor, and what hangs over it.</summary>
internal sealed class HeightField(WalkGrid grid)
{
    /// <summary>Surfaces this near in height are one floor, and the higher-numbered area wins.</summary>
    private const float SameFloor = 0.1f;

    /// <summary>A source counts in every cell it reaches into, however thin it is, but not in one it only borders on.</summary>
    private const float CellReach = 0.499f;

    private readonly float _leastNormalRise = MathF.Cos(float.DegreesToRadians(grid.Walker.MaxSlope));
    private readonly float _reach = grid.CellSize * CellReach;
    private readonly float _lowestFloor = grid.Volume.Min.Y;
    private readonly float _highestFloor = grid.Volume.Max.Y;
    private Column[] _columns = [];

    /// <summary>The heights between which a source fills a cell, and whether its top can be walked on.</summary>
    private readonly record struct Slice(float Bottom, float Top, bool IsGentle);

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

        var center = grid.CenterOf(startX, z);
        var slice = SliceAt(source, center);
        var isLevel = source.IsLevel;
        foreach (ref var column in _columns.AsSpan(IndexOf(startX, z), endX - startX))
        {
            if (center.X >= left && center.X <= right)
                Add(isLevel ? slice : SliceAt(source, center), source.Area, ref column);
            center.X += grid.CellSize;
        }
    }

    /// <summary>How far behind a face, at height 0, the deepest corner of a cell lies.</summary>
    private float RoomBehind(in Plane face, Vector2 center) =>
        _reach * (MathF.Abs(face.Normal.X) + MathF.Abs(face.Normal.Z))
        - (face.Normal.X * center.X + face.Normal.Z * center.Y + face.D);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Slice SliceAt(WalkSource source, Vector2 center)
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

        return new Slice(bottom, float.MinNative(top, source.Envelope.Max.Y), topRise >= _leastNormalRise);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Add(Slice slice, byte area, ref Column column)
    {
        if (slice.Bottom > slice.Top + SameFloor || slice.Top < _lowestFloor)
            return;

        if (slice.Top > _highestFloor)
        {
            column.Ceiling = float.MinNative(column.Ceiling, slice.Bottom);
        }
        else if (slice.Top > column.Floor + SameFloor)
        {
            (column.Floor, column.Area, column.IsGentle) = (slice.Top, area, slice.IsGentle);
        }
        else if (slice.Top >= column.Floor - SameFloor)
        {
            column.Floor = float.MaxNative(column.Floor, slice.Top);
            column.Area = Math.Max(column.Area, area);
            column.IsGentle |= slice.IsGentle;
        }
    }
}
