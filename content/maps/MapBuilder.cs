namespace Haulworks.Content;

/// <summary>Turns a <see cref="MapFile"/> into a map template, by handing each section to the builder of its feature.</summary>
public static class MapBuilder
{
    public static Map Build(MapFile file, int index)
    {
        var map = new MapDraft(file, index);
        AddRawMaterials(map);
        AddBuildings(map);
        AddTransport(map);
        AddProgression(map);

        // The land makes room for everything else, and its scenery fills what is left.
        IslandBuilder.Build(map);
        return map.Map;
    }

    private static void AddRawMaterials(MapDraft map)
    {
        DigAreaBuilder.Build(map);
        WoodBuilder.Build(map);
    }

    private static void AddBuildings(MapDraft map)
    {
        FactoryBuilder.Build(map);
        ExtractorBuilder.Build(map);
        BridgeBuilder.Build(map);
        MarketBuilder.Build(map);
        BoostStationBuilder.Build(map);
        UpgradeStationBuilder.Build(map);
    }

    /// <summary>Belts and track find the buildings that they serve by name, so they come after them.</summary>
    private static void AddTransport(MapDraft map)
    {
        var rail = RailroadBuilder.Build(map);
        ConveyorBuilder.Build(map, rail);
        CargoBuilder.Build(map, rail);
    }

    private static void AddProgression(MapDraft map)
    {
        RaisedCameraBuilder.Build(map);
        MissionBuilder.Build(map);
        TutorialBuilder.Build(map);
    }
}
