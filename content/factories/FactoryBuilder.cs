namespace Haulworks.Content;

/// <summary>Sets up a map's factories: their recipes, build sites, menus and a model for each rank.</summary>
internal static class FactoryBuilder
{
    private const float DoorDelay = 0.3f;

    /// <summary>A delivery sounds at every tick, several times as often as the market's, and the sounds add up.</summary>
    private const float DeliveryVolume = 0.4f;

    // The menu's camera looks well to the left of the factory's origin, so that is where the building stands.
    private static readonly Vector3 HallPosition = new(-2.4f, 0f, 0f);
    private static readonly Vector3 MatPosition = HallPosition + new Vector3(FactoryLot.DoorX, 0f, -3.5f);
    private static readonly Vector3 BoostDropPosition = new(-3f, 0f, -6.5f);
    private static readonly Bounds Plot = Premises.Room(new(-7.5f, -2f), new(0.5f, 3.2f), FactoryLot.WallHeight);
    /// <summary>The plot, with its front brought out to the doorway's frame and canopy, which stand out from the wall.</summary>
    private static readonly Bounds Walls = Premises.Room(new(-7.5f, -2.3f), new(0.5f, 3.2f), FactoryLot.WallHeight);

    private static readonly Bounds PackingLine = Premises.Room(new(-7.4f, -3f), new(-2.6f, -2f), 1f);

    /// <summary>The floating panels are kept up to date while the player is near enough to see them.</summary>
    private static readonly Vector3 PanelRange = new(44f, 4f, 52f);

    private static readonly Mesh Mat = new MeshBuilder()
        .Mat(Premises.MatSize, Palette.Blue)
        .MatEmblem(Emblems.DropArrow(1.3f), Palette.White)
        .Build("DeliveryMat", grounded: true);

    public static void Build(MapDraft map)
    {
        foreach (var section in map.File.Factories)
            Build(map.Place(section, "Factory"), section);
    }

    private static void Build(SceneObject root, FactorySection section)
    {
        var finished = root.AddChild("Finished");
        var site = Premises.AddSite(root, section.Cost, MatPosition, Plot, finished, ConstructionSteps.FactoryPlan);
        Premises.AddWalls(site, "Body", Walls);
        finished.AddChild("Back").AddSolidPrism(
            PointedBack.Around(Walls.Min.ToVector2XZ(), Walls.Max.ToVector2XZ(), MatPosition.ToVector2XZ()), FactoryLot.WallHeight);
        finished.AddRemovableSolid("PackingLine", PackingLine.Size).Transform.LocalPosition = PackingLine.Center with { Y = 0f };
        root.AddSound().Pitch = new(0.9f, 1.25f);
        root.Get<SoundSource>().Volume = DeliveryVolume;

        var factory = root.Add<Factory>();
        factory.Enabled = false;
        SetEconomy(factory, section);
        factory._moneyDropSound = Sounds.Drop;
        factory._firstSpendDelay = DoorDelay;
        factory._playerTrigger = Premises.AddMat(finished, Mat, MatPosition);
        SupplySigns.AddTo(finished, MatPosition, factory.AllInputItemDatas, factory._color);
        factory._boostSpawnTransform = root.AddChild("BoostDrop", BoostDropPosition).Transform;
        factory._outputTransform = root.AddChild("Output", HallPosition + FactoryLot.Dispatch).Transform;

        // The railroad moves it onto the track.
        factory._trainTrigger = root.AddChild("TrainStop").AddTrigger(Vector3.One);

        FactoryRanks.AddTo(finished.AddChild("Hall", HallPosition), factory);
        AddScreens(factory, finished);
    }

    private static void SetEconomy(Factory factory, FactorySection section)
    {
        factory._type = section.Kind;
        factory._color = FactoryLook.Of(section.Kind).Color;
        factory._blueprints =
        [
            .. section.Blueprints.Select(recipe => new Factory.Blueprint
            {
                Output = recipe.Key,
                Inputs = [.. recipe.Value.Select(input => new Factory.BlueprintInput { Data = input.Key, Count = input.Value })],
            }),
        ];
        factory._allInputItemDatas = [.. section.Blueprints.Values.SelectMany(inputs => inputs.Keys).Distinct()];

        // The factory counts its base time from the second blueprint.
        factory._baseProdTime = section.Seconds + section.SecondsPerTier;
        factory._baseProdTimePerLevel = section.SecondsPerTier;
        factory._prodTimeLevelBonus = section.LevelBonus;
        factory._baseResellValuePerUnit = section.Value;
    }

    private static void AddScreens(Factory factory, SceneObject finished)
    {
        var screens = FactoryScreens.Attach(
            factory.SceneObject,
            Premises.AddInspectZone(finished, Plot, MatPosition),
            factory.SceneObject.AddChild("PanelRange").AddTrigger(PanelRange),
            factory.AllInputItemDatas.Count);

        var first = factory._factoriesRanks[0];
        screens.BlueprintWorldTransform.Position = first.BlueprintWorldTransform.Position;
        screens.StorageWorldTransform.Position = first.StorageWorldTransform.Position;
    }
}
