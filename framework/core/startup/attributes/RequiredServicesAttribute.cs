namespace Pryndle;

/// <summary>
/// Services that must be present exactly once, and start first. An empty list says that the service needs nothing; one with
/// neither this nor <see cref="InitializeAfterServicesAttribute"/> starts after every configurable kind.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class RequiredServicesAttribute(params string[] typeNames) : Attribute
{
    public RequiredServicesAttribute() : this(Array.Empty<string>()) { }

    public RequiredServicesAttribute(params Type[] types) : this(Array.ConvertAll(types, type => type.FullName!)) { }

    public string[] RequiredServicesTypeNames => typeNames;
}
