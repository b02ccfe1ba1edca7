namespace Haulworks.Game;

/// <summary>A factory's user interface: the panel beside the building, its "Inspect" button and its menu.</summary>
public sealed partial class UIFactory : BuildingMenu
{
    [Authored] internal Collider _interactionTrigger = null!;
    [Authored] internal Collider _worldSpaceTrigger = null!;

    private Factory? _boundFactory;
    private InteractableListener? _interactionListener;

    protected override bool CanUpgrade => Factory.CanUpgrade();

    private Factory Factory => _boundFactory!;

    public void Initialize(Factory factory)
    {
        _boundFactory = factory;

        _interactionListener = OfferInspectIn(_interactionTrigger);
        _interactionListener.Enabled = Enabled;

        InitializeWorldSpace();
        InitializeMenu();
        InitializeBlueprints();
    }

    public void Refresh()
    {
        RefreshWorldSpace();
        RefreshScreenSpace(isInitialization: false);
    }

    protected override void OnEnable() => SetWorking(true);

    protected override void OnDisable() => SetWorking(false);

    protected override void OnFrame()
    {
        if (_boundFactory is { Enabled: true })
            Refresh();
    }

    protected override void OnDestroy() => _markerPulse.SafeKill();

    // A factory that is still a build site has nothing to show or to inspect.
    private void SetWorking(bool isWorking)
    {
        _interactionListener?.Enabled = isWorking;
        _blueprintWorldTransform.SceneObject.SetActive(isWorking);
        _storageWorldTransform.SceneObject.SetActive(isWorking);
    }
}
