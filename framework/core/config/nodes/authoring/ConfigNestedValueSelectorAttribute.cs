/*
 * Adds the OnlyLeaves flag to the value selector, false unless a declaration sets it.
 */
namespace Pryndle.Config;

public sealed class ConfigNestedValueSelectorAttribute(string path, string? fieldName = null)
    : ConfigValueSelectorAttribute(path, fieldName)
{
    public bool OnlyLeaves { get; set; }
}
