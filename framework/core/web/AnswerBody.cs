using System.Buffers;

namespace Pryndle.Web;

/// <summary>
/// Reads an answer into memory, but never more of it than <see cref="MostBytes"/>: a hostile or broken server can then
/// cost a request, and not the memory of the game.
/// </summary>
public static class AnswerBody
{
    /// <summary>Far above any answer that the stack reads whole; files go to disk instead.</summary>
    public const int DefaultMostBytes = 4 * 1024 * 1024;

    private const int BufferSize = 16 * 1024;

    private static readonly WorldLocal<int?> Limit = new();

    /// <summary>The largest answer that is read. Tests set a small one.</summary>
    public static int MostBytes
    {
        get => Limit.Value ?? DefaultMostBytes;
        set => Limit.Value = value;
    }

    /// <summary>Decodes as the platform does: by the byte-order mark, else by the declared character set, else UTF-8.</summary>
    /// <exception cref="RefusedAnswerException">The answer is larger than <see cref="MostBytes"/>.</exception>
    public static async Task<string> ReadAsStringAsync(HttpContent content, CancellationToken cancellation = default)
    {
        using var whole = new ByteArrayContent(await ReadAsByteArrayAsync(content, cancellation));
        whole.Headers.ContentType = content.Headers.ContentType;
        return await whole.ReadAsStringAsync(cancellation);
    }

    /// <exception cref="RefusedAnswerException">The answer is larger than <see cref="MostBytes"/>.</exception>
    public static async Task<byte[]> ReadAsByteArrayAsync(HttpContent content, CancellationToken cancellation = default)
    {
        var limit = MostBytes;
        if (content.Headers.ContentLength > limit)
            throw TooLarge(limit);

        // The stated length is only a promise: the count below is what holds.
        await using var body = await content.ReadAsStreamAsync(cancellation);
        using var received = new MemoryStream();
        var buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
        try
        {
            while (await body.ReadAsync(buffer.AsMemory(0, BufferSize), cancellation) is > 0 and var count)
            {
                if (received.Length + count > limit)
                    throw TooLarge(limit);

                received.Write(buffer, 0, count);
            }
        }
        catch (IOException error)
        {
            // A connection lost halfway is a failed request, as it is when the platform reads the answer itself.
            throw new HttpRequestException(error.Message, error);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        return received.ToArray();
    }

    private static RefusedAnswerException TooLarge(int limit) =>
        new($"The answer is larger than {limit} bytes, and was not read.");
}
