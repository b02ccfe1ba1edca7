namespace Pryndle.CrossPromo;

/// <summary>One ad, as a source hands it to a controller.</summary>
/// <param name="internalId">The promoted app's identifier.</param>
/// <param name="hostAssetUrl">The page that a web view loads; empty for a unit that needs none.</param>
/// <param name="contentAssetsUrl">Holds the content file's address under <see cref="ContentKey"/>, an image's too.</param>
public readonly record struct WaterfallEntry(
    string? internalId, string targetPlacement, string? hostAssetUrl, Dictionary<string, string> contentAssetsUrl,
    string? impressionUrl, string? clickUrl, string? displayName, string? creationId, string? mediaType,
    string? appStoreProductPageId, string? alternativeClickUrl)
{
    public const string ContentKey = "video";
}
