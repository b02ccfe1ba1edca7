/*
 * Checks that buildings can be collected once their map is left. UseEveryBuilding builds and uses
 * a factory, an extractor and a boost station and returns only weak references to them. The test
 * then goes to the empty second map, forces a collection and expects no target to be alive.
 */
using System.Runtime.CompilerServices;
using static Haulworks.Tests.TransportMaps;

namespace Haulworks.Tests;

public sealed class MapSwitchTests
{
    [Fact]
    public void Neither_the_prices_nor_the_HUD_nor_a_pooled_boost_hold_on_to_the_buildings_of_a_map_that_was_left()
    {
        using var game = TestGame.Start(Chain.And(Loop).And("boostStation: {at: [20, -8]}"), TinyMap.Empty);
        var buildings = UseEveryBuilding(game);

        game.GoToMap(1);
        GC.Collect();

        Assert.DoesNotContain(buildings, building => building.IsAlive);
    }

    /// <summary>Apart from the test, whose own variables would keep the buildings alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] UseEveryBuilding(TestGame game)
    {
        var (works, mine) = (game.Named<UIFactory>("works"), game.Named<Extractor>("mine"));
        var station = Scene.Find<BoostRevenueInteractable>()!;
        game.Build("works", "mine");
        // The boost is spawned from the mine so that the pool has had a chance to remember it.
        Assert.True(GenericBoostSpawner.Instance!.TrySpawn(mine, Vector3.Zero, 0f, 1f));
        game.StandIn(station.Trigger);
        game.Tap(game.UI.InteractableButtons._normalButton);
        game.StandIn(works._interactionTrigger);
        return [new(works), new(mine), new(station)];
    }
}
