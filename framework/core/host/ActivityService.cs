using Pryndle.Logging;
using Pryndle.States;
using Pryndle.UI;

namespace Pryndle;

/// <summary>
/// Would show a busy state through the state and UI services. This game has neither, so it only starts and stops.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed class ActivityService : AsyncCoreService, IActivityService
{
    public ActivityConfig? Settings { get; private set; }

    protected override void Initialize(Action<bool> callback)
    {
        Settings = Core.Config.GetConfigNode<ActivityConfig>(ActivityConfig.ConfigKey);
        callback(true);
    }

    protected override void Deinitialize(Action callback) => callback();
}
