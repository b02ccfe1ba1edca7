namespace Haulworks.Plugins;

/// <summary>The device's default locale, taken from the host.</summary>
internal sealed class LocalePlugin
{
    // Such as "en_US" or "zh-Hant-TW", perhaps followed by an encoding.
    private readonly string[] _parts = Application.Locale.Split('.')[0].Split('_', '-');

    public LocalePlugin? GetDefault() => _parts[0] is "" ? null : this;

    public string GetLanguage() => _parts[0];

    public string GetCountry() => _parts.Length > 1 ? _parts[^1] : "";
}
