namespace Haulworks.Game;

/// <summary>A box on a pallet, holding a few items of one kind.</summary>
public sealed class ItemBox : PoolItem
{
    public const int MaxItemCount = 5;

    private const float TakeInDuration = 0.5f;

    [Authored] internal Renderer _renderer = null!;

    private int _itemCount;
    private ItemData _itemData = null!;

    public ItemData Data
    {
        get => _itemData;
        set
        {
            _itemData = value;
            _renderer.Material = value.BoxMaterial;
        }
    }

    public bool CanAddItem() => _itemCount < MaxItemCount;

    public bool IsEmpty() => _itemCount == 0;

    /// <summary>Counts the item at once; it goes back to the pool when it has landed.</summary>
    public void AddItem(ItemObject item, float jumpHeight, bool animObject)
    {
        _itemCount++;
        if (animObject)
            item.JumpTo(Transform, Vector3.Zero, null, jumpHeight, TakeInDuration).WhenCompleted(item.Unspawn);
        else
            item.Unspawn();
    }

    public void RemoveItem(Transform target, Vector3 offset, float jumpHeight, float duration)
    {
        _itemCount--;
        var flying = PoolableObject.Spawn(_itemData.Model, Transform.Position, Quaternion.Identity, Game.Instance.Transform);
        flying.JumpTo(target, offset, null, jumpHeight, duration).WhenCompleted(flying.Unspawn);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        _itemCount = 0;
    }
}
