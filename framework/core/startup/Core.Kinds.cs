using Pryndle.Advertisements;
using Pryndle.Assets;
using Pryndle.Audio;
using Pryndle.Data;
using Pryndle.Engine;
using Pryndle.Initialization;
using Pryndle.Input;
using Pryndle.Localization;
using Pryndle.Logging;
using Pryndle.Plugins;
using Pryndle.States;
using Pryndle.UI;

namespace Pryndle;

// The configurable kinds of service; each is null while none is installed. The start-up finds the setters by their types.
public static partial class Core
{
    public static IDataService? Data { get => Kind<IDataService>(); private set => Publish(value); }

    public static IPluginsService? Plugins { get => Kind<IPluginsService>(); private set => Publish(value); }

    public static IActivityService? Activity { get => Kind<IActivityService>(); private set => Publish(value); }

    public static IStateService? States { get => Kind<IStateService>(); private set => Publish(value); }

    public static IUIService? UI { get => Kind<IUIService>(); private set => Publish(value); }

    public static IEngineHostService? EngineHost { get => Kind<IEngineHostService>(); private set => Publish(value); }

    public static ILoggerConfiguratorService? LoggerConfigurator
    {
        get => Kind<ILoggerConfiguratorService>();
        private set => Publish(value);
    }

    public static ILocalizationService? Localization { get => Kind<ILocalizationService>(); private set => Publish(value); }

    /// <summary><see cref="Localization"/> under its older name.</summary>
    public static ILocalizationService? Locale => Localization;

    public static IInputService? Input { get => Kind<IInputService>(); private set => Publish(value); }

    public static IAudioService? Audio { get => Kind<IAudioService>(); private set => Publish(value); }

    public static IAssetsService? Assets { get => Kind<IAssetsService>(); private set => Publish(value); }

    public static IAdvertsService? Adverts { get => Kind<IAdvertsService>(); private set => Publish(value); }

    public static IRemoteConfigHandler? RemoteConfigHandler
    {
        get => Kind<IRemoteConfigHandler>();
        private set => Publish(value);
    }

    private static T? Kind<T>() where T : class => State.Kinds.GetValueOrDefault(typeof(T)) as T;

    private static void Publish<T>(T? instance) where T : class => State.Kinds[typeof(T)] = instance;
}
