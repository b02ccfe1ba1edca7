/*
 * Shows the player where a mission can be advanced. GetMissionTarget starts a routine that picks
 * the nearest place, flies the camera there, holds for two seconds and flies back. The controls
 * are off throughout, and _isViewingTarget records that they must be given back, by the routine
 * itself or by StopTargetView.
 */
namespace Haulworks.Game;

public sealed partial class Map
{
    /// <summary>From this much on, money is better earned by train than by hand.</summary>
    private const long SmallestCargoMoneyTarget = 500;

    private const float TargetFlightDuration = 1f;
    private const float TargetViewDuration = 2f;

    private Routine? _showMissionTargetRoutine;
    private Tween? _cameraTween;
    private bool _isViewingTarget;

    /// <summary>Flies the camera to the nearest place where an unfinished mission can be advanced.</summary>
    public void GetMissionTarget(int index)
    {
        if (_missions[index].Claimable)
            return;

        // Stopping a routine midway leaves the controls off. The new one then either takes the
        // view over or, with no target, ends it through StopTargetView.
        _showMissionTargetRoutine?.Stop();
        _showMissionTargetRoutine = Routine.Run(ShowTargetMission(index), SceneObject);
    }

    public IEnumerator<Wait> ShowTargetMission(int index)
    {
        if (FindMissionTarget(_missions[index]) is not { } target)
        {
            StopTargetView();
            yield break;
        }

        var camera = GameCamera.Instance;
        SetViewingTarget(true);
        // The interrupted view's tween outlives its routine and would pull the camera against the
        // new flight.
        _cameraTween?.Kill();
        _cameraTween = camera.To(TargetFlightDuration, target.Transform.Position).Eased(Ease.InOutSine);
        yield return Wait.For(_cameraTween);
        yield return Wait.Seconds(TargetViewDuration);

        _cameraTween = camera.ResetPlayerTracking()?.Eased(Ease.InOutSine);
        yield return Wait.For(_cameraTween);
        SetViewingTarget(false);
    }

    public SceneObject? FindMissionTarget(Mission mission)
    {
        var player = Game.Instance.Player.Transform.Position;
        // Squared distance gives the same order as distance. Height is ignored, and an empty list
        // gives null.
        return PlacesFor(mission).MinBy(place => Vector3Utils.SqrDistanceXZ(place.Transform.Position, player))?.SceneObject;
    }

    private IEnumerable<Component> PlacesFor(Mission mission)
    {
        var item = mission.TargetItem;
        // Runs only when enumerated, so the mission types that don't use it pay nothing for it.
        var factories = _factories.Where(factory => factory.Type == mission.TargetFactory);
        return mission.Type switch
        {
            Mission.MissionType.Collect =>
            [
                .. _digAreas.Where(area => area.ItemData == item),
                .. _trees.Where(tree => tree.Enabled && tree.ItemData == item),
                .. _extractors.Where(extractor => extractor.ItemData == item),
            ],
            Mission.MissionType.Product => _factories.Where(factory => factory.Blueprints.Any(recipe => recipe.Output == item)),
            Mission.MissionType.Money => BuyerOf(mission.TargetValue) is { } buyer ? [buyer] : [],
            Mission.MissionType.UpgradeFactory => factories,
            Mission.MissionType.BuildFactory => factories.Where(factory => !factory.Unlockable.IsUnlocked),
            _ => throw new ArgumentOutOfRangeException(nameof(mission), mission.Type, null),
        };
    }

    /// <summary>
    /// A target of 500 picks the cargo, 499 the market. If the map lacks the one picked, the result
    /// is null and PlacesFor yields no place.
    /// </summary>
    private Component? BuyerOf(long money) => money >= SmallestCargoMoneyTarget ? _cargo : _market;

    /// <summary>Gives the camera and the controls back when a view is cut short.</summary>
    private void StopTargetView()
    {
        // The map's OnDestroy also comes through here, so there may be no view to end, or the
        // whole world may be closing.
        if (!_isViewingTarget || World.Current.IsEnding)
            return;

        // On the way back the camera already follows the player, and that tween is left to finish.
        if (!GameCamera.Instance.IsTrackingPlayer)
        {
            _cameraTween?.Kill();
            _cameraTween = GameCamera.Instance.ResetPlayerTracking();
        }

        SetViewingTarget(false);
    }

    /// <summary>
    /// The flag and the controls change together, so a set flag means that the controls are still
    /// owed to the player.
    /// </summary>
    private void SetViewingTarget(bool isViewing)
    {
        _isViewingTarget = isViewing;
        GameUI.Instance.ControlEnabled = !isViewing;
        GameUI.Instance.InteractableButtons.SceneObject.SetActive(!isViewing);
    }
}
