/*
 * Records service names for the start order; types are reduced to their full names, so both forms
 * end as strings.
 */
namespace Pryndle;

/// <summary>Services that start first when they are present.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class InitializeAfterServicesAttribute(params string[] typeNames) : Attribute
{
    /// <summary>
    /// Without this constructor, an empty argument list would fit both params constructors equally.
    /// </summary>
    public InitializeAfterServicesAttribute() : this(Array.Empty<string>()) { }

    public InitializeAfterServicesAttribute(params Type[] types) : this(Array.ConvertAll(types, type => type.FullName!)) { }

    public string[] ServicesTypeNames => typeNames;
}
