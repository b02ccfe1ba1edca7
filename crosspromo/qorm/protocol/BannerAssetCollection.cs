/*
 * Holds a banner's two image addresses, read from "standard" and "ipad".
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

public sealed class BannerAssetCollection
{
    [SerializeToJsonAs("standard")] public string? standardBannerUrl;
    [SerializeToJsonAs("ipad")] public string? ipadBannerUrl;
}
