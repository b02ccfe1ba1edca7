/*
 * Marks a field by its presence alone, as it holds no data.
 */
namespace Pryndle.Config;

[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToConfig : Attribute;
