namespace Pryndle.Config;

/// <summary>Has authoring tools offer a field's values as a drop-down list. A running game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class SelectorAttribute : Attribute;
