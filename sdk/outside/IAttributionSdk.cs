namespace Varnook.Zevrant;

/// <summary>The client of the service that knows which campaign an install came from.</summary>
public interface IAttributionSdk
{
    /// <summary>Its callbacks are plug-in messages to the object of <paramref name="receiver"/>.</summary>
    void InitSdk(string devKey, string? appId, Component receiver);

    void SetCustomerUserId(string id);

    void StartSdk();

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    /// <summary>The service's own id for this device.</summary>
    string GetAppsFlyerId();

    /// <summary>Reads the text of a callback.</summary>
    Dictionary<string, object?>? CallbackStringToDictionary(string text);
}
