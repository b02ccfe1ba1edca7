namespace Haulworks.Game;

// A junction is a platform that grows until each running belt has a door on the side it comes from.
// The sides are numbered clockwise from above: 0 faces +z, 1 faces +x, 2 faces -z and 3 faces -x.
public sealed partial class ConveyorNode
{
    public const float BeltSpacing = 1f;
    public const int MaxBeltPerSide = 5;
    public const int SideCount = 4;

    internal const float DegreesPerSide = 360f / SideCount;

    private const float ColliderMargin = 0.23f;

    /// <summary>A door per side, with its origin in the middle of the cell it stands on. Copied for further belts.</summary>
    [Authored] internal SceneObject[] _doors = [];

    /// <summary>The junction's footprint, on an object that also carries a <see cref="WalkObstacle"/>.</summary>
    [Authored] internal BoxCollider _collider = null!;

    /// <summary>
    /// The fifteen platforms, from 1 × 1, 1 × 2 … 1 × 5, 2 × 2 … to 5 × 5 cells along x and z.
    /// An even count of cells reaches further toward +x and toward -z.
    /// </summary>
    [Authored] internal SceneObject[] _parts = [];

    private readonly List<(ConveyorBelt Belt, SceneObject Door)>[] _sides = [[], [], [], []];

    /// <summary>The side toward which a direction points.</summary>
    public static int GetSide(Vector3 direction) =>
        MathKit.RoundToInt(Vector3Utils.Angle360(Direction.Forward, direction, Direction.Up) / DegreesPerSide) % SideCount;

    /// <summary>Gives -1 for both when the belt has no door here.</summary>
    public void GetBeltInfo(ConveyorBelt belt, out int index, out int side)
    {
        for (side = 0; side < SideCount; side++)
        {
            index = _sides[side].FindIndex(entry => entry.Belt == belt);
            if (index >= 0)
                return;
        }

        index = side = -1;
    }

    /// <summary>Where a belt ends at this node, on the ground.</summary>
    public Vector3 GetBeltPosition(ConveyorBelt belt)
    {
        if (_type != NodeType.Standalone)
            return _door!.Transform.Position with { Y = 0f };

        GetBeltInfo(belt, out var index, out var side);
        return _sides[side][index].Door.Transform.Position with { Y = 0f };
    }

    /// <summary>A side's first door stands in line with the node; the others alternate away from it.</summary>
    public Vector3 GetDoorPosition(int side, int index, (int X, int Y) size)
    {
        var spread = (index + 1) / 2 * (index % 2 == 0 ? -1 : 1);
        var cell = side switch
        {
            0 => new Vector3(spread, 0, (size.Y - 1) / 2),
            1 => new Vector3(size.X / 2, 0, -spread),
            2 => new Vector3(spread, 0, -(size.Y / 2)),
            3 => new Vector3(-((size.X - 1) / 2), 0, -spread),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
        return Transform.Position + cell * BeltSpacing;
    }

    /// <summary>Shows the platform of x cells along x and y cells along z.</summary>
    public void SetMeshSize(int x, int y)
    {
        x = Math.Clamp(x, 1, MaxBeltPerSide);
        y = Math.Clamp(y, 1, MaxBeltPerSide);

        var index = GetPartIndex(Math.Min(x, y), Math.Max(x, y));
        var shown = _parts[index];
        _parts.ShowOnly(index);

        // The platforms are made long along z; turning and mirroring one swaps its axes about the node.
        var isSwapped = y < x;
        shown.Transform.LocalRotation = isSwapped ? Rotation.Yaw(-90f) : Quaternion.Identity;
        shown.Transform.LocalScale = new Vector3(isSwapped ? -1f : 1f, 1f, 1f);

        _collider.Size = new Vector3(x + ColliderMargin, _collider.Size.Y, y + ColliderMargin);
        _collider.Center = new Vector3(x % 2 == 0 ? 0.5f : 0f, _collider.Center.Y, y % 2 == 0 ? -0.5f : 0f);

        var obstacle = _collider.Get<WalkObstacle>();
        obstacle.Size = _collider.Size;
        obstacle.Center = _collider.Center;
    }

    private static int GetPartIndex(int narrow, int wide)
    {
        var index = wide - narrow;
        for (var narrower = 1; narrower < narrow; narrower++)
            index += MaxBeltPerSide - narrower + 1;

        return index;
    }

    private void AddDoor(ConveyorBelt belt)
    {
        var side = GetSide(belt.GetOtherEnd(this).Transform.Position - Transform.Position);
        var template = _doors[side];
        _sides[side].Add((belt, _sides[side].Count == 0 ? template : Template.Copy(template, template.Transform.Parent)));
    }

    /// <summary>Returns false when no belt runs here, which hides the junction.</summary>
    private bool LayOut()
    {
        var size = (X: Math.Max(ShowDoors(0), ShowDoors(2)), Y: Math.Max(ShowDoors(1), ShowDoors(3)));
        var isInUse = size != (0, 0);
        SceneObject.SetActive(isInUse);
        if (!isInUse)
            return false;

        size = (Math.Max(size.X, 1), Math.Max(size.Y, 1));
        SetMeshSize(size.X, size.Y);
        for (var side = 0; side < SideCount; side++)
        {
            var place = 0;
            foreach (var (belt, door) in _sides[side])
            {
                if (belt.IsRunning)
                    door.Transform.Position = GetDoorPosition(side, place++, size);
            }
        }

        return true;
    }

    /// <summary>Shows the doors of a side's running belts and counts them.</summary>
    private int ShowDoors(int side)
    {
        _doors[side].SetActive(false);
        foreach (var (belt, door) in _sides[side])
            door.SetActive(belt.IsRunning);

        return _sides[side].Count(entry => entry.Belt.IsRunning);
    }
}
