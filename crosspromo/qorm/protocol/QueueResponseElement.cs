/*
 * Holds what the server says about one ad, with the file addresses typed for each unit through
 * TAssets. ToEntry turns it into a WaterfallEntry, the same type for all units, from which the
 * placement queues are built.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>One ad of the server's answer. The units differ only in their files.</summary>
public abstract class QueueResponseElement<TAssets> where TAssets : class
{
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_store_product_page_id")] public string? appStoreProductPageId;
    [SerializeToJsonAs("alternative_click_url")] public string? alternativeClickUrl;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("impression_url")] public string? impressionUrl;
    [SerializeToJsonAs("app_type")] public string? mediaType;
    public TAssets? assets;

    /// <summary>
    /// The caller picks both addresses, because TAssets has no common members. contentUrl is passed
    /// twice: under ContentKey, where AdData finds the file to download, and again on its own.
    /// </summary>
    internal WaterfallEntry ToEntry(string? hostUrl, string contentUrl) => new(
        appId, AdUnitConfiguration.DefaultPlacement, hostUrl, new() { [WaterfallEntry.ContentKey] = contentUrl }, impressionUrl,
        clickUrl, appName, contentUrl, mediaType, appStoreProductPageId, alternativeClickUrl);
}
