namespace Haulworks.Engine;

/// <summary>Marks a field that content sets. A copy of a component takes these fields and no others.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
