namespace Haulworks.Game;

// The pile of items beside the extractor, which the player collects by standing at it.
public sealed partial class Extractor
{
    public const int LineNumber = 5;
    public const int RowNumber = 5;
    public const int HeightNumber = 4;
    public const int MaxItems = LineNumber * RowNumber * HeightNumber;

    private const float DropJumpHeight = 1f;
    private const float DropJumpDuration = 0.5f;
    private const float CollectInterval = 0.025f;

    /// <summary>
    /// The collection zone, on an unscaled object of its own. The pile, 2.75 by 1.75, is centred on that object.
    /// </summary>
    [Authored] internal Collider _playerTrigger = null!;

    /// <summary>The spacing of the pile's slots.</summary>
    [Authored] internal Vector3 _itemSize = new(0.55f, 0.2f, 0.35f);

    private readonly List<ItemObject> _pickableItems = new(MaxItems);
    private Routine? _playerCollectItemRoutine;

    public int PileCount => _pickableItems.Count;

    /// <summary>Where the pile's item with this index lies, seen from the pile's centre.</summary>
    public Vector3 GetNextItemOffset(int count) => _itemSize * new Vector3(
        count % LineNumber - LineNumber / 2,
        count / (LineNumber * RowNumber) % HeightNumber,
        RowNumber / 2 - count / LineNumber % RowNumber);

    private void FillPile()
    {
        var zone = _playerTrigger.Transform;
        while (PileCount < MaxItems)
        {
            var position = zone.Position + GetNextItemOffset(PileCount);
            _pickableItems.Add(ItemObject.Spawn(_itemData, position, Quaternion.Identity, zone));
        }
    }

    private void DropOntoPile()
    {
        if (PileCount >= MaxItems)
            return;

        var item = ItemObject.Spawn(_itemData, Transform.Position, Quaternion.Identity, Game.Instance.Transform);
        item.JumpTo(_playerTrigger.Transform, GetNextItemOffset(PileCount), null, DropJumpHeight, DropJumpDuration);
        _pickableItems.Add(item);
    }

    private void OnPlayerTriggerEnter(PlayerInfo player)
    {
        // A collider that is switched off and on enters again without having left.
        _playerCollectItemRoutine?.Stop();
        _playerCollectItemRoutine = StartRoutine(CollectRoutine(player));
    }

    private void OnPlayerTriggerExit() => _playerCollectItemRoutine?.Stop();

    private IEnumerator<Wait> CollectRoutine(PlayerInfo player)
    {
        while (true)
        {
            if (PileCount > 0 && player.CanAddItem(_itemData))
            {
                player.AddItem(_pickableItems[^1], 0f, animObject: true);
                _pickableItems.RemoveAt(PileCount - 1);
            }

            yield return Wait.Seconds(CollectInterval);
        }
    }
}
