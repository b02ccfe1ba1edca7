using System.Text;

namespace Pryndle.Serialization.Json;

/// <summary>An object as the body of an HTTP request.</summary>
public sealed class JsonHttpContent(object? jsonObject, Encoding? encoding = null)
    : StringContent(Json.SerializeToString(jsonObject), encoding ?? Encoding.UTF8, JsonPayload.MediaType);
