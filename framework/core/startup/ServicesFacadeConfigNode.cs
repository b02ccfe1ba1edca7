using Pryndle.Initialization;

namespace Pryndle.Config;

/// <summary>How <see cref="Core"/> starts.</summary>
public sealed class ServicesFacadeConfigNode : ConfigNode
{
    public const string ConfigKey = "servicesFacade";
    public const string DefaultFileName = "Services Facade Config Node";
    public const string CoreServicesConfigPath = "servicesFacade/servicesConfig";

    public bool initializeCoreAutomatically = true;
    public string? remoteConfigHandlerTypeName = typeof(PluginsRemoteConfigHandler).FullName;
    public bool waitForRemoteConfig;
    public ServicesConfig servicesConfig = new();

    /// <summary>Full names of the services whose failure never stops the start-up.</summary>
    public List<string>? ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}
