namespace Haulworks.Game;

/// <summary>A wagon, which carries up to four containers: two on its floor and two on top of those.</summary>
public sealed class ConveyorTrainPallet : PoolItem
{
    public const int Capacity = 4;
    public const int LineCount = 2;

    private const float FloorHeight = 0.1f;
    private const float JumpHeight = 3f;
    private const float JumpDuration = 0.5f;

    /// <summary>The ends of the deck. On a slope the containers ride at the height of the higher one.</summary>
    [Authored] internal Transform _frontPivot = null!, _rearPivot = null!;

    /// <summary>The middle of the deck.</summary>
    [Authored] internal Transform _centerPivot = null!;

    /// <summary>Carries the containers, which are unit cubes standing on their origin, and is kept level.</summary>
    [Authored] internal Transform _containerFrameTransform = null!;

    private readonly List<ItemContainer> _containers = new(Capacity);

    public bool IsFull => _containers.Count >= Capacity;

    public bool IsEmpty => _containers.Count == 0;

    /// <summary>In loading order.</summary>
    public IReadOnlyList<ItemContainer> Containers => _containers;

    public Transform ContainerFrameTransform => _containerFrameTransform;

    public static Vector3 GetContainerPositionAt(int index) =>
        new(0f, index % Capacity / LineCount + FloorHeight, 0.5f - index % LineCount);

    /// <summary>
    /// Packs one container from a stock, with its share of the stock's worth, and returns what is left of both.
    /// </summary>
    public (double Revenue, int Storage) AddItem(Vector3 spawnPosition, double maxRevenue, int maxStorage)
    {
        if (IsFull || maxStorage <= 0)
            return (maxRevenue, maxStorage);

        var storage = Math.Min(maxStorage, ItemContainer.MaxStorage);
        var revenue = storage < maxStorage ? Math.Round((double)storage / maxStorage * maxRevenue) : maxRevenue;
        var model = AddItemObject(spawnPosition, GetContainerPositionAt(_containers.Count));
        _containers.Add(new ItemContainer(model, revenue, storage));
        return (maxRevenue - revenue, maxStorage - storage);
    }

    public PoolableObject AddItemObject(Vector3 spawnPosition, Vector3 targetPosition)
    {
        var container = PoolableObject.Spawn(
            GameResources.Instance.ContainerModel, spawnPosition, Quaternion.Identity, _containerFrameTransform);
        container.JumpTo(_containerFrameTransform, targetPosition, null, JumpHeight, JumpDuration);
        return container;
    }

    /// <summary>Forgets the last container, whose model the cargo has taken over.</summary>
    public void RemoveLastItem() => _containers.RemoveAt(_containers.Count - 1);

    protected override void OnLateFrame()
    {
        var height = Math.Max(_frontPivot.Position.Y, _rearPivot.Position.Y);
        _containerFrameTransform.Position = _centerPivot.Position with { Y = height };
        _containerFrameTransform.Rotation = Rotation.Yaw(_centerPivot.EulerAngles.Y);
    }
}
