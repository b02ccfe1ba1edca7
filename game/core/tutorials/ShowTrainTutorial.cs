/*
 * Plays a one-time camera sequence when a train enters the trigger on the first map.
 * OnTriggerEnter decides whether to start ShowTrain, which closes menus, takes control from the
 * player, runs FollowWithCamera and then waits for the factory popup. The stored key is written at
 * the very end, so a sequence that was cut short can play again in a later run.
 */
namespace Haulworks.Game;

/// <summary>Follows the train with the camera the first time it comes for goods, then explains what factories are for.</summary>
public sealed class ShowTrainTutorial : Component
{
    /// <summary>Seconds for which the camera follows the train.</summary>
    public const float WaitTime = 10f;

    private const float LeadInTime = 2f;
    private const float ReturnTime = 1f;
    private const float TrainSmoothTime = 1f;

    [Authored] internal string _saveKey = "";

    /// <summary>
    /// Blocks a second start while the sequence runs, since IsDone does not turn true until its
    /// end.
    /// </summary>
    private bool _isShowingTrain;

    public bool IsDone
    {
        get => Preferences.Has(_saveKey);
        set => PreferenceFlag.Store(_saveKey, value);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<ConveyorTrain>() || !Map.HasCurrent || !Game.HasInstance || Map.Current.Index > 0)
            return;

        // With an empty output store at the first factory nothing is recorded, so a later train
        // gets another chance.
        if (IsDone)
            Enabled = false;
        else if (Map.Current.Factories[0].OutputTotalStorage > 0 && !_isShowingTrain)
            Routine.Run(ShowTrain(other.Transform));
    }

    private static void CloseMenus()
    {
        Scene.FindAll<UIExtractor>(includeInactive: true).FirstOrDefault()?.ShowMenu(false);
        Scene.FindAll<UIFactory>(includeInactive: true).FirstOrDefault()?.ShowMenu(false);
        Scene.FindAll<UISettings>(includeInactive: true).FirstOrDefault()?.SceneObject.SetActive(false);
    }

    private static void SetCutscene(bool isPlaying)
    {
        var ui = GameUI.Instance;
        ui.TapHereTutorial.IsHidden = isPlaying;
        ui.IsHUDHidden = isPlaying;
        ui.ControlEnabled = !isPlaying;
    }

    private static IEnumerator<Wait> FollowWithCamera(Transform train)
    {
        var camera = TargetCamera.Instance;
        // Remembered so that the camera's own smoothing is back in force for the return to the
        // player.
        var smoothTime = camera.PositionSmoothTime;
        camera.PositionSmoothTime = TrainSmoothTime;
        camera.TrackedTargetTransform = train;
        yield return Wait.Seconds(WaitTime);

        camera.TrackedTargetTransform = Game.Instance.Player.CameraTrackingTransform;
        camera.PositionSmoothTime = smoothTime;
        yield return Wait.Seconds(ReturnTime);
    }

    private IEnumerator<Wait> ShowTrain(Transform train)
    {
        CloseMenus();
        _isShowingTrain = true;
        SetCutscene(true);
        yield return Wait.Seconds(LeadInTime);
        // The nested routine takes 11 seconds, 10 on the train and 1 for the return, so the popup
        // comes about 13 seconds after the start.
        yield return Wait.For(FollowWithCamera(train));

        var popup = GameUI.Instance.FactoryTutorialPopup;
        if (!popup.IsDone)
        {
            popup.SceneObject.SetActive(true);
            yield return Wait.Until(() => popup.IsDone);
        }

        // Control comes back here and nowhere else, so each way through the routine has to reach
        // this line.
        SetCutscene(false);
        IsDone = true;
        Enabled = false;
    }
}
