/*
 * Keeps a text built from an entry and its parameters, and tells listeners when it changes. The
 * setters change the entry or a parameter and then call MarkDirty, which recomputes at once unless
 * a batch edit is open. In that case EndBatchEdit, or an earlier read of Value, does the work.
 */
namespace Pryndle.Localization;

/// <summary>
/// An entry with parameters, and the text that they make. It is worked out anew after each change or batch of them.
/// </summary>
public sealed class LocalizedText
{
    public LocalizedEntry localizedEntry;
    public List<LocalizedEntry> localizedTextParams;

    private readonly Semaphore _batchEdits = new();
    private bool _isDirty = true;
    private string _value = "";

    public LocalizedText() : this(new LocalizedEntry()) { }

    public LocalizedText(string key, List<LocalizedEntry>? parameters = null) : this(key, isKey: true, parameters) { }

    public LocalizedText(string text, bool isKey, List<LocalizedEntry>? parameters = null)
        : this(new LocalizedEntry(text, isKey), parameters) { }

    /// <summary>
    /// The given list is kept, not copied, so changes made to it from outside show only after
    /// MarkDirty.
    /// </summary>
    public LocalizedText(LocalizedEntry entry, List<LocalizedEntry>? parameters = null) =>
        (localizedEntry, localizedTextParams) = (entry, parameters ?? []);

    /// <summary>
    /// Raised by each MarkDirty, even during a batch and before the new value exists.
    /// </summary>
    public event Action? BecameDirty;

    public event Action? ValueUpdated;

    public string Value
    {
        get
        {
            // Reading the value during a batch recomputes it there and then, and raises
            // ValueUpdated early.
            if (_isDirty)
                Recompute();

            return _value;
        }
    }

    /// <summary>
    /// Each parameter is resolved by itself first, so one that is a key goes in already translated.
    /// </summary>
    public string[] Parameters => [.. localizedTextParams.Select(parameter => parameter.Value)];

    public void SetLocalizedStringKey(string? key) => SetEntry(key, isKey: true);

    /// <summary><see cref="SetLocalizedStringKey"/> under its older name.</summary>
    public void SetLocaleKey(string? key) => SetLocalizedStringKey(key);

    public void SetRawString(string? text) => SetEntry(text, isKey: false);

    public void SetLocalizedStringParameter(int index, string key) => SetParameter(index, new LocalizedEntry(key));

    /// <summary><see cref="SetLocalizedStringParameter"/> under its older name.</summary>
    public void SetLocaleKeyParameter(int index, string key) => SetLocalizedStringParameter(index, key);

    public void SetRawStringParameter(int index, string text) => SetParameter(index, new LocalizedEntry(text, isKey: false));

    public void BeginBatchEdit() => _batchEdits.Raise();

    public void EndBatchEdit()
    {
        _batchEdits.Release();
        RecomputeUnlessEditing();
    }

    public void MarkDirty()
    {
        _isDirty = true;
        BecameDirty?.Invoke();
        // Checks the flag again, since a BecameDirty handler may have read Value and so already
        // recomputed it.
        RecomputeUnlessEditing();
    }

    /// <summary>The last value that was worked out.</summary>
    public override string ToString() => _value;

    private void SetEntry(string? text, bool isKey)
    {
        localizedEntry.Set(Translator.NotNull(text, isKey), isKey);
        MarkDirty();
    }

    /// <summary>
    /// Setting index 2 on an empty list first fills 0 and 1 with empty entries. A negative index
    /// changes nothing.
    /// </summary>
    private void SetParameter(int index, LocalizedEntry entry)
    {
        if (Translator.TrySetParameter(localizedTextParams, index, entry, () => new LocalizedEntry()))
            MarkDirty();
    }

    private void RecomputeUnlessEditing()
    {
        if (_isDirty && _batchEdits.IsUnlocked)
            Recompute();
    }

    private void Recompute()
    {
        // Without a service the source is shown as it is, with its parameters left out.
        var (source, isKey) = (localizedEntry.Source, localizedEntry.isValueLocalizedStringKey);
        _value =
            Translator.Service is null ? source : Translator.Format(source, isKey, Parameters, "LocalizedText using localized");
        // Cleared before the event, so a handler that reads Value gets the new text instead of
        // starting another recompute.
        _isDirty = false;
        ValueUpdated?.Invoke();
    }
}
