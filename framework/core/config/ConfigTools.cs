using Pryndle.Serialization.Json;

namespace Pryndle.Config;

/// <summary>Loads the configuration: the built-in document, overlaid with the last patch that was kept for this build.</summary>
public static partial class ConfigTools
{
    public const string RelativeConfigPath = ResourcePath + ".json";
    public const string ResourcePath = "Core/config";
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    public const string LastPatchIdKey = "Core_LastPatchId";
    public const TargetDirectory ConfigTargetDirectory = TargetDirectory.PersistentDataPath;

    private static readonly WorldLocal<Config?> LastLoadedConfig = new();
    private static readonly WorldLocal<bool> IsUnchanged = new();

    /// <summary>Whether the built-in document matches the build's hash of it.</summary>
    public static bool IsConfigFileUnchanged
    {
        get => IsUnchanged.Value;
        set => IsUnchanged.Value = value;
    }

    public static bool IsHashValid => IsConfigFileUnchanged;

    private static bool HasPatchFile => FileUtility.FileExists(LastPatchFilename, ConfigTargetDirectory);

    private static bool IsPatchOfThisBuild => Preferences.GetString(PatchedConfigHashKey) == GetConfigHash();

    public static Config LoadConfig(bool forceReload = false)
    {
        if (forceReload)
            ResetConfigCache();
        if (LastLoadedConfig.Value is { } cached)
            return cached;

        // A line logged while loading creates the logger, which loads the document too: both must end up with one object.
        var loaded = LoadConfigFromFile();
        return LastLoadedConfig.Value ??= loaded;
    }

    public static Config LoadConfigFromFile() => LoadConfig(LoadConfigText());

    public static Config LoadConfig(string? configText)
    {
        if (configText is null)
            return new Config();

        var config = new Config(ParseDocument(configText));
        if (HasPatchFile)
            OverlayKeptPatch(config);

        return config;
    }

    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets && FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.StreamingAssets) is { } packaged)
            return packaged;

        if (Resources.Load<string>(ResourcePath) is not { Length: > 0 } text)
        {
            LogWarning("Local config not found");
            return null;
        }

        IsConfigFileUnchanged = ValidateHash(text);
        return text;
    }

    public static void ResetConfigCache() => LastLoadedConfig.Value = null;

    /// <summary>The hash that a build step may have compiled in; empty without one.</summary>
    public static string GetConfigHash() =>
        ReflectionUtility.GetType("Pryndle.Data.Config.ConfigHash")?.GetField("HashValue")?.GetValue(null) as string ?? "";

    public static bool ValidateHash(string configText) => GetChecksum(configText) == GetConfigHash();

    public static string GetChecksum(string data) => CryptographyUtility.MD5(data);

    public static void LogInfo(string message) => Log.Info(message);

    public static void LogWarning(string message) => Log.Warning(message);

    private static PropertyTree ParseDocument(string text)
    {
        try
        {
            return Json.GetPropertyTreeFromJson(text);
        }
        catch (InvalidJsonFormatException)
        {
            Config.LogError("Corrupted config file. Check config.json.");
            throw;
        }
    }

    private static void OverlayKeptPatch(Config config)
    {
        if (!IsPatchOfThisBuild)
        {
            DiscardKeptPatch();
            return;
        }

        if (ReadKept(LastPatchFilename) is not { } patch)
        {
            DiscardKeptPatch();
            return;
        }

        try
        {
            config.Update(Json.GetPropertyTreeFromJson(patch));
        }
        catch (InvalidJsonFormatException error)
        {
            DiscardKeptPatch();
            Config.LogErrorFormat("The kept patch cannot be read and was discarded: {0}", error.Message);
        }
    }

    /// <summary>
    /// Null when the file is missing, too large to be a patch and set aside, or empty: a patch is never kept empty, so such a
    /// file, or a pipe or a device that looks like one, is none of ours.
    /// </summary>
    private static string? ReadKept(string fileName) =>
        SettingsFile.ReadText(FileUtility.GetGlobalPathToFile(fileName, ConfigTargetDirectory)) is { Length: > 0 } text
            ? text
            : null;

    private static void DiscardKeptPatch()
    {
        Preferences.Set(PatchedConfigHashKey, "");
        Preferences.Set(LastPatchIdKey, "");
        FileUtility.DeleteFile(LastPatchFilename, ConfigTargetDirectory);
        FileUtility.DeleteFile(LastCounterPatchFilename, ConfigTargetDirectory);
    }
}
