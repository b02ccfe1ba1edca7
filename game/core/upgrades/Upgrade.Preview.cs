/*
 * Keeps one preview model on show for the next upgrade on offer. UpdatePreviewModel asks
 * ChoosePreview for the model, compares it with the one remembered in _currentPreviewModel, and
 * swaps the two or stows the container. Passing true first hides the models and forgets the
 * current one.
 */
namespace Haulworks.Game;

public sealed partial class Upgrade
{
    private const float StowedPreviewZ = 2.6f;
    private const float StowDuration = 0.5f;

    [Authored] internal SceneObject _previewModelsContainer = null!;

    /// <summary>Entry n shows the vehicle that comes after speed level n.</summary>
    [Authored] internal SceneObject[] _speedPreviewModels = [];

    [Authored] internal SceneObject[] _palletPreviewModels = [];
    [Authored] internal SceneObject _drillPreviewModel = null!;

    private SceneObject? _currentPreviewModel;

    /// <summary>Shows the next thing on offer in the doorway, or slides the stand away when nothing is left.</summary>
    public void UpdatePreviewModel(bool isInitialization)
    {
        if (isInitialization)
            HideAllPreviews();

        var next = ChoosePreview();
        // Without a change nothing is touched, so repeated calls do not restart the slide.
        if (next == _currentPreviewModel)
            return;

        if (next is null)
        {
            // The old model stays active here and slides away inside the container, which is
            // switched off only when the half-second move ends.
            StowPreviews();
        }
        else
        {
            next.SetActive(true);
            _previewModelsContainer.SetActive(true);
            _currentPreviewModel?.SetActive(false);
        }

        _currentPreviewModel = next;
    }

    private SceneObject? ChoosePreview()
    {
        // Speed comes before inventory, and inventory before the drill. At speed level 2 with 3
        // available, entry 2 is shown.
        if (CanUpgrade(UpgradeType.Speed))
            return _speedPreviewModels[GetLevelByType(UpgradeType.Speed)];

        if (CanUpgrade(UpgradeType.Inventory))
            return _palletPreviewModels[(int)Player.GetPalletTypeForNextInventoryUpdate()];

        return CanUpgrade(UpgradeType.Drill) ? _drillPreviewModel : null;
    }

    private void HideAllPreviews()
    {
        foreach (var model in _speedPreviewModels.Concat(_palletPreviewModels).Append(_drillPreviewModel))
            model.SetActive(false);

        _currentPreviewModel = null;
    }

    private void StowPreviews()
    {
        _previewModelsContainer.Transform
            .TweenLocalMoveZ(StowedPreviewZ, StowDuration)
            .WhenCompleted(() => _previewModelsContainer.SetActive(false));
    }
}
