/*
 * Gives one drop-down list several paths and field names, as uncopied arrays.
 */
namespace Pryndle.Config;

public sealed class ConfigsMultipleValueSelectorAttribute(string[] paths, string[] fieldNames) : SelectorAttribute
{
    public string[] Paths => paths;

    public string[] FieldNames => fieldNames;
}
