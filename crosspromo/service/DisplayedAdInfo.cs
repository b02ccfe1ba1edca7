namespace Pryndle.CrossPromo;

/// <summary>What the impression and click targets are told about an ad.</summary>
/// <param name="creationId">The address of the creative's main file.</param>
/// <param name="alternativeClickUrl">An address to open instead of the click address.</param>
public readonly record struct DisplayedAdInfo(
    string? placementIdentifier, string? creationId, string? promotedAppId, string? promotedAppName, string? clickTrackingUrl,
    string? impressionTrackingUrl, string? promotedMediaType, string? appStoreProductPageId, string? alternativeClickUrl);
