namespace Haulworks.Content;

/// <summary>The looks that an island can have.</summary>
public enum ThemeName
{
    /// <summary>Bright grass, flowers, oaks and fruit trees. Pools are green ponds.</summary>
    Meadow,

    /// <summary>Deep green moss, dark pines and grey rock. Pools are mountain tarns.</summary>
    PineValley,

    /// <summary>Sand, palms and a turquoise sea. Pools are oases.</summary>
    DuneCoast,

    /// <summary>Banded red rock, cacti and a green river. Pools are mineral springs.</summary>
    RedCanyon,

    /// <summary>Snow, ice floes and a dark sea. Pools are melt holes.</summary>
    FrozenFjord,

    /// <summary>Violet ash and basalt at dusk, lit by lamps and embers. Pools are lava.</summary>
    VolcanicHarbour,
}
