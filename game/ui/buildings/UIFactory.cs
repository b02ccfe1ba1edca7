namespace Haulworks.Game;

/// <summary>A factory's user interface: the panel beside the building, its "Inspect" button and its menu.</summary>
public sealed partial class UIFactory : Component
{
    [Authored] internal Collider _interactionTrigger = null!;
    [Authored] internal Collider _worldSpaceTrigger = null!;

    private Factory? _boundFactory;
    private InteractableListener? _interactionListener;

    private Factory Factory => _boundFactory!;

    public void Initialize(Factory factory)
    {
        _boundFactory = factory;

        _interactionListener = _interactionTrigger.SceneObject.Add<InteractableListener>();
        _interactionListener.Enabled = Enabled;
        _interactionListener.OnBeginEvent += character => OnInteraction(character, true);
        _interactionListener.OnEndEvent += character => OnInteraction(character, false);

        InitializeWorldSpace();
        InitializeMenu();
        InitializeBlueprints();
    }

    public void Refresh()
    {
        RefreshWorldSpace();
        RefreshScreenSpace(false);
    }

    protected override void OnWake() => _stars = BuildingMenu.CreateStars(_starTemplate);

    protected override void OnEnable() => SetWorking(true);

    protected override void OnDisable() => SetWorking(false);

    protected override void OnFrame()
    {
        if (_boundFactory is { Enabled: true })
            Refresh();
    }

    protected override void OnDestroy() => _markerPulse.SafeKill(false);

    // A factory that is still a build site has nothing to show or to inspect.
    private void SetWorking(bool isWorking)
    {
        _interactionListener?.Enabled = isWorking;
        _blueprintWorldTransform.SceneObject.SetActive(isWorking);
        _storageWorldTransform.SceneObject.SetActive(isWorking);
    }

    private void OnInteraction(GameCharacter character, bool hasBegun)
    {
        if (character.Has<PlayerInfo>())
            ShowInteractableButton(hasBegun);
    }

    private void ShowInteractableButton(bool show)
    {
        if (show)
            BuildingMenu.OfferInspect(() => ShowMenu(true), Factory.CanUpgrade());
        else
            BuildingMenu.WithdrawInspect();
    }
}
