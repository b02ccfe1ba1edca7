namespace Haulworks.Content;

/// <summary>Every piece of scenery. Any kind goes with any theme; rock, foliage and roofs take the theme's colours.</summary>
public enum PropKind
{
    // Trees and spires: about 2 across and 3 to 4 high.
    Oak, FruitTree, Poplar, Pine, TallPine, SnowPine, Palm, ShortPalm, Cactus, DeadTree, EmberTree,
    Hoodoo, IceSpire, BasaltColumns,

    // Shrubs and rocks: about 1.3 across and 1 high.
    Bush, BerryBush, Sapling, Agave, BarrelCactus, FallenLog, Boulder, SnowRock, Drift, IceShards, FireCrystals, Vent,

    // Litter, which is walked over.
    Tuft, Flowers, Daisies, Fern, Mushrooms, Pebbles, Gravel, Ripples, Starfish, Shell, Cracks, Bones, Snowballs, Embers,

    // Furniture: 1 to 2.5 across.
    Lamp, Crates, Barrels, Logs, Hay, Bench, Signpost, Well, MineCart, Campfire, Parasol, Snowman,

    // A vegetable bed of 4 by 3, which is walked over.
    Crops,

    // Dwellings and towers: about 4 across. The towers are 6 to 9 high.
    Hut, Cabin, Tent, Igloo, Windmill, Lighthouse, WaterTower,

    // Backdrop. The arch is 8 by 3 and 6 high; the others are about 13 across and 8 high.
    Arch, Pyramid, Mountain, Volcano,

    // The desert. A dune is 8 by 5; a ruin, a sphinx and an adobe house are 4 long, and an obelisk is 4 high.
    Dune, Obelisk, Ruin, Sphinx, Adobe, Urns, Camel, Sandcastle,

    // The frontier. A saloon is 3.5 across; an adit stands against a cliff, and a butte is 6 across and 6 high.
    Saloon, Wagon, Adit, Butte,

    // A port. A terrace is 6.6 by 3 and 4.8 high, a warehouse 5 by 4, a festoon 5.2 long, and a trawler, which floats, 2 by 5.
    Terrace, Warehouse, Containers, Brazier, Festoon, Trawler,

    // The far north. The lodges and the chapel are about 4 across and a tank 3; the whale belongs in the water.
    RedLodge, YellowLodge, Chapel, OilTank, FishRack, Sled, Penguins, Whale,

    // For the water. A pier is 2 by 6, with its middle 3 from the shore.
    Reef, Floe, Iceberg, Buoy, Rowboat, Sailboat, Pier,
}
