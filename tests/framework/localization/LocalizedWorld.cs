/*
 * Sets up resources and configuration for the localization tests and starts the core on them. The
 * order in the constructor matters: the device locale goes to the base class, the fonts, character
 * data and configuration are registered next, then the service type, and only then does the core
 * start and look for them.
 */
using Pryndle.Config;
using Pryndle.Localization;
using Pryndle.Localization.Bidi;

namespace Haulworks.Tests;

/// <summary>
/// A world with nothing but the localization service, a few texts, a Latin font, and a wider one as the default.
/// </summary>
internal sealed class LocalizedWorld : TestWorld
{
    /// <summary>
    /// Read once and shared by the worlds, so tests can compare a label's font with these very
    /// objects.
    /// </summary>
    public static readonly Font Latin = ReadFont("Nunito-ExtraBold.ttf");
    public static readonly Font Wide = ReadFont("DejaVuSans-Bold.ttf");

    /// <summary>
    /// The languages argument is the inside of a JSON array, without its brackets.
    /// </summary>
    public LocalizedWorld(string locale = "en_US", string languages = """{"name":"English"},{"name":"Hebrew"}""")
        : base(device => device with { Locale = locale })
    {
        Resources.Register(FontUtility.DefaultFontPath, () => Wide);
        Resources.Register(LocalizationService.BidiResourcePath, BidiData.ReadShipped);
        Resources.Register(ConfigTools.ResourcePath, () => $$"""
            { "localization": { "languages": [{{languages}}], "languageTranslationsCollection": {
                "english": { "hello": "Hello {0}", "you": "you", "broken": "Hello {1}" },
                "hebrew": { "hello": "\u05D0\u05D1 {0}", "you": "\u05D2\u05D3" } } } }
            """);
        ReflectionUtility.Register(typeof(LocalizationService));
        Core.RuntimeInitializeOnLoad();
    }

    public ILocalizationService Service => Core.Localization!;

    /// <summary>
    /// The file name is both the name of the embedded resource and the name given to the font.
    /// </summary>
    private static Font ReadFont(string file)
    {
        using var bytes = new MemoryStream();
        typeof(LocalizedWorld).Assembly.GetManifestResourceStream(file)!.CopyTo(bytes);
        return new Font(file, bytes.ToArray());
    }
}
