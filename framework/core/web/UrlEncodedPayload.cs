namespace Pryndle.Web;

/// <summary>Parameters in the address's query.</summary>
public sealed class UrlEncodedPayload(string payload = "") : IWebRequestPayload
{
    public string Payload => payload;

    public string ContentType => "application/x-www-form-urlencoded";

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    public static IWebRequestPayload CreateFromDictionary(IEnumerable<KeyValuePair<string, string>>? parameters) =>
        new UrlEncodedPayload(string.Concat((parameters ?? [])
            .Select((pair, i) => $"{(i == 0 ? '?' : '&')}{pair.Key}={Uri.EscapeDataString(pair.Value)}")));
}
