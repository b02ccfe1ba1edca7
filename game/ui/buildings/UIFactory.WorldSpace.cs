/*
 * Keeps the panels beside the building in step with the factory. InitializeWorldSpace hooks up the
 * trigger, binds the slots to input items and schedules a first refresh; after that Refresh calls
 * RefreshWorldSpace, every frame while the factory is enabled. The trigger's two callbacks switch
 * _isWorldSpaceRefreshed, and while it is false the panels keep their last values.
 */
namespace Haulworks.Game;

// The panels beside the building: a gauge per input, the product being made, and how full the store is.
public sealed partial class UIFactory
{
    [Authored] internal Transform _blueprintWorldTransform = null!;
    [Authored] internal Transform _storageWorldTransform = null!;
    [Authored] internal UIFactoryInputItem[] _worldSpaceInputItems = [];
    [Authored] internal Image _worldOutputIcon = null!;
    [Authored] internal Image _worldOutputProgress = null!;
    [Authored] internal Image _worldOutputStorage = null!;
    [Authored] internal SceneObject _worldUpgradeMarker = null!;

    /// <summary>
    /// Starts true so that the panels get values before the player has ever entered the trigger.
    /// </summary>
    private bool _isWorldSpaceRefreshed = true;

    public Transform BlueprintWorldTransform => _blueprintWorldTransform;
    public Transform StorageWorldTransform => _storageWorldTransform;
    public UIFactoryInputItem[] WorldSpaceInputItems => _worldSpaceInputItems;

    public UIFactoryInputItem? GetWorldSpaceInputItem(ItemData itemData)
    {
        foreach (var slot in _worldSpaceInputItems)
        {
            if (slot.Item?.Data == itemData)
                return slot;
        }

        return null;
    }

    private void InitializeWorldSpace()
    {
        _worldSpaceTrigger.ListenForPlayer(_ => _isWorldSpaceRefreshed = true, () => _isWorldSpaceRefreshed = false);

        // Zip stops at the shorter list, so surplus slots get no item here, and RefreshWorldSpace
        // skips a slot without one. RefreshGauge greys out a slot whose item the current blueprint
        // does not take.
        foreach (var (slot, data) in _worldSpaceInputItems.Zip(Factory.AllInputItemDatas))
            slot.Item = new Factory.BlueprintInput { Data = data, Count = 1 };

        Routine.Run(RefreshWorldSpaceNextFrame(), SceneObject);
    }

    private IEnumerator<Wait> RefreshWorldSpaceNextFrame()
    {
        yield return Wait.NextFrame;
        RefreshWorldSpace();
    }

    private void RefreshWorldSpace()
    {
        if (!_isWorldSpaceRefreshed)
            return;

        foreach (var slot in _worldSpaceInputItems)
        {
            if (slot.Item is { } input)
                RefreshGauge(slot, input.Data);
        }

        _worldOutputIcon.Sprite = Factory.GetBlueprintOutputItem(Factory.BlueprintIndex)?.Icon;
        _worldOutputProgress.FillAmount = Factory.CurrentProductionPercent;
        // The cast comes before the division, so whole numbers still give a fraction: 5 of 20
        // fills 0.25.
        _worldOutputStorage.FillAmount = (float)Factory.OutputTotalStorage / Factory.CurrentOutputMaxStorage;
        _worldUpgradeMarker.SetActive(Factory.CanUpgrade());
    }

    private void RefreshGauge(UIFactoryInputItem slot, ItemData item)
    {
        slot.IsDisable = !Factory.HasInputItemDataInCurrentBlueprint(item);
        // A greyed slot keeps its old fill value and rate, because both are worked out for the
        // current blueprint.
        if (slot.IsDisable)
            return;

        slot.FillValue =
            (float)(Factory.InputsStorage[Factory.GetInputItemIndex(item)] / Factory.GetMaxInputStorage(Factory.Level));
        slot.ShowSupply(Factory, Factory.BlueprintIndex);
    }
}
