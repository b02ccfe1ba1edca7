/*
 * Carries a path and an optional field name, null when omitted.
 */
namespace Pryndle.Config;

public class ConfigValueSelectorAttribute(string path, string? fieldName = null) : SelectorAttribute
{
    public string Path => path;

    public string? FieldName => fieldName;
}
