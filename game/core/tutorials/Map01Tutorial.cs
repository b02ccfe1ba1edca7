namespace Haulworks.Game;

/// <summary>The guided start: dig, sell, build the factory and the extractor, and keep the factory fed.</summary>
public sealed class Map01Tutorial : MapTutorial
{
    private const int IngotsWorthSelling = 60;
    private const int ItemsWorthDelivering = 20;

    [Authored] internal ItemData _ironIngotData = null!;

    private float _latestUpdate;
    private Market _market = null!;
    private DigArea _digArea = null!;
    private Extractor _extractor = null!;
    private Factory _factory = null!;
    private IReadOnlyList<Mission> _missions = [];

    private bool CanAffordExtractor =>
        _extractor.Unlockable is { Enabled: true, IsUnlocked: false } site && Map.Current.GetMoneyCount() > site.RequireMoneyLeft;

    public bool IsFactoryFillable() =>
        _factory is { Enabled: true }
        && Player.GetLastItemData() is { } item
        && Player.GetItemCount(item) >= ItemsWorthDelivering
        && item == _factory.Blueprints[0].Inputs[0].Data
        // A factory that the belt has filled already takes nothing, and would hold the arrow on a door that stays shut.
        && _factory.CanAddItem(item);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var map = Map.Current;
        _digArea = map.DigAreas[0];
        _factory = map.Factories[0];
        _extractor = map.Extractors[0];
        _market = map.Market!;
        _missions = map.Missions;
        CurrentTarget = _digArea.Transform;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Time >= _latestUpdate + DecisionInterval)
        {
            _latestUpdate = Clock.Time;
            if (_missions[^1].Claimable)
            {
                Analytics.Instance.TutorialCompleted();
                SceneObject.SetActive(false);
                return;
            }

            ChooseTarget();
        }

        base.OnLateFrame();
    }

    private void ChooseTarget()
    {
        if (!_factory.Unlockable.IsUnlocked && _missions[0].Claimable)
        {
            // The site stays hidden until the mission is claimed, and until then the player should look at the list.
            if (_factory.Unlockable.Enabled)
                CurrentTarget = _factory.Transform;
            else
                ClearTarget();
        }
        else if (CanAffordExtractor)
        {
            CurrentTarget = _extractor.Transform;
        }
        else if (IsFactoryFillable())
        {
            CurrentTarget = _factory.Transform;
        }
        else if (Player.GetItemCount(_ironIngotData) >= IngotsWorthSelling)
        {
            CurrentTarget = _market.Transform;
        }
        else if (Player.GetLastItemData() is null)
        {
            CurrentTarget = _extractor.Enabled ? _extractor.Transform : _digArea.Transform;
        }
    }
}
