namespace Pryndle.CrossPromo;

public abstract class AdUnitConfiguration
{
    public const string DefaultPlacement = "default";

    public string? defaultPlacementIdentifier = DefaultPlacement;

    /// <summary>How many ads of each placement are fetched at the start. Each impression fetches one more.</summary>
    public int adsDownloadedInAdvance = 1;
}
