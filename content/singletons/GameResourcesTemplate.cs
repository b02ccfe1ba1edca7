/*
 * Makes the template that carries GameResources, the registry through which other code, such as
 * the world map, reaches shared assets. Create adds the component, passes it through helpers that
 * each fill a different group of fields, and returns its scene object. Maps are handed over as
 * functions to run later, whereas the item, belt and effect templates are made during the call.
 */
namespace Haulworks.Content;

/// <summary>Fills the asset registry.</summary>
internal static class GameResourcesTemplate
{
    public static SceneObject Create(IReadOnlyList<MapFile> maps)
    {
        var resources = Template.Create("[GAME-RESOURCES]").Add<GameResources>();
        AddMaps(resources, maps);
        AddItems(resources);
        AddTransport(resources);
        AddEffects(resources);
        AddLooks(resources);
        return resources.SceneObject;
    }

    /// <summary>
    /// The position in the list becomes the map's index, and it is passed on to MapBuilder. Maps
    /// and upgrade flags are added in the same pass, so entry i of one belongs to entry i of the
    /// other.
    /// </summary>
    private static void AddMaps(GameResources resources, IReadOnlyList<MapFile> maps)
    {
        foreach (var (index, file) in maps.Index())
        {
            // Only wraps the work: the map is built, and its icon drawn, when these functions are
            // called.
            resources._maps.Add(() => MapBuilder.Build(file, index), () => MapIcon.Draw(file));
            resources._mapsUpgrades.Add(UpgradeFlags.Of(file));
        }
    }

    private static void AddItems(GameResources resources)
    {
        resources._moneyData = Items.Money;
        resources._coinData = Items.Coin;
        resources._rawMaterialDatas = [.. Items.RawMaterials];
        resources._poolableObject = ItemTemplates.Wrapper();
        resources._itemObject = ItemTemplates.Physical();
        resources._itemBox = ItemTemplates.Box();
        resources._itemBoxMaterial = ItemTemplates.BoxMaterial;
    }

    /// <summary>
    /// Height and angle both come from TrackSlope, so change the slope there to keep them in step.
    /// </summary>
    private static void AddTransport(GameResources resources)
    {
        resources._conveyorBelt = BeltTemplate.Create();
        resources._containerModel = ContainerModel.Create();
        resources._railroadSlopeHeight = TrackSlope.Height;
        resources._railroadSlopeAngle = TrackSlope.Angle;
    }

    private static void AddEffects(GameResources resources)
    {
        resources._moneyFX = PooledEffect("MoneyFX", root => Effects.MoneyBurst(root));
        // The sound goes on the effect's own object, so the effect must be made first.
        resources._moneyFX.SceneObject.AddNearbySound(Sounds.Coins).PlayOnWake = true;
        resources._drillingDirtFX = PooledEffect("DirtFX", root => Effects.DirtBurst(root));
        resources._drillingRockFX = PooledEffect("RockFX", root => Effects.RockBurst(root));
        resources._woodCuttingFX = PooledEffect("WoodFX", root => Effects.WoodChips(root));
    }

    private static void AddLooks(GameResources resources)
    {
        resources._fatiguedTextColor = Palette.Amber;
        resources._fullTextColor = Palette.Red;
        resources._uiGrayscaleMaterial = UIMaterials.Grey;
        resources._spriteColorMaterial = UIMaterials.Faded;
        resources._factorySprite = Icons.Factory;
        resources._veryLowRateSprite = RateIcons.VeryLow;
        resources._lowRateSprite = RateIcons.Low;
        resources._equalRateSprite = RateIcons.Equal;
        resources._highRateSprite = RateIcons.High;
        resources._veryHighRateSprite = RateIcons.VeryHigh;
    }

    /// <summary>
    /// Gives an effect a root of its own, lets the callback put the emitter on it, and only then
    /// adds the pooling component that is returned.
    /// </summary>
    private static PoolableParticleFX PooledEffect(string name, Action<SceneObject> addEmitter)
    {
        var root = Template.Create(name);
        addEmitter(root);
        return root.Add<PoolableParticleFX>();
    }
}
