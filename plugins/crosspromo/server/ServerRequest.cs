/*
 * Collects bytes from a connection until they make up one request with the body it declares. After
 * each read, Read hands all that has arrived so far to ParseIfWhole, so a request may come in
 * several pieces.
 */
using System.Text;

namespace Haulworks.Plugins;

/// <summary>As much of an HTTP request as the local server needs.</summary>
public sealed record ServerRequest(string Method, string Path, string Body)
{
    /// <summary>
    /// Bounds the head and the body together.
    /// </summary>
    private const int MostBytes = 64 * 1024;
    private const string LengthHeader = "Content-Length:";

    private static ReadOnlySpan<byte> EndOfHead => "\r\n\r\n"u8;

    /// <summary>Null for what is no request, or too long a one.</summary>
    internal static async Task<ServerRequest?> Read(Stream connection, CancellationToken stop)
    {
        var buffer = new byte[MostBytes];
        var filled = 0;
        while (filled < buffer.Length && await connection.ReadAsync(buffer.AsMemory(filled), stop) is > 0 and var count)
        {
            filled += count;
            if (ParseIfWhole(buffer.AsSpan(0, filled)) is { } request)
                return request;
        }

        return null;
    }

    private static ServerRequest? ParseIfWhole(ReadOnlySpan<byte> received)
    {
        var headLength = received.IndexOf(EndOfHead);
        if (headLength < 0)
            return null;

        var head = Encoding.Latin1.GetString(received[..headLength]).Split("\r\n");
        var body = received[(headLength + EndOfHead.Length)..];
        var lengthLine = Array.Find(head, line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase));
        // With a declared length of 20 and 12 bytes of body so far, the body is late and Read goes
        // on. Without a readable length nothing is waited for, and whatever followed the head is
        // the body.
        var isBodyLate = int.TryParse(lengthLine?[LengthHeader.Length..], out var length) && body.Length < length;
        return !isBodyLate && head[0].Split(' ') is [var method, var target, _]
            ? new ServerRequest(method, target.Split('?')[0], Encoding.UTF8.GetString(body))
            : null;
    }
}
