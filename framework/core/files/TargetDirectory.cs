namespace Pryndle;

/// <summary>The roots that the framework's file paths are relative to.</summary>
public enum TargetDirectory
{
    /// <summary>The path is used as it is.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The read-only files inside the application's package.</summary>
    StreamingAssets,
}
