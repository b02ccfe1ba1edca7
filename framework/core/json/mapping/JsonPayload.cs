using System.Text;
using Pryndle.Web;

namespace Pryndle.Serialization.Json;

/// <summary>An object as the body of a <see cref="WebRequest"/>.</summary>
public sealed class JsonPayload(string payload) : IWebRequestPayload
{
    internal const string MediaType = "application/json";

    public string Payload => payload;

    public string ContentType => MediaType;

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public byte[] BinaryData => Encoding.UTF8.GetBytes(payload);

    public static JsonPayload CreatePostFromObject(object? payload) => new(Json.SerializeToString(payload));
}
