namespace Haulworks.Engine;

/// <summary>Has <see cref="RecordJson"/> keep a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
