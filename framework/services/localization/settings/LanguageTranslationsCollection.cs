using Pryndle.Serialization.Json;

namespace Pryndle.Localization;

/// <summary>The translations as an authoring tool holds them. They are written as one tree of texts for each language.</summary>
public sealed class LanguageTranslationsCollection : ICustomJsonSerialization
{
    public List<LanguageTranslations> languageTranslations = [];

    public PropertyTree Serialize()
    {
        var tree = new PropertyTree();
        foreach (var language in languageTranslations.Where(language => !string.IsNullOrEmpty(language.languageName)))
        {
            var texts = tree.PropertyTrees[language.languageName.ToLowerInvariant()] = new PropertyTree();
            foreach (var text in language.translationKeyValues.Where(text => !string.IsNullOrEmpty(text.key)))
                texts.Properties[text.key] = new JsonProperty(text.value, JsonObjectType.String);
        }

        return tree;
    }

    /// <summary>Does nothing: the service reads the tree itself, so a second copy would only cost memory.</summary>
    public void Deserialize(PropertyTree propertyTree) { }
}
