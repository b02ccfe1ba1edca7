namespace Pryndle.Firebase;

/// <summary>Analytics. Callers that may be early check <see cref="ICoreServiceBase.IsInitialized"/> themselves.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseService : ICoreService
{
    /// <summary>Null until the plug-in has reported it.</summary>
    string? AppInstanceId { get; set; }

    void LogEvent(string eventName);

    /// <summary>Only bool, int, long, float, double and string values are sent.</summary>
    void LogEvent(string eventName, IDictionary<string, object> parameters);

    /// <summary>Sends the event once in the life of the installation.</summary>
    void LogEventOnce(string eventName);

    void SetConsent(bool hasConsent);

    void SetUserId(string? userID);

    void SetUserPropertyString(string name, string? propertyString);
}
