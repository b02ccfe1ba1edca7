namespace Pryndle;

// A service with neither list starts after every configurable kind; an empty list says that it needs nothing.

/// <summary>Services that must be present exactly once, and start first.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class RequiredServicesAttribute(params string[] typeNames) : Attribute
{
    public RequiredServicesAttribute() : this(Array.Empty<string>()) { }

    public RequiredServicesAttribute(params Type[] types) : this(Array.ConvertAll(types, type => type.FullName!)) { }

    public string[] RequiredServicesTypeNames => typeNames;
}

/// <summary>Services that start first when they are present.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class InitializeAfterServicesAttribute(params string[] typeNames) : Attribute
{
    public InitializeAfterServicesAttribute() : this(Array.Empty<string>()) { }

    public InitializeAfterServicesAttribute(params Type[] types) : this(Array.ConvertAll(types, type => type.FullName!)) { }

    public string[] ServicesTypeNames => typeNames;
}

[Obsolete("Use RequiredServices.")]
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredModulesAttribute : RequiredServicesAttribute
{
    public RequiredModulesAttribute() { }

    public RequiredModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public RequiredModulesAttribute(params Type[] types) : base(types) { }

    public string[] RequiredModulesTypeNames => RequiredServicesTypeNames;
}

[Obsolete("Use InitializeAfterServices.")]
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : InitializeAfterServicesAttribute
{
    public InitializeAfterModulesAttribute() { }

    public InitializeAfterModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public InitializeAfterModulesAttribute(params Type[] types) : base(types) { }

    public string[] ModulesTypeNames => ServicesTypeNames;
}
