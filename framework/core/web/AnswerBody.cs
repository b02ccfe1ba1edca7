using System.Globalization;

namespace Pryndle.Web;

/// <summary>
/// Makes an exchange whose answer is read whole into memory, but never more of it than <see cref="MostBytes"/>, and never
/// for longer than the exchange's time-out: a hostile or broken server can then cost a request, and not the memory of the
/// game or the requests after it.
/// </summary>
public static class AnswerBody
{
    /// <summary>Far above any answer that the stack reads whole; files go to disk instead.</summary>
    public const int DefaultMostBytes = 4 * 1024 * 1024;

    private static readonly WorldLocal<int?> Limit = new();

    /// <summary>The largest answer that is read. Tests set a small one.</summary>
    public static int MostBytes
    {
        get => Limit.Value ?? DefaultMostBytes;
        set => Limit.Value = value;
    }

    /// <summary>
    /// Sends the request, and returns once the whole answer is in memory, so that reading its content costs nothing more.
    /// The time-out covers all of it, from the request to the answer's last byte, however slowly the bytes come.
    /// </summary>
    /// <param name="readsBody">False when only the status and the headers count: the body is then not read at all.</param>
    /// <exception cref="HttpRequestException">The network failed, the time-out passed, or the answer is refused
    /// (<see cref="RefusedAnswerException"/>).</exception>
    /// <exception cref="OperationCanceledException"><paramref name="cancellation"/> was cancelled.</exception>
    public static async Task<HttpResponseMessage> SendAsync(
        HttpClient client, HttpRequestMessage request, TimeSpan timeout, CancellationToken cancellation,
        bool readsBody = true)
    {
        var limit = MostBytes;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        patience.CancelAfter(timeout);
        HttpResponseMessage? response = null;
        try
        {
            response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            if (readsBody)
                await Buffer(response.Content, limit, patience.Token);

            return response;
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            response?.Dispose();
            throw new HttpRequestException(string.Format(
                CultureInfo.InvariantCulture, "No whole answer came within {0} seconds.", timeout.TotalSeconds));
        }
        catch
        {
            response?.Dispose();
            throw;
        }
    }

    /// <exception cref="RefusedAnswerException">The answer is larger than the limit.</exception>
    private static async Task Buffer(HttpContent content, int limit, CancellationToken cancellation)
    {
        // The stated length is only a promise: the count while reading is what holds.
        if (content.Headers.ContentLength > limit)
            throw TooLarge(limit);

        try
        {
            await content.LoadIntoBufferAsync(limit, cancellation);
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            throw TooLarge(limit);
        }
    }

    private static RefusedAnswerException TooLarge(int limit) =>
        new($"The answer is larger than {limit} bytes, and was not read.");
}
