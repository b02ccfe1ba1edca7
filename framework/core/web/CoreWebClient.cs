namespace Pryndle.Web;

/// <summary>Transfers one response into a file, which only appears under its name once it is whole.</summary>
public sealed class CoreWebClient
{
    public const int DefaultTimeout = 60_000;

    private const int BufferSize = 64 * 1024;

    /// <summary>
    /// Milliseconds from the request to the last byte, after which the transfer is given up however steadily bytes still
    /// come: a server that sends a byte now and then would otherwise hold the download for ever. Values below 1 are ignored.
    /// </summary>
    public int Timeout
    {
        get;
        set => field = value >= 1 ? value : field;
    } = DefaultTimeout;

    /// <summary>The most that the file may hold; a response that states more, or brings more, fails the transfer.</summary>
    public long MostBytes { get; set; } = long.MaxValue;

    /// <summary>The response's HTTP status; 400 while there is none.</summary>
    public int StatusCode { get; private set; } = FileDownloaderStatusCode.BadWebRequest;

    /// <summary>The response's "Content-Type" header, as it was received.</summary>
    public string? ContentType { get; private set; }

    /// <exception cref="TimeoutException">The file was not whole within <see cref="Timeout"/>.</exception>
    /// <exception cref="FileTooLargeException">The response is larger than <see cref="MostBytes"/>.</exception>
    public async Task DownloadFileAsync(string url, string path, Action<int> reportPercent, CancellationToken cancellation)
    {
        using var watch = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        var partialPath = $"{path}.{Guid.NewGuid():N}.partial";
        try
        {
            watch.CancelAfter(Timeout);
            using var response = await HttpTransport.Shared.GetAsync(
                ToWebAddress(url), HttpCompletionOption.ResponseHeadersRead, watch.Token);
            StatusCode = (int)response.StatusCode;
            ContentType =
                response.Content.Headers.NonValidated.TryGetValues("Content-Type", out var type) ? type.ToString() : null;
            await Save(response.EnsureSuccessStatusCode().Content, partialPath, reportPercent, watch.Token);
            File.Move(partialPath, path, overwrite: true);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new TimeoutException();
        }
        finally
        {
            if (File.Exists(partialPath))
                File.Delete(partialPath);
        }
    }

    private static Uri ToWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new HttpRequestException($"'{url}' is not a web address.");

    private static async Task<int> Receive(Stream body, byte[] buffer, CancellationToken cancellation)
    {
        try
        {
            return await body.ReadAsync(buffer, cancellation);
        }
        catch (IOException error)
        {
            // Told apart from a failure of the disk.
            cancellation.ThrowIfCancellationRequested();
            throw new HttpRequestException(error.Message, error);
        }
    }

    private async Task Save(HttpContent content, string path, Action<int> reportPercent, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > MostBytes)
            throw new FileTooLargeException(MostBytes);

        await using var body = await content.ReadAsStreamAsync(cancellation);
        await using var file = Haulworks.Engine.DataFiles.Create(path);
        var buffer = new byte[BufferSize];
        while (await Receive(body, buffer, cancellation) is > 0 and var count)
        {
            if (file.Position + count > MostBytes)
                throw new FileTooLargeException(MostBytes);

            await file.WriteAsync(buffer.AsMemory(0, count), cancellation);
            reportPercent(content.Headers.ContentLength is > 0 and { } length ? (int)(100 * file.Position / length) : 0);
        }
    }
}
