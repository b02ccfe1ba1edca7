/*
 * Carries one response from the code that chooses it to the connection that Write sends it over.
 * Empty and Text build the common kinds, and a redirect adds its Location through a with
 * expression.
 */
using System.Net;
using System.Text;

namespace Haulworks.Plugins;

/// <summary>An HTTP response. Its content type is bare, because the assets cache names its files after that.</summary>
internal sealed record ServerAnswer(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public string? Location { get; init; }

    public bool IsCreative => ContentType.StartsWith("image/", StringComparison.Ordinal);

    public static ServerAnswer Empty(HttpStatusCode status) => new(status, "text/plain", []);

    public static ServerAnswer Text(string contentType, string text) =>
        new(HttpStatusCode.OK, contentType, Encoding.UTF8.GetBytes(text));

    public async Task Write(Stream connection, bool isCutShort, CancellationToken stop)
    {
        var head = $"HTTP/1.1 {(int)Status} {Status}\r\nContent-Type: {ContentType}\r\nContent-Length: {Body.Length}\r\n"
            + (Location is null ? "" : $"Location: {Location}\r\n")
            + "Connection: close\r\n\r\n";
        await connection.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
        // The head has announced the full length even when the body is cut, so the client can tell
        // that bytes are missing: of 1001 bytes, 500 are sent.
        await connection.WriteAsync(Body.AsMemory(0, isCutShort ? Body.Length / 2 : Body.Length), stop);
    }
}
