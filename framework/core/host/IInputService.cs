namespace Pryndle.Input;

/// <summary>Makes sure that pointer events reach the UI.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/inputServiceType", "Pryndle.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    EventSystem? EventSystem { get; }
}
