/*
 * Turns a kind of prop and an island's theme into a finished mesh. Build looks up the kind's
 * recipe in one table, runs it on a fresh MeshBuilder and names the mesh after the kind; the
 * shapes themselves come from extension methods in classes such as Plants, Rocks and Northland.
 * SmokeOf is a separate lookup, which Furnishing uses to place smoke on a prop. The two are not
 * linked: the four kinds built with House are listed again there for their chimney, so a new kind
 * of house needs an entry in both.
 */
using static Haulworks.Content.PropKind;

namespace Haulworks.Content;

/// <summary>Which model each kind of prop has.</summary>
internal static class PropModels
{
    /// <summary>
    /// Each recipe must return the builder it was given, with its parts added. A recipe that
    /// ignores the theme looks alike on every island. Entries are set through the indexer, so a
    /// kind listed twice raises no error and the later recipe wins. Scaled affects only what its
    /// lambda adds: the whale's foam is stretched by 1.8 along z but the whale is not, whereas the
    /// sailboat's hull and sail grow together by 1.4. A sapling is a conifer of two tiers, 2.67
    /// high, shrunk by 0.45 to about 1.2.
    /// </summary>
    private static readonly Dictionary<PropKind, Func<MeshBuilder, IslandTheme, MeshBuilder>> Builders = new()
    {
        [Oak] = (model, _) => model.Broadleaf(Palette.Leaf),
        [FruitTree] = (model, _) => model.Broadleaf(Palette.Pink.Lighter(0.2f)),
        [Poplar] = (model, _) => model.Poplar(),
        [Pine] = (model, _) => model.Conifer(3, Palette.Forest),
        [TallPine] = (model, _) => model.Conifer(4, Color.Hex(0x22795A)),
        [SnowPine] = (model, _) => model.Conifer(3, Color.Hex(0x2F7F72), isSnowy: true),
        [Palm] = (model, _) => model.Palm(3.2f),
        [ShortPalm] = (model, _) => model.Palm(2.1f),
        [Cactus] = (model, _) => model.Cactus(),
        [DeadTree] = (model, _) => model.BareTree(),
        [EmberTree] = (model, _) => model.Broadleaf(Color.Hex(0xD9486B)),
        [Bush] = (model, theme) => model.Bush(theme.Foliage),
        [BerryBush] = (model, theme) => model.Bush(theme.Foliage.Darker(0.1f)).Berries(),
        [Sapling] = (model, _) => model.Scaled(new(0.45f), small => small.Conifer(2, Palette.Leaf)),
        [Agave] = (model, theme) => model.Blades(7, new(0.75f, 0.8f), 0.2f, theme.Foliage),
        [BarrelCactus] = (model, _) => model.BarrelCactus(),
        [FallenLog] = (model, _) => model.Log(new(0f, 0.3f, 0f), 1.5f, 0.32f),

        [Hoodoo] = (model, theme) => model.Hoodoo(theme.Strata),
        [IceSpire] = (model, _) => model.Scaled(new(1.7f, 2.5f, 1.7f), tall => tall.Crystals(Palette.Ice, 0.25f)),
        [BasaltColumns] = (model, theme) => model.Columns(theme.Rock),
        [Boulder] = (model, theme) => model.Boulder(theme.Rock),
        [SnowRock] = (model, theme) =>
            model.Boulder(theme.Rock).Rock(new(0f, 0.55f, 0f), new(1.05f, 0.42f, 0.95f), Palette.Snow, 2),
        [Drift] = (model, _) => model.Scaled(new(1.2f, 0.6f, 0.9f), low => low.Dome(Vector3.Zero, 0.75f, Palette.Snow, 7)),
        [IceShards] = (model, _) => model.Crystals(Color.Hex(0x8FD8F5), 0.3f),
        [FireCrystals] = (model, _) => model.Crystals(Color.Hex(0xFF8A3C), 0.75f),
        [Vent] = (model, theme) => model.Fumarole(theme.Rock),
        [Reef] = (model, theme) => model.Foam(1f, theme).At(new(0f, -0.15f, 0f), awash => awash.Boulder(theme.Rock)),
        [Floe] = (model, _) => model.Floe(),
        [Iceberg] = (model, theme) =>
            model.Foam(1.4f, theme).Rock(new(0f, -0.2f, 0f), new(2.3f, 1.9f, 2f), Palette.Ice.Lighter(0.5f), 5),

        [Tuft] = (model, theme) => model.Blades(4, new(0.2f, 0.34f), 0.09f, theme.Foliage.Lighter(0.08f)),
        [Fern] = (model, theme) => model.Blades(6, new(0.48f, 0.32f), 0.13f, theme.Foliage.Darker(0.08f)),
        [Flowers] = (model, _) => model.Flowers(Palette.Pink, Palette.Yellow),
        [Daisies] = (model, _) => model.Flowers(Palette.White, Palette.White),
        [Mushrooms] = (model, _) => model.Mushrooms(),
        [Pebbles] = (model, theme) => model.Pebbles(theme.Rock, 0.16f),
        [Gravel] = (model, theme) => model.Pebbles(theme.Road.Darker(0.1f), 0.04f),
        [Snowballs] = (model, _) => model.Pebbles(Color.White, 0.2f),
        [Ripples] = (model, theme) => model.Ripples(theme.DarkGround.Darker(0.06f)),
        [Starfish] = (model, _) => model.Patch(new(0f, 0.03f, 0f), Outline.Star(0.3f, 0.12f), Color.Hex(0xFF7B6B)),
        [Shell] = (model, _) => model.Rod(new(-0.15f, 0.06f, 0f), new(0.25f, 0.03f, 0f), 0.15f, Color.Hex(0xFFE3E0), 5, 0f),
        [Cracks] = (model, theme) => model.Cracks(theme.DarkGround.Darker(0.18f)),
        [Embers] = (model, _) => model.Glowing(hot => hot.Cracks(Palette.Lava.Lighter(0.1f))),
        [Bones] = (model, _) => model.Bones(),

        [Lamp] = (model, _) => model.Lamp(),
        [Crates] = (model, _) => model.Crates(),
        [Barrels] = (model, theme) => model.Barrels(theme.Roofs),
        [Logs] = (model, _) => model.Logs(),
        [Hay] = (model, _) => model.Hay(),
        [Bench] = (model, _) => model.Bench(),
        [Signpost] = (model, _) => model.Signpost(),
        [Well] = (model, theme) => model.Well(theme.Roofs),
        [MineCart] = (model, theme) => model.MineCart(theme.Rock),
        [Campfire] = (model, _) => model.Campfire(),
        [Parasol] = (model, _) => model.Parasol(),
        [Snowman] = (model, _) => model.Snowman(),
        [Crops] = (model, _) => model.Crops(),

        [Hut] = (model, theme) => model.House(Palette.Cream, theme.Roofs),
        [Cabin] = (model, theme) => model.House(Palette.Walnut, theme.Roofs).LogCorners(),
        [Tent] = (model, theme) => model.Tent(theme.Roofs),
        [Igloo] = (model, _) => model.Igloo(),
        [Windmill] = (model, theme) => model.Windmill(theme.Roofs),
        [Lighthouse] = (model, _) => model.Lighthouse(),
        [WaterTower] = (model, theme) => model.WaterTower(theme.Roofs),
        [Arch] = (model, theme) => model.Arch(theme.Strata),
        [Pyramid] = (model, theme) => model.Pyramid(theme.Strata),
        [Mountain] = (model, theme) => model.Mountain(theme.Rock),
        [Volcano] = (model, theme) => model.Volcano(theme.Rock),

        [Dune] = (model, theme) => model.Dune(theme.LightGround, theme.Strata[0]),
        [Obelisk] = (model, _) => model.Obelisk(),
        [Ruin] = (model, _) => model.Ruin(),
        [Sphinx] = (model, _) => model.Sphinx(),
        [Adobe] = (model, theme) => model.Adobe(theme.Roofs),
        [Urns] = (model, _) => model.Urns(),
        [Camel] = (model, _) => model.Camel(),
        [Sandcastle] = (model, _) => model.Sandcastle(),

        [Saloon] = (model, theme) => model.Saloon(theme.Roofs),
        [Wagon] = (model, _) => model.Wagon(),
        [Adit] = (model, _) => model.Adit(),
        [Butte] = (model, theme) => model.Butte(theme.Strata),

        [Terrace] = (model, _) => model.Terrace(),
        [Warehouse] = (model, theme) => model.Warehouse(theme.Roofs),
        [Containers] = (model, _) => model.Containers(),
        [Brazier] = (model, _) => model.Brazier(),
        [Festoon] = (model, _) => model.Festoon(),
        [Trawler] = (model, theme) => model.Trawler(theme.Roofs),

        [RedLodge] = (model, _) => model.House(Palette.Red, Palette.Slate).LogCorners(),
        [YellowLodge] = (model, theme) => model.House(Palette.Amber, theme.Roofs).LogCorners(),
        [Chapel] = (model, _) => model.Chapel(),
        [OilTank] = (model, theme) => model.OilTank(theme.Roofs),
        [FishRack] = (model, _) => model.FishRack(),
        [Sled] = (model, _) => model.Sled(),
        [Penguins] = (model, _) => model.Penguins(),
        [Whale] = (model, theme) => model.Scaled(new(1f, 1f, 1.8f), wake => wake.Foam(1.35f, theme)).Whale(),

        [Buoy] = (model, theme) => model.Foam(0.7f, theme).Buoy(),
        [Rowboat] = (model, theme) => model.Boat(theme.Roofs),
        [Sailboat] = (model, theme) => model.Scaled(new(1.4f), large => large.Boat(Palette.White).Sail(theme.Roofs)),
        [Pier] = (model, _) => model.Pier(),
    };

    /// <summary>
    /// Every call runs the recipe again and makes a new mesh, as nothing is remembered here; a
    /// caller that places many copies should hold on to the result. A kind without a recipe throws
    /// KeyNotFoundException, so a new member of PropKind needs its entry in the table before
    /// anything asks for it. The mesh's name is the member's own name, such as "Oak", and so
    /// changes when the member is renamed. All kinds are built as grounded, even those that float.
    /// </summary>
    public static Mesh Build(PropKind kind, IslandTheme theme) =>
        Builders[kind](new MeshBuilder(), theme).Build($"{kind}", grounded: true);

    /// <summary>Where a prop smokes, and how much beside a chimney.</summary>
    public static (Vector3 Vent, float Size)? SmokeOf(PropKind kind) => kind switch
    {
        Hut or Cabin or RedLodge or YellowLodge => (Dwellings.ChimneyTop, 0.6f),
        Campfire => (Direction.Up, 0.5f),
        _ => null,
    };
}
