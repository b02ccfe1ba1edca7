/*
 * Answers the attribution interface without a server, by logging calls and sending the conversion
 * result as a message to a scene object. InitSdk has to come before StartSdk, because it stores
 * the receiver's name that the delayed answer is sent to. The success message carries JSON, a form
 * that CallbackStringToDictionary turns into a dictionary.
 */
using System.Text.Json;
using Varnook.Zevrant;

namespace Haulworks.Plugins;

/// <summary>Stands in for the attribution service, to which every install is an organic one.</summary>
internal sealed class LocalAttribution(PluginFaults faults) : IAttributionSdk
{
    private const string DeviceIdKey = "Device.AttributionId";
    private const string OrganicInstall = """{"af_status":"Organic","af_message":"organic install"}""";

    private string _receiverName = "";

    public void InitSdk(string devKey, string? appId, Component receiver)
    {
        _receiverName = receiver.Name;
        CallLog.Write(this, _receiverName);
    }

    public void SetCustomerUserId(string id) => CallLog.Write(this);

    public void StartSdk()
    {
        CallLog.Write(this);
        faults.Later(() =>
        {
            // The fault is read when the answer is due, not when StartSdk is called.
            if (faults.FailsAttribution)
                PluginBridge.SendMessage(_receiverName, "onConversionDataFail", "The service is not available.");
            else
                PluginBridge.SendMessage(_receiverName, "onConversionDataSuccess", OrganicInstall);
        });
    }

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => CallLog.Write(this, string.Join(", ", data));

    public string GetAppsFlyerId() => StoredId.Get(DeviceIdKey);

    public Dictionary<string, object?>? CallbackStringToDictionary(string text)
    {
        // Malformed text throws a JsonException, while valid JSON that is not an object gives
        // null. A member name that occurs twice makes ToDictionary throw.
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => ValueOf(member.Value))
            : null;
    }

    /// <summary>
    /// A JSON null becomes a null reference, and numbers, flags, arrays and nested objects stay
    /// JsonElement values. Those are cloned because the caller disposes the document on returning,
    /// after which an uncloned element could not be read.
    /// </summary>
    private static object? ValueOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() : value.Clone();
}
