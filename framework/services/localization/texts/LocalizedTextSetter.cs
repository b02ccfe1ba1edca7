namespace Pryndle.Localization.Internal;

/// <summary>Hands its text to whatever is wired to it.</summary>
[FormerlyKnownAs("Pryndle.Localization.Internal.LocaleTextSetter")]
public class LocalizedTextSetter : LocalizedTextComponent
{
    /// <summary>Where older content kept the key. It is moved into the text at the start.</summary>
    [Authored] public string? localizedStringKey;

    public event Action<string>? textChanged;

    protected override void Initialize()
    {
        if (!string.IsNullOrEmpty(localizedStringKey))
            AdoptLegacyKey(localizedStringKey);

        base.Initialize();
    }

    protected override void TextUpdated() => textChanged?.Invoke(Text.Value);

    private void AdoptLegacyKey(string key)
    {
        if (Text.localizedEntry.Value is not { Length: > 0 } present)
        {
            (Text, localizedStringKey) = (new LocalizedText(key), "");
            return;
        }

        Log.ErrorFormat(SceneObject, "LocalizedTextSetter contains legacy localization key ({0}), but it cannot be restored to "
            + "already filled localizedText ({1}).", key, present);
    }
}

/// <summary><see cref="LocalizedTextSetter"/> under its older name.</summary>
public sealed class LocaleTextSetter : LocalizedTextSetter;
