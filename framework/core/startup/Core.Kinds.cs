using Pryndle.Advertisements;
using Pryndle.Assets;
using Pryndle.Audio;
using Pryndle.Data;
using Pryndle.Engine;
using Pryndle.Input;
using Pryndle.Localization;
using Pryndle.Logging;
using Pryndle.Plugins;
using Pryndle.States;
using Pryndle.UI;

namespace Pryndle;

// The configurable kinds of service; each is null while none is installed.
public static partial class Core
{
    public static IDataService? Data => Kind<IDataService>();

    public static IPluginsService? Plugins => Kind<IPluginsService>();

    public static IActivityService? Activity => Kind<IActivityService>();

    public static IStateService? States => Kind<IStateService>();

    public static IUIService? UI => Kind<IUIService>();

    public static IEngineHostService? EngineHost => Kind<IEngineHostService>();

    public static ILoggerConfiguratorService? LoggerConfigurator => Kind<ILoggerConfiguratorService>();

    public static ILocalizationService? Localization => Kind<ILocalizationService>();

    /// <summary><see cref="Localization"/> under its older name.</summary>
    public static ILocalizationService? Locale => Localization;

    public static IInputService? Input => Kind<IInputService>();

    public static IAudioService? Audio => Kind<IAudioService>();

    public static IAssetsService? Assets => Kind<IAssetsService>();

    public static IAdvertsService? Adverts => Kind<IAdvertsService>();

    private static T? Kind<T>() where T : class => State.Initializer.GetKind<T>();
}
