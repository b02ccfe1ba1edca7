/*
 * Judges whether a player on foot can get to what a map offers, by searching the walk map for ways
 * from the origin, which serves as the start. CheckStart waits until the ground there is walkable,
 * so it has to come before the other checks. PayForAllInReach then opens the sites, and
 * CheckTargets judges the map as those payments left it. CanPay, CanChop and CanEnter only choose
 * a place and a distance, and Leads decides. Failures go to Expect, which notes them and lets the
 * inspection go on.
 */
namespace Haulworks.Tools;

internal sealed partial class MapInspection
{
    private const float AxeReach = 2f;

    /// <summary>The walk map takes a moment to notice an obstacle that has come or gone.</summary>
    private const float SettlingSeconds = 1f;

    private WalkFilter Filter => Navigation.Instance.GetQueryFilter(_game.Player.GameCharacter.Navigation.Size, isFlight: false);

    /// <summary>Trees grow back, so with them and a market a player who has spent everything can always go on.</summary>
    private void CheckStart()
    {
        _game.RunUntil(() => Leads(Vector3.Zero, 1f), "the ground around the start becoming walkable");
        var market = _game.Map.FindInChildren<Market>();
        Expect(market is not null && CanEnter(market._spendArea._playerTrigger), _file, "no market is in reach at the start");
        Expect(_game.Map.Trees.Any(CanChop), _file, "no tree can be walked to at the start, so a player can be stranded");
    }

    /// <summary>
    /// Sites open in waves, since a bridge paid for in one pass can bring others into reach for the
    /// next. Each pass takes at least one site off the list, so the loop ends. A site never reached
    /// stays unpaid and is tested again in CheckTargets.
    /// </summary>
    private void PayForAllInReach()
    {
        var unpaid = Sites.ToList();
        while (unpaid.FindAll(CanPay) is { Count: > 0 } inReach)
        {
            inReach.ForEach(section => Pay(Built(section).Get<Unlockable>()));
            unpaid.RemoveAll(inReach.Contains);
            // Without this wait, the next pass could search a walk map from before the payments
            // and end the loop too early.
            _game.Run(SettlingSeconds);
        }
    }

    private void Pay(Unlockable site)
    {
        // A buried site is dug out before it is paid for. The first dig area that meets the
        // burial's collider loses its points inside it, and First throws if there is no such area.
        if (site.FindInChildren<StuckByDigArea>() is { } burial)
        {
            var area = _game.Map.DigAreas.First(area => area.Bounds.Intersects(burial._collider.Bounds));
            area.RemovePointsInsideCollider(burial._collider);
            area.LoadData(area.Data!);
        }

        site.Enabled = true;
        _game.GiveMoney(site.RequireMoneyLeft);
        _game.StandIn(site._spendTrigger);
        _game.RunUntil(() => site.IsUnlocked, $"the site \"{site.Name}\" opening once paid for");
        _game.StandAt(Vector3.Zero);
    }

    /// <summary>With everything built, the most is in the way.</summary>
    private void CheckTargets()
    {
        foreach (var section in Sites)
            Expect(CanPay(section), section, "its pad cannot be walked to");

        foreach (var section in Buildings)
        {
            var (door, drop) = DoorAndBoostDrop(Built(section));
            Expect(door is null || CanEnter(door), section, "its mat cannot be walked to");
            Expect(
                drop is null || Leads(drop.Position, BoostDropTimer.BoostSpawnMaxDistance),
                section, "its boosts would land out of reach, in front of its mat");
        }

        foreach (var wood in _file.Woods)
        {
            foreach (var tree in Built(wood).FindAllInChildren<TreeInteractable>())
                Expect(CanChop(tree), wood, $"the tree at {Describe(tree.Transform.Position)} cannot be walked to");
        }

        foreach (var area in _file.DigAreas)
        {
            // The corners are drawn in by half a unit on each axis: an area of 10 by 6 is tested
            // at 4.5 and 2.5 from its middle.
            foreach (var corner in Outline.Rectangle(area.Size / 2f - new Vector2(0.5f)))
            {
                var spot = area.Position + corner.ToVector3XZ(0f);
                Expect(Leads(spot, AxeReach), area, $"its corner at {Describe(spot)} cannot be walked to");
            }
        }

        foreach (var area in _file.RaisedCamera)
            Expect(CanEnter(Built(area).FindInChildren<Collider>()!), area, "it cannot be walked into");

        foreach (var bridge in _file.Bridges)
        {
            // One unit past the forward end: a bridge 8 long is tested 5 ahead of its middle.
            var beyond = Built(bridge).TransformPoint(Direction.Forward * (bridge.Length / 2f + 1f));
            Expect(Leads(beyond, 0.5f), bridge, "it leads to nowhere that can be walked on");
        }
    }

    /// <summary>
    /// The first match wins. A building with none of these parts, such as a bridge, yields nulls,
    /// which CheckTargets lets pass.
    /// </summary>
    private static (Collider? Door, Transform? BoostDrop) DoorAndBoostDrop(Transform building) => building switch
    {
        _ when building.Find<Factory>() is { } factory => (factory._playerTrigger, factory._boostSpawnTransform),
        _ when building.Find<Extractor>() is { } extractor => (extractor._playerTrigger, extractor._boostSpawnTransform),
        _ when building.Find<Upgrade>() is { } station => (station._ui._playerTrigger, null),
        _ => (building.FindInChildren<Market>()?._spendArea._playerTrigger
            ?? building.FindInChildren<BoostRevenueInteractable>()?.Trigger, null),
    };

    private static string Describe(Vector3 place) => GridPath.Describe(Vector2.Round(place.ToVector2XZ()));

    private bool CanPay(PaidSection site) => CanEnter(Built(site).Get<Unlockable>()._spendTrigger);

    private bool CanChop(TreeInteractable tree) => Leads(tree.Transform.Position, AxeReach);

    /// <summary>
    /// The smaller half-width keeps the way's end within the trigger's bounds: for bounds of 4 by 2
    /// it must come within 1 of the centre.
    /// </summary>
    private bool CanEnter(Collider trigger) =>
        Leads(trigger.Bounds.Center, Math.Min(trigger.Bounds.Extents.X, trigger.Bounds.Extents.Z));

    /// <summary>Whether a way leads from the start to within a distance of a place.</summary>
    private bool Leads(Vector3 place, float within)
    {
        // A path can be found and still stop short of its goal, so its last corner is measured,
        // and against the place itself rather than the nearest walkable point. Height is ignored.
        var path = new WalkPath();
        return Walking.FindNearest(place with { Y = 0f }, within, Filter, out var goal)
            && Walking.FindPath(Vector3.Zero, goal, Filter, path)
            && Vector3Utils.DistanceXZ(path.Corners[^1], place) <= within;
    }
}
