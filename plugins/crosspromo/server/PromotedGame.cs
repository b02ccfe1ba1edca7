namespace Haulworks.Plugins;

/// <summary>One of the invented games that the local server advertises.</summary>
/// <param name="Slug">Names its addresses, and its video and banner in the creatives folder.</param>
/// <param name="ThemeColor">Of its pages, as HTML writes it.</param>
/// <param name="CountsImpressions">Whether its ads carry an impression address. Those of the others send display events.</param>
public sealed record PromotedGame(string Slug, string Name, string Tagline, string ThemeColor, bool CountsImpressions)
{
    public static IReadOnlyList<PromotedGame> Catalogue { get; } =
    [
        new("cometcaboose", "Comet Caboose", "All aboard for the stars!", "#2B1D66", CountsImpressions: true),
        new("plumkinpop", "Plumkin Pop", "Match three and make jam!", "#B8336F", CountsImpressions: false),
        new("minnowbay", "Minnow Bay", "Cast off and reel them in!", "#0E6394", CountsImpressions: true),
    ];

    public string AppId => $"example.varnook.{Slug}";
}
