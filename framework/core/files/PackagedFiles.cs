using System.IO.Compression;

namespace Pryndle;

/// <summary>Reads the files under "assets" in the application's package. An empty or unreadable file counts as missing.</summary>
internal static class PackagedFiles
{
    private const string PackageExtension = ".apk";

    public static byte[]? Read(string relativePath)
    {
        var package = Engine.Application.DataPath;
        var entry = "assets/" + relativePath;

        // A package may be split into several, of which the base one holds the shared files.
        return Read(package, entry) ?? (Path.GetExtension(package) == PackageExtension
            ? Read(Path.Combine(Path.GetDirectoryName(package)!, "base" + PackageExtension), entry)
            : null);
    }

    private static byte[]? Read(string package, string entry)
    {
        try
        {
            var bytes = Directory.Exists(package) ? File.ReadAllBytes(Path.Combine(package, entry)) : Unpack(package, entry);
            return bytes is { Length: > 0 } ? bytes : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Unpack(string package, string entry)
    {
        using var archive = ZipFile.OpenRead(package);
        using var packed = archive.GetEntry(entry)?.Open();
        using var whole = new MemoryStream();
        packed?.CopyTo(whole);
        return whole.ToArray();
    }
}
