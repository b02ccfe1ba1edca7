using System.Text;
using System.Text.Json.Nodes;
using Pryndle.Config;

namespace Haulworks.Plugins;

/// <summary>The files of the settings and creatives folders, which are built into the program.</summary>
internal static class ShippedFiles
{
    /// <summary>A file of settings, within the bound that holds for every file of settings.</summary>
    public static string Read(string file)
    {
        using var stream = Open(file);
        return Encoding.UTF8.GetString(SettingsFile.ReadBytes(stream, SettingsFile.DefaultMostBytes)
            ?? throw new InvalidDataException($"The shipped {file} is larger than {SettingsFile.DefaultMostBytes} bytes."));
    }

    public static byte[] ReadBytes(string file)
    {
        using var stream = Open(file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The framework's configuration document.</summary>
    public static string Config(Action<JsonObject>? edit)
    {
        var text = Read("config.json");
        if (edit is null)
            return text;

        var document = JsonNode.Parse(text)!.AsObject();
        edit(document);
        return document.ToJsonString();
    }

    private static Stream Open(string file) =>
        typeof(ShippedFiles).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
}
