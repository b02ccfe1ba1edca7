/*
 * Keeps the obsolete spelling usable: being a subclass, it is also found by reflection lookups for
 * InitializeAfterServicesAttribute, and ModulesTypeNames returns the inherited list.
 */
namespace Pryndle;

[Obsolete("Use InitializeAfterServices.")]
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : InitializeAfterServicesAttribute
{
    public InitializeAfterModulesAttribute() { }

    public InitializeAfterModulesAttribute(params string[] typeNames) : base(typeNames) { }

    public InitializeAfterModulesAttribute(params Type[] types) : base(types) { }

    public string[] ModulesTypeNames => ServicesTypeNames;
}
