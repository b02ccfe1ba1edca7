/*
 * Lists the types that ReflectionUtility adds to each new TypeRegistry, one by one and in this
 * order. Service kinds come first, then the service classes, then other types that must be
 * reachable by name.
 */
namespace Pryndle;

/// <summary>The types that every registry starts with. The order of the service kinds is the order of their discovery.</summary>
internal static class CoreTypes
{
    /// <summary>
    /// These go straight to TypeRegistry.Add, which does not add a class's interfaces as
    /// ReflectionUtility.Register does, so a service interface needs its own entry. The open
    /// generic entries let names of constructed types, such as a SmartProperty of int, be resolved.
    /// </summary>
    public static readonly Type[] All =
    [
        typeof(Data.IDataService),
        typeof(Plugins.IPluginsService),
        typeof(IActivityService),
        typeof(IDateTimeProviderService),
        typeof(States.IStateService),
        typeof(UI.IUIService),
        typeof(Engine.IEngineHostService),
        typeof(Logging.ILoggerConfiguratorService),
        typeof(Localization.ILocalizationService),
        typeof(Input.IInputService),
        typeof(Audio.IAudioService),
        typeof(Assets.IAssetsService),
        typeof(Advertisements.IAdvertsService),

        typeof(ActivityService),
        typeof(Engine.EngineHostService),
        typeof(FilteredLoggerConfigurator.LoggerConfiguratorService),
        typeof(Input.InputService),

        typeof(FilteredLoggerConfigurator.LoggerConfiguratorOutputLoader),
        typeof(FilteredLogger.Output.EngineOutput),
        typeof(FilteredLogger.Output.ConsoleOutput),
        typeof(Initialization.PluginsRemoteConfigHandler),
        typeof(IExternalUpdateController),
        typeof(IExternalUpdateNotifier),
        typeof(ISmartProperty),
        typeof(ISmartProperty<>),
        typeof(SmartProperty<>),
        typeof(PropertyTree),
    ];
}
