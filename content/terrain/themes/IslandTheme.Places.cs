/*
 * Holds one shared instance for each island theme, which `Named` picks by `ThemeName` and which
 * also keeps the props built in its colours. `required` makes the compiler reject a theme without
 * a colour or a scenery list, while `TimberShape`, the parts of `Light` and a liquid's glow fall
 * back to their defaults. A kind's share of a list is its count over the length of the list, so
 * one more entry makes the others rarer. Members of this class win over the imported prop names,
 * so a kind that shares its name with a property must be written in full.
 */
using static Haulworks.Content.PropKind;

namespace Haulworks.Content;

internal sealed partial class IslandTheme
{
    /// <summary>
    /// Also the fallback, both for a map file without an island and for a name that the switch in
    /// `Named` does not list. Its light is the default one untouched, so a change to the defaults
    /// in `Light` shows here in full, but elsewhere only where a theme sets no value of its own.
    /// Oak has three of the five tree entries, or 60%, and tufts are half of the litter.
    /// </summary>
    private static readonly IslandTheme Meadow = new()
    {
        Ground = Color.Hex(0x86D152),
        DarkGround = Color.Hex(0x78C64B),
        LightGround = Color.Hex(0x96DB5C),
        HillTop = Color.Hex(0x7CCB50),
        Road = Color.Hex(0xEBCB8B),
        Paving = Color.Hex(0xE2DCCF),
        Sand = Color.Hex(0xF7E2A4),
        Strata = [Color.Hex(0xC98F57), Color.Hex(0xA9713F), Color.Hex(0xB97F4B)],
        Rock = Color.Hex(0xAEB1BC),
        Foliage = Color.Hex(0x55B848),
        Timber = Color.Hex(0xC4DC3C),
        Roofs = Color.Hex(0xE5563F),
        Sea = new(Color.Hex(0x1F9BE3), Color.Hex(0x5FDDE6), Color.Hex(0xFFFFFF)),
        Pool = new(Color.Hex(0x2FA9A0), Color.Hex(0x7ADFC0), Color.Hex(0xE9FFF2)),
        Light = new(),
        Trees = [Oak, Oak, Oak, FruitTree, Poplar],
        Shrubs = [Bush, Bush, BerryBush, Boulder],
        Litter = [Tuft, Tuft, Tuft, Tuft, Flowers, Flowers, Daisies, Pebbles],
        Offshore = [Reef],
        Landmark = Windmill,
    };

    /// <summary>
    /// Sky and equator keep their defaults, and so does the ambient light from the ground, which
    /// `Daylight` derives from the equator. The fog starts at 52 whatever the theme, so a
    /// visibility of 190 packs the haze into 138 units, against 208 for the default of 260. Pine
    /// has three of the four tree entries.
    /// </summary>
    private static readonly IslandTheme PineValley = new()
    {
        Ground = Color.Hex(0x5DB866),
        DarkGround = Color.Hex(0x50AA5F),
        LightGround = Color.Hex(0x70C46C),
        HillTop = Color.Hex(0x4FA862),
        Road = Color.Hex(0xD2AE7A),
        Paving = Color.Hex(0xC4C6CB),
        Sand = Color.Hex(0xDCCFA8),
        Strata = [Color.Hex(0x9AA0AE), Color.Hex(0x7C8496), Color.Hex(0x8C93A3)],
        Rock = Color.Hex(0x9CA4B4),
        Foliage = Color.Hex(0x3A9A55),
        Timber = Color.Hex(0xF2B233),
        Roofs = Color.Hex(0xB5523B),
        Sea = new(Color.Hex(0x1B7FB8), Color.Hex(0x4CC6CC), Color.Hex(0xF2FFFF)),
        Pool = new(Color.Hex(0x1D8FA8), Color.Hex(0x6FD9D2), Color.Hex(0xFFFFFF)),
        Light = new()
        {
            Direction = new(-0.4f, -0.76f, 0.5f),
            Sun = new(0.5f, 0.43f, 0.27f),
            Haze = new(0.78f, 0.92f, 0.9f),
            Visibility = 190f,
        },
        Trees = [Pine, Pine, Pine, TallPine],
        Shrubs = [Bush, Boulder, Boulder, Sapling, BerryBush],
        Litter = [Tuft, Tuft, Tuft, Tuft, Fern, Fern, Fern, Mushrooms, Pebbles, Daisies],
        Offshore = [Reef],
        Landmark = Mountain,
    };

    /// <summary>
    /// The sun stands steepest here, with a y of -0.85 against the default -0.8. Visibility is not
    /// set, so the view stays as long as in the default light. Ripples have three of the eight
    /// litter entries, as many as the tufts.
    /// </summary>
    private static readonly IslandTheme DuneCoast = new()
    {
        Ground = Color.Hex(0xF7D38A),
        DarkGround = Color.Hex(0xF0C477),
        LightGround = Color.Hex(0xFCE0A3),
        HillTop = Color.Hex(0xF5C979),
        Road = Color.Hex(0xE0A468),
        Paving = Color.Hex(0xF1EBDD),
        Sand = Color.Hex(0xFFEDC6),
        Strata = [Color.Hex(0xEBA25E), Color.Hex(0xCF8250), Color.Hex(0xFAD298)],
        Rock = Color.Hex(0xD8B48A),
        Foliage = Color.Hex(0x7DBE4A),
        Timber = Color.Hex(0x9FD640),
        Roofs = Color.Hex(0x2F9BD6),
        Sea = new(Color.Hex(0x12AEDB), Color.Hex(0x6FF0DC), Color.Hex(0xFFFFFF)),
        Pool = new(Color.Hex(0x14B8B0), Color.Hex(0x86F0D0), Color.Hex(0xFFFFFF)),
        Light = new()
        {
            Direction = new(-0.25f, -0.85f, 0.46f),
            Sun = new(0.39f, 0.34f, 0.23f),
            Sky = new(0.69f, 0.71f, 0.8f),
            Haze = new(1f, 0.96f, 0.84f),
        },
        Trees = [Palm, Palm, ShortPalm],
        Shrubs = [Agave, Agave, Boulder, Bush],
        Litter = [Tuft, Tuft, Tuft, Fern, Ripples, Ripples, Ripples, Pebbles],
        Offshore = [Reef],
        Landmark = Pyramid,
    };

    /// <summary>
    /// The juniper shape makes `TimberModels` use `Timber` for flat pads, each lighter than the one
    /// below, in place of tiers. This cliff has four bands where the other themes have three, so
    /// code that reads `Strata` must go by its length. Of six tree entries three are cacti, two
    /// hoodoos and one a dead tree.
    /// </summary>
    private static readonly IslandTheme RedCanyon = new()
    {
        Ground = Color.Hex(0xEDAE74),
        DarkGround = Color.Hex(0xE49E66),
        LightGround = Color.Hex(0xF3BF87),
        HillTop = Color.Hex(0xDD7C4B),
        Road = Color.Hex(0xF7DBAE),
        Paving = Color.Hex(0xD9C3AA),
        Sand = Color.Hex(0xF2C78E),
        Strata = [Color.Hex(0xC9573A), Color.Hex(0xE8935C), Color.Hex(0xA8432F), Color.Hex(0xF0B583)],
        Rock = Color.Hex(0xBC6547),
        Foliage = Color.Hex(0x7FAE4A),
        Timber = Color.Hex(0x9AAE4C),
        TimberShape = TimberShape.Juniper,
        Roofs = Color.Hex(0x2BA59B),
        Sea = new(Color.Hex(0x178F9C), Color.Hex(0x5CD6BE), Color.Hex(0xF4FFF4)),
        Pool = new(Color.Hex(0x1FB5C9), Color.Hex(0x9BF0D2), Color.Hex(0xFFF3B8)),
        Light = new()
        {
            Direction = new(-0.45f, -0.74f, 0.5f),
            Sun = new(0.5f, 0.42f, 0.27f),
            Sky = new(0.66f, 0.65f, 0.77f),
            Haze = new(1f, 0.82f, 0.62f),
            Visibility = 200f,
        },
        Trees = [Cactus, Cactus, Cactus, Hoodoo, Hoodoo, DeadTree],
        Shrubs = [Boulder, Boulder, BarrelCactus, Agave, Bush],
        Litter = [Tuft, Tuft, Tuft, Tuft, Tuft, Fern, Flowers, Pebbles, Pebbles, Pebbles, Cracks, Cracks],
        Offshore = [Reef],
        Landmark = Arch,
    };

    /// <summary>
    /// On the snowy spruce `Timber` tints just the needles, since the snow on them comes from the
    /// palette. The haze closes in over 118 units, from 52 to 170. Snow pines have five of the six
    /// tree entries and floes three of the four offshore ones, so a single new entry offshore would
    /// cut the floes from 75% to 60%.
    /// </summary>
    private static readonly IslandTheme FrozenFjord = new()
    {
        Ground = Color.Hex(0xEDF4FC),
        DarkGround = Color.Hex(0xDAE8F7),
        LightGround = Color.Hex(0xFAFDFF),
        HillTop = Color.Hex(0xF3F8FE),
        Road = Color.Hex(0xBFD0E8),
        Paving = Color.Hex(0xC9B29C),
        Sand = Color.Hex(0xC6E6F5),
        Strata = [Color.Hex(0x8FC4E4), Color.Hex(0x6C8DB5), Color.Hex(0xA9D6EE)],
        Rock = Color.Hex(0x8896B2),
        Foliage = Color.Hex(0x4F9A8C),
        Timber = Color.Hex(0x3FAE7E),
        TimberShape = TimberShape.SnowySpruce,
        Roofs = Color.Hex(0xD9483B),
        Sea = new(Color.Hex(0x1A5C9E), Color.Hex(0x56B9DE), Color.Hex(0xFFFFFF)),
        Pool = new(Color.Hex(0x5FBFE6), Color.Hex(0xBDEBFA), Color.Hex(0xFFFFFF)),
        Light = new()
        {
            Direction = new(-0.45f, -0.68f, 0.58f),
            Sun = new(0.44f, 0.36f, 0.2f),
            Sky = new(0.68f, 0.75f, 0.87f),
            Haze = new(0.88f, 0.94f, 1f),
            Weather = WeatherStyles.Snowfall,
            Visibility = 170f,
        },
        Trees = [SnowPine, SnowPine, SnowPine, SnowPine, SnowPine, IceSpire],
        Shrubs = [SnowRock, SnowRock, IceShards, Drift, Sapling, BerryBush],
        Litter = [Tuft, Pebbles, Snowballs, Snowballs, Ripples],
        Offshore = [Floe, Floe, Floe, Iceberg],
        Landmark = Chapel,
    };

    /// <summary>
    /// Sets every part of the light itself, so changed defaults in `Light` do not reach it. The
    /// equator counts twice, because `Daylight` darkens it by 0.3 for the light from the ground.
    /// With a y of -0.6 the sun is the lowest of all themes, about 37 degrees up. The pool's glow
    /// of 1 goes into its water material, while the sea keeps 0.
    /// </summary>
    private static readonly IslandTheme VolcanicHarbour = new()
    {
        Ground = Color.Hex(0x6F6A94),
        DarkGround = Color.Hex(0x625D88),
        LightGround = Color.Hex(0x5F8590),
        HillTop = Color.Hex(0x4F8A84),
        Road = Color.Hex(0xB2A0AE),
        Paving = Color.Hex(0xD2BDB0),
        Sand = Color.Hex(0x4C486C),
        Strata = [Color.Hex(0x6A5E7E), Color.Hex(0x4E4563), Color.Hex(0x8A5C6C)],
        Rock = Color.Hex(0x6C6388),
        Foliage = Color.Hex(0x3FAE96),
        Timber = Color.Hex(0xF08A4B),
        Roofs = Color.Hex(0x2FA7A0),
        Sea = new(Color.Hex(0x25348C), Color.Hex(0x3C8CCB), Color.Hex(0xFFD9C8)),
        Pool = new(Color.Hex(0xF2401A), Color.Hex(0xFF8A1F), Color.Hex(0xFFE066), Glow: 1f),
        Light = new()
        {
            Direction = new(-0.55f, -0.6f, 0.58f),
            Sun = new(0.74f, 0.46f, 0.2f),
            Sky = new(0.55f, 0.62f, 0.8f),
            Equator = new(0.62f, 0.6f, 0.8f),
            Haze = new(0.85f, 0.45f, 0.5f),
            Visibility = 170f,
            Weather = WeatherStyles.Embers,
            IsDusk = true,
        },
        Trees = [Palm, ShortPalm, BasaltColumns, EmberTree, EmberTree],
        Shrubs = [Boulder, Vent, FireCrystals, Agave, Agave, Bush],
        Litter = [Tuft, Tuft, Fern, Fern, Fern, Pebbles, Pebbles, Flowers, Embers],
        Offshore = [Reef],
        Landmark = Volcano,
    };
}
