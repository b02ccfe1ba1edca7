/*
 * Guides the player through two steps, polled from OnLateFrame. The first targets the nearest
 * enabled tree until the first mission's value is high enough, then the market until the planks
 * are gone or that mission is done. The second waits for a factory of the right tier, targets it,
 * and ends once its blueprint index is 1. A stored key records the end, and OnFirstFrame then
 * switches the object off. The arrows themselves are drawn by the base class.
 */
namespace Haulworks.Game;

/// <summary>Leads the player to the trees and the market, and later to a factory that has earned its second blueprint.</summary>
public sealed class Map02Tutorial : MapTutorial
{
    public const string DoneKey = "MapTutorial.02.Done";

    private const int PlanksWorthSelling = 50;
    private const int TierOfSecondBlueprint = 2;

    [Authored] internal ItemData _woodPlankData = null!;

    private readonly List<TreeInteractable> _trees = [];
    private Market _market = null!;
    private Factory? _factory;
    private float _latestUpdate;
    private bool _firstStepDone;

    public bool IsDone
    {
        get => Preferences.Has(DoneKey);
        set => PreferenceFlag.Store(DoneKey, value);
    }

    public TreeInteractable? GetNearestTree()
    {
        // The result stays null when no tree is enabled. Squared distances order the trees just as
        // real ones would, and on a tie the tree found first is kept.
        TreeInteractable? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var tree in _trees)
        {
            var distance = Vector3Utils.SqrDistanceXZ(tree.Transform.Position, Player.Transform.Position);
            if (tree.Enabled && distance < nearestDistance)
                (nearest, nearestDistance) = (tree, distance);
        }

        return nearest;
    }

    /// <summary>Chooses and targets the factory for the blueprint step; true only on the call that does so.</summary>
    public bool IsBlueprintChangeable()
    {
        var map = Map.Current;
        // Once _factory is set this returns false, which lets LeadToBlueprint move on to checking
        // the blueprint index.
        if (_factory is not null || !map.Missions[1].MissionDone)
            return false;

        for (var i = 0; i < map.Factories.Count; i++)
        {
            if (map.Factories[i].CurrentTier != TierOfSecondBlueprint)
                continue;

            _factory = map.Factories[i];
            CurrentTarget = _factory.Transform;
            return true;
        }

        return false;
    }

    public void OnTutorialCompleted()
    {
        IsDone = true;
        SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (IsDone)
        {
            SceneObject.SetActive(false);
            return;
        }

        // A finished tutorial has returned by now, leaving Player, the trees and the market unset.
        base.OnFirstFrame();
        Map.Current.FindAllInChildren(_trees);
        _market = Map.Current.Market!;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Time >= _latestUpdate + DecisionInterval)
        {
            if (_firstStepDone)
                LeadToBlueprint();
            else
                LeadToTreesAndMarket();
        }

        base.OnLateFrame();
    }

    private void LeadToTreesAndMarket()
    {
        _latestUpdate = Clock.Time;
        var mission = Map.Current.Missions[0];
        // At a value of 49 this picks a tree again on each pass; at 50 it picks the market, and
        // later passes go to the branch below.
        if (CurrentTarget != _market.Transform)
        {
            CurrentTarget = mission.CurrentValue >= PlanksWorthSelling ? _market.Transform : GetNearestTree()?.Transform;
        }
        else if (Player.GetItemCount(_woodPlankData) <= 0 || mission.MissionDone)
        {
            _firstStepDone = true;
            ClearTarget();
        }
    }

    private void LeadToBlueprint()
    {
        if (IsBlueprintChangeable())
            ShowPlayerArrow(true);
        else if (_factory is { BlueprintIndex: 1 })
            OnTutorialCompleted();
    }
}
