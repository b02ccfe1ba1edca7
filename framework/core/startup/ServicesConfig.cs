namespace Pryndle.Config;

/// <summary>The class chosen for each kind of service; empty for the default. The start-up reads these from the tree.</summary>
public sealed class ServicesConfig
{
    public string assetsServiceType = "";
    public string advertsServiceType = "";
    public string audioServiceType = "";
    public string dataServiceType = "";
    public string localizationServiceType = "";
    public string loggerConfiguratorServiceType = "";
    public string pluginsServiceType = "";
    public string stateServiceType = "";
    public string dateTimeServiceType = "";
}
