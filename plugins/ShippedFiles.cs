using System.Text;
using System.Text.Json.Nodes;

namespace Haulworks.Plugins;

/// <summary>The files of the settings and creatives folders, which are built into the program.</summary>
internal static class ShippedFiles
{
    public static string Read(string file) => Encoding.UTF8.GetString(ReadBytes(file));

    public static byte[] ReadBytes(string file)
    {
        using var stream = typeof(ShippedFiles).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(file);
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
}
