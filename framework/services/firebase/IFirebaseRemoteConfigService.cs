namespace Pryndle.Firebase;

/// <summary>Values that the publisher can change without an update. Its events are raised on the main thread.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseRemoteConfigService : ICoreService
{
    event Action? FirebaseRemoteConfigInitializedSuccessful;

    event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    event Action? RemoteConfigLoadingFailed;

    bool IsRemoteConfigInitialized { get; }

    /// <summary>Whether there is at least one value.</summary>
    bool IsRemoteConfigLoaded { get; }

    /// <summary>Always the same dictionary, refilled by each successful fetch.</summary>
    Dictionary<string, string> RemoteConfig { get; }

    void FetchRemoteConfig();
}
