/*
 * Opens and closes the menu of one upgrade station and keeps its rows up to date. Initialize must
 * come before the player reaches the trigger, because opening and closing both use _station.
 * Entering the trigger starts a short routine that turns the player to the door and calls
 * ShowMenu(true); leaving stops it and calls ShowMenu(false). Rows call back into Refresh after an
 * upgrade, so that the counters and the other rows follow the new balance.
 */
namespace Haulworks.Game;

/// <summary>The upgrade station's menu. It opens by itself when the player walks up to the door.</summary>
public sealed class UIUpgrade : Component
{
    private const int RowsForSecondTab = 3;
    private const float OpeningDelay = 0.1f;
    private const float CameraDrop = 2f;
    private const float CameraPitch = 28f;
    private const float CameraDistance = 40f;

    [Authored] internal UICanvas _menuCanvas = null!;
    [Authored] internal UIItem _moneyCounter = null!;
    [Authored] internal UIItem _coinCounter = null!;
    [Authored] internal List<UIUpgradeItem> _rows = [];
    [Authored] internal List<Toggle> _tabToggles = [];
    [Authored] internal List<SceneObject> _tabContents = [];
    [Authored] internal SceneObject _newUpgradesPopup = null!;
    [Authored] internal Collider _playerTrigger = null!;

    private Upgrade _station = null!;
    private Tween? _cameraFlight;
    private Routine? _opening;

    public void Initialize(Upgrade upgrade)
    {
        _station = upgrade;

        foreach (var row in _rows)
        {
            row.Initialize(upgrade, this);
            row.SceneObject.SetActive(upgrade.GetAvailableLevelsByType(row.Type) > 0);
        }

        // Pairs toggles and contents by position, so both lists must be in the same order. A
        // toggle beyond the shorter list gets no handler.
        foreach (var (toggle, content) in _tabToggles.Zip(_tabContents))
            toggle.Changed += isOn => OnTabSwitched(content, isOn);

        // Counts the rows left active by the loop above, so it has to come after it. Two rows hide
        // the second tab; three keep it and bring up the popup, which stays until the menu is
        // first closed.
        if (_rows.Count(row => row.SceneObject.ActiveSelf) < RowsForSecondTab)
            _tabToggles[1].SceneObject.SetActive(false);
        else
            _newUpgradesPopup.SetActive(true);

        Refresh();
    }

    public void Refresh()
    {
        // This tests the object and not the canvas, so a closed menu still refreshes while its
        // object is active.
        if (!SceneObject.ActiveInHierarchy)
            return;

        _moneyCounter.SetCountInstant(Map.Current.GetMoneyCount());
        _coinCounter.SetCountInstant(Game.Instance.Player.Coins);
        foreach (var row in _rows)
            row.Refresh();
    }

    public void ShowMenu(bool show)
    {
        _menuCanvas.Enabled = show;
        GameUI.Instance.IsHUDHidden = show;
        _station.SetDoorOpen(show);

        if (show)
        {
            Refresh();
            _station.UpdatePreviewModel(isInitialization: true);
            _cameraFlight = GameCamera.Instance.To(
                GameCamera.MenuFlightDuration, _station.Transform.Position - Direction.Up * CameraDrop,
                pitch: CameraPitch, distance: CameraDistance);
        }
        else
        {
            // The flight ends before tracking resumes, or the two would both steer the camera.
            _cameraFlight.SafeKill();
            GameCamera.Instance.ResetPlayerTracking();
            _newUpgradesPopup.SetActive(false);
        }

        // Enabling a toggle afresh redraws it.
        _tabToggles[0].Enabled = false;
        _tabToggles[0].Enabled = true;
    }

    protected override void OnWake() => _playerTrigger.ListenForPlayer(OnPlayerTriggerEnter, OnPlayerTriggerExit);

    private void OnTabSwitched(SceneObject content, bool isOn)
    {
        if (!isOn)
            return;

        foreach (var tabContent in _tabContents)
            tabContent.SetActive(tabContent == content);
    }

    private void OnPlayerTriggerEnter(PlayerInfo player)
    {
        _opening?.Stop();
        _opening = Routine.Run(TurnToDoorAndOpen(player), SceneObject);
    }

    private void OnPlayerTriggerExit()
    {
        // A player who leaves within OpeningDelay would otherwise have the menu open behind him.
        // In that case ShowMenu(false) runs with no opening before it.
        _opening?.Stop();
        ShowMenu(false);
    }

    private IEnumerator<Wait> TurnToDoorAndOpen(PlayerInfo player)
    {
        yield return Wait.Seconds(OpeningDelay);
        player.GameCharacter.Navigation.LookAt(_station.DoorTransform, true);
        ShowMenu(true);
    }
}
