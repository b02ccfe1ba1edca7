/*
 * Gives the rest of the game one place to reach the interface, and holds the switches for the HUD,
 * the joystick, the pause and the screen cover. Hiding the HUD and ControlEnabled both write the
 * joystick's Enabled flag, so the later call wins. Pausing deactivates the joystick's object
 * instead and does not write that flag. On waking, it fills the text pools and uncovers the
 * screen.
 */
namespace Haulworks.Game;

/// <summary>The root of the heads-up display, through which the game reaches every counter, button and popup.</summary>
[SingletonOptions("GAME-UI", true)]
public sealed class GameUI : Singleton<GameUI>
{
    private const int PreloadedTextCount = 10;
    private const float OpeningFadeDuration = 0.5f;
    /// <summary>
    /// A threshold instead of a test for exactly 0, so a scale of 0.0005 also counts as paused.
    /// </summary>
    private const float PausedBelowTimeScale = 0.001f;

    [Authored] internal Transform _worldSpaceTransform = null!;
    [Authored] internal Transform _screenSpaceTransform = null!;
    [Authored] internal Image _fadeCover = null!;
    [Authored] internal UIPlayerInput _playerInput = null!;
    [Authored] internal SceneObject _movementTutorial = null!;
    [Authored] internal UITutorialTapHere _tapHereTutorial = null!;
    [Authored] internal UIItems _items = null!;
    [Authored] internal UIMissionItems _missionItems = null!;
    [Authored] internal UICanvas _hudCanvas = null!;
    [Authored] internal PointerReceiver[] _hudRaycasters = [];
    [Authored] internal UIInteractableButtons _interactableButtons = null!;
    [Authored] internal UIWorldMap _worldMap = null!;
    [Authored] internal UIOfflineMoneyPopup _offlineMoneyPopup = null!;
    [Authored] internal UITextPopup _textPopupWorldspaceTemplate = null!;
    [Authored] internal UITextPopup _textPopupScreenspaceRevenueTemplate = null!;
    [Authored] internal UIAppRatingRequestPopup _appRatingRequestPopup = null!;
    [Authored] internal UITutorialPopup _factoryTutorialPopup = null!;

    private float _savedTimeScale = 1f;

    public Transform WorldSpaceTransform => _worldSpaceTransform;
    public Transform ScreenSpaceTransform => _screenSpaceTransform;
    public UIPlayerInput PlayerInput => _playerInput;
    public SceneObject MovementTutorial => _movementTutorial;
    public UITutorialTapHere TapHereTutorial => _tapHereTutorial;
    public UIItems Items => _items;
    public UIMissionItems MissionItems => _missionItems;
    public UIInteractableButtons InteractableButtons => _interactableButtons;
    public UIWorldMap WorldMap => _worldMap;
    public UIOfflineMoneyPopup OfflineMoneyPopup => _offlineMoneyPopup;
    public UITextPopup TextPopupWorldspaceTemplate => _textPopupWorldspaceTemplate;
    public UITextPopup TextPopupScreenspaceRevenueTemplate => _textPopupScreenspaceRevenueTemplate;
    public UIAppRatingRequestPopup AppRatingRequestPopup => _appRatingRequestPopup;
    public UITutorialPopup FactoryTutorialPopup => _factoryTutorialPopup;
    public AudioSourcePlus AudioSourcePlus { get; private set; } = null!;

    /// <summary>Hiding the HUD also switches the joystick off, and showing it always switches the joystick back on.</summary>
    public bool IsHUDHidden
    {
        get => !_hudCanvas.Enabled;
        set
        {
            _hudCanvas.Enabled = !value;
            foreach (var raycaster in _hudRaycasters)
                raycaster.Enabled = !value;
            // Written directly, not through ControlEnabled. Code that wants a visible HUD with the
            // joystick off has to switch it off after showing the HUD.
            _playerInput.Enabled = !value;
        }
    }

    /// <summary>Whether the joystick listens. It cannot be switched on while the HUD is hidden.</summary>
    public bool ControlEnabled
    {
        get => _playerInput.Enabled;
        // A request to switch on while the HUD is hidden is dropped, not remembered.
        set => _playerInput.Enabled = value && !IsHUDHidden;
    }

    public bool IsTimePaused
    {
        get => Clock.TimeScale < PausedBelowTimeScale;
        set
        {
            // Without this check a second pause would save 0 as the scale to return to, and
            // resuming would leave time standing still.
            if (IsTimePaused == value)
                return;

            // Saved before the scale is overwritten, so a game running at 0.5 resumes at 0.5 and
            // not at full speed.
            if (value)
                _savedTimeScale = Clock.TimeScale;
            Clock.TimeScale = value ? 0f : _savedTimeScale;
            _playerInput.SceneObject.SetActive(!value);
        }
    }

    /// <summary>Covers the whole screen (<paramref name="isIn"/>) or uncovers it.</summary>
    public Tween Fade(bool isIn, float duration) =>
        _fadeCover.TweenFade(isIn ? 1f : 0f, duration).Eased(isIn ? Ease.OutSine : Ease.InQuart);

    protected override void OnAwake()
    {
        Pool.Instance.Preload(_textPopupWorldspaceTemplate, PreloadedTextCount, forceActivate: true);
        Pool.Instance.Preload(_textPopupScreenspaceRevenueTemplate, PreloadedTextCount, forceActivate: true);

        // The cover is made opaque first because the fade only names its end, an alpha of 0.
        // Starting from a cover that is already clear, it would show nothing.
        _fadeCover.Color = _fadeCover.Color.A(1f);
        Fade(false, OpeningFadeDuration);

        AudioSourcePlus = Get<AudioSourcePlus>();
    }
}
