using System.Text.Json.Nodes;

namespace Haulworks.Plugins;

/// <summary>The files of the settings folder, which are built into the program.</summary>
internal static class ShippedSettings
{
    public static string Read(string file)
    {
        using var stream = typeof(ShippedSettings).Assembly.GetManifestResourceStream(file);
        return new StreamReader(stream ?? throw new FileNotFoundException(file)).ReadToEnd();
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
