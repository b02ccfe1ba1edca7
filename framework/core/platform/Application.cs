namespace Pryndle.Engine;

/// <summary>
/// The application's folders, copied from the engine so that any thread can build paths. A host may set others.
/// </summary>
public static class Application
{
    public const bool ApplicationIsPlaying = true;
    public const bool IsDevelopmentBuild = false;

    private static readonly WorldLocal<Values> Cached = new(() => new Values());

    /// <summary>The application's package: a zip archive, or the folder that it was unpacked to.</summary>
    public static string DataPath { get => Cached.Value.DataPath; set => Cached.Value.DataPath = value; }

    public static string PersistentDataPath
    {
        get => Cached.Value.PersistentDataPath;
        set => Cached.Value.PersistentDataPath = value;
    }

    public static string TemporaryCachePath
    {
        get => Cached.Value.TemporaryCachePath;
        set => Cached.Value.TemporaryCachePath = value;
    }

    public static string StreamingAssetsPath
    {
        get => Cached.Value.StreamingAssetsPath;
        set => Cached.Value.StreamingAssetsPath = value;
    }

    public static bool IsBatchMode { get => Cached.Value.IsBatchMode; set => Cached.Value.IsBatchMode = value; }

    public static void CacheRuntimeValues() => Cached.Value = new Values();

    private sealed class Values
    {
        public string DataPath = AppContext.BaseDirectory;
        public string PersistentDataPath = Haulworks.Engine.Application.DataFolder;
        public string TemporaryCachePath = Path.Combine(Haulworks.Engine.Application.DataFolder, "cache");
        public string StreamingAssetsPath = Path.Combine(AppContext.BaseDirectory, "assets");
        public bool IsBatchMode;
    }
}
