namespace Pryndle.Plugins.Configuration;

/// <summary>The plug-ins service's remote configuration.</summary>
public interface IConfig
{
    event Action? NewConfigDownloaded;

    string GetParameter(string key, string defaultValue);
}
