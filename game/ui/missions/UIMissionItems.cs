/*
 * Keeps the listed missions' rows in _rows, keyed by their position in the map's mission list. Add
 * creates a row from the hidden template when the index has none, and Remove detaches a row from
 * the tap pointer and destroys it. ShowNextMap arms the button that opens the world map, and
 * HideNextMap undoes that.
 */
namespace Haulworks.Game;

/// <summary>The HUD's list of active missions, the bar of claimed ones, and the button that leads to the next map.</summary>
public sealed class UIMissionItems : Component
{
    private const float HintDuration = 4f;
    private const float PulseScale = 1.05f;
    private const float PulseDuration = 0.5f;

    [Authored] internal UIMissionItem _rowTemplate = null!;
    [Authored] internal Button _showNextMapButton = null!;
    [Authored] internal Image _progressBarFill = null!;
    [Authored] internal Label _progressText = null!;
    [Authored] internal SceneObject _newMissionHint = null!;
    [Authored] internal SoundClip _missionCompleteSound = null!;

    private readonly Dictionary<int, UIMissionItem> _rows = [];
    private Tween? _nextMapPulse;

    public Image ProgressBarFill => _progressBarFill;
    public Label ProgressText => _progressText;
    public Button ShowNextMapButton => _showNextMapButton;

    private static UITutorialTapHere Pointer => GameUI.Instance.TapHereTutorial;

    /// <summary>The row of the mission at that position of the map's list, while it is listed.</summary>
    public UIMissionItem? Get(int index) => _rows.GetValueOrDefault(index);

    public UIMissionItem Add(int index, double count)
    {
        // A new row already shows the mission's CurrentValue, so the count below runs visibly only
        // if it differs from that by more than 1.
        var row = Get(index) ?? CreateRow(index);
        row.Count = count;
        return row;
    }

    public void Remove(int index)
    {
        if (!_rows.Remove(index, out var row))
        {
            EngineLog.Warning($"No Mission {index} to be removed");
            return;
        }

        var sound = GameUI.Instance.AudioSourcePlus;
        sound.AudioClip = _missionCompleteSound;
        sound.PlayRandomized(1f);

        // The pointer has to let go of the row while its transform still exists.
        Pointer.UnregisterTarget(row.Transform);
        row.SceneObject.Destroy();

        // The rows below move up, and the pointer may be on one of them.
        Pointer.Realign();
    }

    public void ShowNextMap()
    {
        // Starting from the hidden state keeps repeated calls from stacking click handlers and
        // pulses.
        HideNextMap();
        _showNextMapButton.Clicked += OpenWorldMap;
        _showNextMapButton.SceneObject.SetActive(true);
        _nextMapPulse = _showNextMapButton.Transform.TweenScale(PulseScale, PulseDuration).Yoyo();
    }

    public void HideNextMap()
    {
        _nextMapPulse.SafeKill();
        // The pulse can be stopped at any size up to PulseScale, so the scale is put back for the
        // next one to start from.
        _showNextMapButton.Transform.LocalScale = Vector3.One;
        _showNextMapButton.ClearHandlers();
        _showNextMapButton.SceneObject.SetActive(false);
    }

    public void ShowTutorialClaim(bool show, int index)
    {
        if (Get(index) is not { } row)
            return;

        // Unregistering works on every map; only registering is limited to the early ones.
        if (!show)
            Pointer.UnregisterTarget(row.Transform);
        else if (Map.Current.Index <= Map.LastMapWithClaimHints)
            Pointer.RegisterTarget(row.Transform);
    }

    public void ShowTutorialNewMission(bool show)
    {
        // A repeated call with the same state does nothing, so a hint that is already showing gets
        // no second timer.
        if (_newMissionHint.ActiveSelf == show)
            return;

        _newMissionHint.SetActive(show);
        if (show)
            Routine.Run(HideHintLater(), SceneObject);
    }

    protected override void OnWake()
    {
        _rowTemplate.SceneObject.SetActive(false);
        _showNextMapButton.SceneObject.SetActive(false);
    }

    private static void OpenWorldMap()
    {
        GameUI.Instance.WorldMap.ShowNextMap();
        Pointer.ClearTutorialTapHere();
    }

    /// <summary>
    /// The new row moves up past each listed one with a higher index: with 3 and 5 listed, 4 moves
    /// up one place and lands between them.
    /// </summary>
    private UIMissionItem CreateRow(int index)
    {
        var row = Template.Copy(_rowTemplate, _rowTemplate.Transform.Parent);
        row.SceneObject.SetActive(true);
        row.Index = index;

        // Money earned while away reaches its mission before the ones above it are listed.
        row.Transform.SiblingIndex -= _rows.Keys.Count(listed => listed > index);
        // A tap shows the target until the row's SetReward replaces this handler with the one that
        // claims.
        row.Button.Clicked += () => Map.Current.GetMissionTarget(index);
        _rows[index] = row;
        return row;
    }

    private IEnumerator<Wait> HideHintLater()
    {
        yield return Wait.Seconds(HintDuration);
        ShowTutorialNewMission(false);
    }
}
