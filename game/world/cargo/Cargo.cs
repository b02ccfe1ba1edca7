namespace Haulworks.Game;

/// <summary>The buyer at the end of the railroad: pays for each container, and takes them away when its stack is full.</summary>
public abstract class Cargo : Component
{
    private const float JumpHeight = 3.5f;
    private const float JumpDuration = 0.75f;

    /// <summary>The first cell of the stack, on the part that travels. Cells are a unit apart along its +z, +x and +y.</summary>
    [Authored] internal Transform _containersBottomLeftStart = null!;

    /// <summary>On an object of its own, which is hidden while the cargo is away.</summary>
    [Authored] internal CargoSellingArea _sellingArea = null!;

    private readonly List<ItemContainer> _containers = [];
    private bool _isAvailable = true;

    public virtual int MaxContainerCount => 96;

    /// <summary>Cells along z.</summary>
    public virtual int ContainersRowCount => 4;

    /// <summary>Cells along x.</summary>
    public virtual int ContainersLineCount => 8;

    public IReadOnlyList<ItemContainer> Containers => _containers;

    public bool IsAvailable
    {
        get => _isAvailable;
        set
        {
            _isAvailable = value;
            _sellingArea.SceneObject.SetActive(value);
        }
    }

    /// <summary>Pays for a container and stacks it. Returns false when the cargo is full or away.</summary>
    public bool AddItem(ItemContainer container)
    {
        if (!_isAvailable || _containers.Count >= MaxContainerCount)
            return false;

        var map = Map.Current;
        var model = container.Object.Transform;
        map.AddMoney(map.WithBoost(container.Revenue), model, updateUI: false);

        model.SetParent(_containersBottomLeftStart, true);
        model.Rotation = Quaternion.Identity;
        var jump = container.Object.JumpTo(
            _containersBottomLeftStart, GetCell(_containers.Count), null, JumpHeight, JumpDuration);

        _containers.Add(container);
        if (_containers.Count >= MaxContainerCount)
            jump.WhenCompleted(SellItems);

        return true;
    }

    public void SellItems()
    {
        if (!_isAvailable)
            return;

        IsAvailable = false;
        OnSellItems();
    }

    public void EmptyCargo() => SellItems();

    protected override void OnWake() => IsAvailable = true;

    /// <summary>Takes the containers away and makes the cargo available again.</summary>
    protected abstract void OnSellItems();

    /// <summary>Sends the carrier out of sight, empties it there and brings it back.</summary>
    protected void MakeRoundTrip(Transform carrier, Vector3 way, float moveDuration, float sellingTime)
    {
        var berth = carrier.Position;
        carrier.TweenMove(berth + way, moveDuration).Eased(Ease.InCubic).WhenCompleted(() =>
        {
            foreach (var container in _containers)
                container.Object.Unspawn();

            _containers.Clear();
            carrier.TweenMove(berth, moveDuration).Eased(Ease.OutCubic).Delayed(sellingTime)
                .WhenCompleted(() => IsAvailable = true);
        });
    }

    private Vector3 GetCell(int index) => new(
        index / ContainersRowCount % ContainersLineCount,
        index / (ContainersRowCount * ContainersLineCount),
        index % ContainersRowCount);
}
