using Pryndle.Logging;

namespace Pryndle.Input;

/// <summary>Creates the persistent "Event System" object, unless the configuration says not to.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class InputService : CoreService, IInputService
{
    public EventSystem? EventSystem { get; private set; }

    protected override void Initialize()
    {
        if (Core.Config.GetConfigNode<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            EventSystem = new SceneObject("Event System") { IsPersistent = true }.Add<EventSystem>();
    }

    protected override void Deinitialize() => EventSystem?.SceneObject.Destroy();
}
