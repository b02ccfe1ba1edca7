using System.IO.Compression;

namespace Pryndle.Assets;

/// <summary>A zip archive of files, held in memory until it is unloaded. Only one of a name can be loaded at a time.</summary>
public sealed class AssetBundle : Asset
{
    private static readonly WorldLocal<Dictionary<string, AssetBundle>> Loaded = new(() => []);

    private readonly ZipArchive _archive;

    private AssetBundle(ZipArchive archive) => _archive = archive;

    public static AssetBundle? FindLoaded(string? name) =>
        string.IsNullOrEmpty(name) ? null : Loaded.Value.GetValueOrDefault(name);

    /// <summary>The archive's comment is its name. Null when it is no archive, or that name is loaded already.</summary>
    public static AssetBundle? Load(byte[] bytes, string nameWithoutComment)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(bytes));
            var bundle = new AssetBundle(archive) { Name = archive.Comment is "" ? nameWithoutComment : archive.Comment };
            return Loaded.Value.TryAdd(bundle.Name, bundle) ? bundle : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the bundle has no such file.</summary>
    public Stream? Open(string path) => _archive.GetEntry(path)?.Open();

    public void Unload()
    {
        if (FindLoaded(Name) == this)
            Loaded.Value.Remove(Name);

        _archive.Dispose();
    }
}
