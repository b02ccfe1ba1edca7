namespace Pryndle;

/// <summary>Marks the interface by which a service of no configurable kind is known.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
