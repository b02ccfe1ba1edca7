using System.Collections.Concurrent;

namespace Haulworks.Content;

/// <summary>
/// The palette, light, water and plant life of a place. In the lists of scenery, a kind named twice is twice as common.
/// </summary>
internal sealed partial class IslandTheme
{
    private readonly ConcurrentDictionary<PropKind, Mesh> _models = [];

    public required Color Ground { get; init; }

    public required Color DarkGround { get; init; }

    public required Color LightGround { get; init; }

    public required Color HillTop { get; init; }

    public required Color Road { get; init; }

    public required Color Paving { get; init; }

    public required Color Sand { get; init; }

    /// <summary>The bands of a cliff, from the top down; at least two.</summary>
    public required Color[] Strata { get; init; }

    public required Color Rock { get; init; }

    /// <summary>Of bushes and tufts.</summary>
    public required Color Foliage { get; init; }

    /// <summary>The crown of the trees that can be chopped.</summary>
    public required Color Timber { get; init; }

    public TimberShape TimberShape { get; init; }

    public required Color Roofs { get; init; }

    public required Liquid Sea { get; init; }

    public required Liquid Pool { get; init; }

    public required Light Light { get; init; }

    public required PropKind[] Trees { get; init; }

    /// <summary>Waist-high things.</summary>
    public required PropKind[] Shrubs { get; init; }

    /// <summary>Small things that are walked over.</summary>
    public required PropKind[] Litter { get; init; }

    /// <summary>What lies in the sea near the coast.</summary>
    public required PropKind[] Offshore { get; init; }

    /// <summary>What the world map shows.</summary>
    public required PropKind Landmark { get; init; }

    public static IslandTheme Of(MapFile file) => Named(file.Island?.Theme ?? ThemeName.Meadow);

    public static IslandTheme Named(ThemeName name) => name switch
    {
        ThemeName.PineValley => PineValley,
        ThemeName.DuneCoast => DuneCoast,
        ThemeName.RedCanyon => RedCanyon,
        ThemeName.FrozenFjord => FrozenFjord,
        ThemeName.VolcanicHarbour => VolcanicHarbour,
        _ => Meadow,
    };

    /// <summary>A prop in this theme's colours.</summary>
    public Mesh Model(PropKind kind) => _models.GetOrAdd(kind, PropModels.Build, this);
}
