using System.Globalization;
using System.Text;
using System.Xml;
using Claunia.PropertyList;

namespace Varnook.Zevrant;

/// <summary>The SDK's local parameters: a property list among the app's resources, whose values are all read as texts.</summary>
public static class ParameterFile
{
    public const string ResourcePath = "Android/AndroidConfiguration";

    /// <summary>Null when there is no such file, it cannot be read, or its root is not a dictionary.</summary>
    internal static Dictionary<string, string>? Load()
    {
        try
        {
            return Resources.Load<string>(ResourcePath) is { } text
                && PropertyListParser.Parse(Encoding.UTF8.GetBytes(text)) is NSDictionary root
                ? root.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value))
                : null;
        }
        catch (Exception error) when (error is XmlException or FormatException or PropertyListException)
        {
            EngineLog.Warning($"Could not read {ResourcePath}: {error.Message}");
            return null;
        }
    }

    private static string TextOf(NSObject value) => Convert.ToString(value.ToObject(), CultureInfo.InvariantCulture) ?? "";
}
