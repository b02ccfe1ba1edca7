namespace Pryndle.Localization;

/// <summary>The node's usable languages, and their texts, which are read straight from the node's tree.</summary>
internal sealed class LocalizationConfigNodeController(LocalizationConfigNode node, PropertyTree? nodeTree)
{
    private readonly PropertyTree? _translations = nodeTree?.GetPropertyTree(nameof(node.languageTranslationsCollection));

    public LocalizationConfigNode Node => node;

    public List<ILanguage> Languages { get; } = [.. node.languages?.Where(language => language.isSupported) ?? []];

    /// <summary>Some form of English, or else the first language. Null when none is supported.</summary>
    public ILanguage? LastResort =>
        Languages.Find(language => language.Name.Contains("english", StringComparison.OrdinalIgnoreCase))
        ?? Languages.FirstOrDefault();

    public ILanguage? GetLanguage(string? name)
    {
        var found = node.languages?.Find(language => string.Equals(language.name, name, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            Log.ErrorFormat("There's no language with identifier: '{0}' in the Localization Config Node.", name);
        else if (!found.isSupported)
            Log.WarningFormat("Language `{0}` is in config, but is unsupported.", name);

        return found is { isSupported: true } ? found : null;
    }

    public PropertyTree? TextsOf(ILanguage? language) =>
        language is null ? null : _translations?.PropertyTrees.GetValueOrDefault(language.Name.ToLowerInvariant());
}
