using System.Globalization;
using static Pryndle.FilteredLogger.Logger;

namespace Pryndle.Localization;

/// <summary>What texts and labels share: the way from a key or a raw text, and its parameters, to what is shown.</summary>
internal static class Translator
{
    /// <summary>Null when none is installed, and in a world that is only being authored.</summary>
    public static ILocalizationService? Service => Application.IsPlaying ? Core.Localization : null;

    /// <summary>
    /// A text that its parameters do not fit is logged, as being in <paramref name="place"/>, and shown as it is.
    /// </summary>
    public static string Format(string text, bool isKey, string[] parameters, string place, SceneMember? context = null)
    {
        if (parameters.Length == 0)
            return Plain(text, isKey);

        try
        {
            return isKey
                ? Service?.GetStringFormat(text, parameters) ?? text
                : string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException error)
        {
            Log.Error($"Incorrect parameters count ({parameters.Length}) in {place} string key \"{text}\". "
                + $"FormatException message: {error.Message}", DefaultPriority, context);
            return Plain(text, isKey);
        }
    }

    public static string Plain(string text, bool isKey) => isKey ? Service?.GetString(text) ?? text : text;

    public static string NotNull(string? text, bool isKey, SceneMember? context = null)
    {
        var kind = isKey ? "key" : "text";
        if (text is null)
            Log.Warning($"Setting null reference as a {kind}. Make sure this was intended!", DefaultPriority, context);

        return text ?? "";
    }

    /// <summary>Pads the list as far as need be. False for a negative index, which is the caller's mistake.</summary>
    public static bool TrySetParameter<T>(List<T> parameters, int index, T value, Func<T> padding)
    {
        if (index < 0)
        {
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
            return false;
        }

        while (parameters.Count <= index)
            parameters.Add(padding());

        parameters[index] = value;
        return true;
    }
}
