namespace Pryndle.States;

/// <summary>The application's state machine. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/stateServiceType", "Pryndle.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    void StartStateMachine();

    void LeaveStates(Action callback);

    void RequestBack();
}
