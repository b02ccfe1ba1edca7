namespace Haulworks.Game;

/// <summary>
/// The menu in which a factory or an extractor is upgraded. A player at the building is offered "Inspect", which opens it.
/// </summary>
public abstract class BuildingMenu : Component
{
    private const int StarCount = 6;

    [Authored] internal UICanvas _menuCanvas = null!;
    [Authored] internal Button _upgradeButton = null!;
    [Authored] internal Label _costText = null!;
    [Authored] internal Slider _levelSlider = null!;
    [Authored] internal UIItem _moneyCounter = null!;
    [Authored] internal SceneObject _starTemplate = null!;

    private readonly SceneObject[] _stars = new SceneObject[StarCount];
    private Tween? _cameraFlight;

    /// <summary>Whether the building has another level, and the player the money for it.</summary>
    protected abstract bool CanUpgrade { get; }

    /// <summary>Only on the first map does the pointer lead the player through the menus.</summary>
    private static bool IsGuided => Map.Current.Index == 0;

    private static UITutorialTapHere Pointer => GameUI.Instance.TapHereTutorial;

    public void ShowMenu(bool show)
    {
        if (_menuCanvas.Enabled == show)
            return;

        _menuCanvas.Enabled = show;
        GameUI.Instance.IsHUDHidden = show;
        ShowInteractableButton(!show);
        if (show)
            Open();
        else
            Close();
    }

    protected override void OnWake()
    {
        for (var i = 0; i < _stars.Length; i++)
            _stars[i] = Template.Copy(_starTemplate, _starTemplate.Transform.Parent);
    }

    /// <summary>Fills the menu in, just after it has appeared.</summary>
    protected abstract void OnOpened();

    protected abstract Tween FlyCameraToBuilding();

    protected InteractableListener OfferInspectIn(Collider trigger)
    {
        var listener = trigger.SceneObject.Add<InteractableListener>();
        listener.OnBeginEvent += character => OnInteraction(character, hasBegun: true);
        listener.OnEndEvent += character => OnInteraction(character, hasBegun: false);
        return listener;
    }

    protected void LightStars(int quality)
    {
        for (var i = 0; i < Math.Min(quality, _stars.Length); i++)
            _stars[i].SetActive(true);
    }

    /// <summary>Shows the money at hand, and whether it is enough for the next level.</summary>
    protected void RefreshUpgradeButton()
    {
        _moneyCounter.SetCountInstant(Map.Current.GetMoneyCount());
        _upgradeButton.Interactable = CanUpgrade;
        if (IsGuided && CanUpgrade)
        {
            Pointer.RegisterTarget(_upgradeButton.Transform);
        }
        else
        {
            Pointer.UnregisterTarget(_upgradeButton.Transform);
            Pointer.Show(false);
        }
    }

    private void OnInteraction(GameCharacter character, bool hasBegun)
    {
        // A map that is torn down with the game ends its interactions after the HUD has gone.
        if (character.Has<PlayerInfo>() && GameUI.HasInstance)
            ShowInteractableButton(hasBegun);
    }

    private void ShowInteractableButton(bool show)
    {
        var buttons = GameUI.Instance.InteractableButtons;
        if (show)
        {
            buttons.ShowNormal("Inspect", () => ShowMenu(true), upgradeMarkerOn: CanUpgrade);
            if (IsGuided && CanUpgrade)
                Pointer.RegisterTarget(buttons.Transform);
        }
        else
        {
            buttons.Hide();
            Pointer.UnregisterTarget(buttons.Transform);
        }
    }

    private void Open()
    {
        OnOpened();
        _cameraFlight = FlyCameraToBuilding();
    }

    /// <summary>Gives the camera back to the player, and the pointer to whatever else wants it.</summary>
    private void Close()
    {
        _cameraFlight.SafeKill();
        GameCamera.Instance.ResetPlayerTracking();
        Pointer.Show(true);
        Pointer.UnregisterTarget(_upgradeButton.Transform);
    }
}
