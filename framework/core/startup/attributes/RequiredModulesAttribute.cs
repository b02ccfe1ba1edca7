/*
 * Keeps the obsolete spelling usable: being a subclass, it is also found by reflection lookups for
 * RequiredServicesAttribute, and RequiredModulesTypeNames returns the inherited list.
 */
namespace Pryndle;

[Obsolete("Use RequiredServices.")]
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredModulesAttribute : RequiredServicesAttribute
{
    public RequiredModulesAttribute() { }

    public RequiredModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public RequiredModulesAttribute(params Type[] types) : base(types) { }

    public string[] RequiredModulesTypeNames => RequiredServicesTypeNames;
}
