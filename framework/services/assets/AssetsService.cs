namespace Pryndle.Assets;

/// <summary>Clears the cache of what is no longer configured, or has long gone unused, each time it starts.</summary>
[RequiredServices]
public sealed partial class AssetsService : CoreService, IAssetsService
{
    private readonly List<string> _defaultVariants = [];

    // Ads that are ready point at these, so they never make room for others. Guarded by itself.
    private readonly HashSet<string> _usedThisRun = [];
    private AssetsConfigNode _config = new();

    private IEnumerable<ConfiguredAsset> AllVariants =>
        from resource in _config.resources
        from variant in resource.HasVariants ? resource.variants : [resource.defaultVariant]
        select new ConfiguredAsset(resource, variant);

    public void AddDefaultVariant(string variant) => _defaultVariants.Add(variant);

    public IReadOnlyList<string> GetDefaultVariants() => _defaultVariants;

    protected override void Initialize()
    {
        _config = Core.Config.GetConfigNode<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        ClearCache();
    }

    protected override void Deinitialize()
    {
        _defaultVariants.Clear();
        foreach (var asset in AllVariants)
            asset.Variant.DownloadRequest?.CancelDownload();

        _config = new AssetsConfigNode();
    }

    private static TextureRequest NewRequest(Action<ITextureRequest>? ended, Action<float>? progressUpdated)
    {
        var request = new TextureRequest();
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    private static BundleRequest NewRequest(Action<IBundleRequest>? ended, Action<float>? progressUpdated)
    {
        var request = new BundleRequest();
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    private void ClearCache()
    {
        var configured = AllVariants.Select(asset => asset.Cached.FullBasePath).ToHashSet();
        foreach (var (entry, file) in Cache.List(Cache.ResourcesFolder))
        {
            if (!configured.Contains(entry.FullBasePath) && entry.Delete())
                Log.InfoFormat("Removed undefined assets resource from the cache: {0}", file);
        }

        var retention = TimeSpan.FromDays(_config.temporaryResourcesRetention);
        foreach (var (entry, file) in Cache.List(Cache.TemporaryFolder))
        {
            if (IsTooLarge(entry) && entry.Delete(keepsFolders: true))
                Log.InfoFormat("Removed assets temporary file larger than allowed from the cache: {0}", file);
            else if (Clock.UtcNow - File.GetLastAccessTimeUtc(Cache.FullPath(file)) > retention && entry.Delete(keepsFolders: true))
                Log.InfoFormat("Removed unused assets temporary file from the cache: {0}", file);
        }

        Cache.DeleteUnfinishedDownloads();
    }
}
