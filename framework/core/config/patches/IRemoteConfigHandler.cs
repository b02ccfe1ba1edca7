namespace Pryndle.Initialization;

/// <summary>Fetches configuration patches. The start-up creates one by the name that the configuration gives.</summary>
public interface IRemoteConfigHandler
{
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action? callback);
}
