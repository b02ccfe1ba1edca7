/*
 * Carries a drop-down list's base type; by default IncludeBaseType is false and nothing is
 * excluded.
 */
namespace Pryndle.Config;

public sealed class TypeSelectorAttribute(Type baseType) : SelectorAttribute
{
    public Type BaseType => baseType;

    public bool IncludeBaseType { get; set; }

    public Type[] ExcludeDerivingFrom { get; set; } = [];
}
