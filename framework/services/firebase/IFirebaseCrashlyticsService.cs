namespace Pryndle.Firebase;

/// <summary>Crash reports, and the details that go with them.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseCrashlyticsService : ICoreService
{
    void SetCustomKey(string key, string? value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string? identifier);

    void LogException(Exception ex);

    void SetCrashlyticsCollectionEnabled(bool enabled);
}
