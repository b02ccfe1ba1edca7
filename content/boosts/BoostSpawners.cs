namespace Haulworks.Content;

/// <summary>The three boost spawners. They live on the game's root, so that their timers run on from map to map.</summary>
public static class BoostSpawners
{
    public static void AddTo(SceneObject gameRoot)
    {
        var spawners = gameRoot.AddChild("BoostSpawners");
        spawners.Add<InventoryBoostSpawner>(spawner => spawner._inventoryBoost = BoostTemplates.Inventory());
        spawners.Add<DrillBoostSpawner>(spawner => spawner._drillBoost = BoostTemplates.Drill());
        spawners.Add<GenericBoostSpawner>(spawner =>
        {
            spawner._fastForwardBoost = BoostTemplates.Cash();

            // One template serves all types of a building, since a boost shows the model for the type it is dropped for.
            spawner._factoryToolsBoost = spawner._factoryFurnituresBoost = spawner._factoryHardwaresBoost =
                spawner._factoryHousewaresBoost = BoostTemplates.Factory();
            spawner._extractorIronBoost = spawner._extractorWoodBoost = spawner._extractorGlassBoost =
                spawner._extractorCopperBoost = spawner._extractorOilBoost = BoostTemplates.Extractor();
        });
    }
}
