using System.Globalization;

namespace Pryndle.Localization;

public interface ILanguage
{
    /// <summary>The identifier, such as "English".</summary>
    string Name { get; }

    /// <summary>The name that users are shown.</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    CultureInfo CultureInfo { get; }
}
