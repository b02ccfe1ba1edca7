namespace Pryndle.Plugins;

/// <summary>Third-party plug-ins, and the source of configuration patches. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/pluginsServiceType", "Pryndle.TestPlugins.TestPluginsService")]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    Configuration.IConfig Config { get; }

    void TrackEvent(string name);
}
