namespace Haulworks.Content;

/// <summary>Which variants of the adapters for ads, analytics and remote configuration a game runs with.</summary>
public sealed class ServiceAdapters
{
    private ServiceAdapters(Type ads, Type analytics, Type remoteConfig) =>
        (AdsType, AnalyticsType, RemoteConfigType) = (ads, analytics, remoteConfig);

    /// <summary>The variants that need nothing outside the game.</summary>
    public static ServiceAdapters Standalone { get; } = Of<DummyAds, DummyAnalytics, DummyRemoteConfig>();

    public Type AdsType { get; }

    public Type AnalyticsType { get; }

    public Type RemoteConfigType { get; }

    public static ServiceAdapters Of<TAds, TAnalytics, TRemoteConfig>()
        where TAds : Ads, new()
        where TAnalytics : Analytics, new()
        where TRemoteConfig : RemoteConfig, new() => new(typeof(TAds), typeof(TAnalytics), typeof(TRemoteConfig));
}
