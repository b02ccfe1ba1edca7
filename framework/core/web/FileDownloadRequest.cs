using static Pryndle.Web.FileDownloaderStatusCode;

namespace Pryndle.Web;

/// <summary>
/// Downloads one file off the main thread. It ends exactly once: <see cref="Succeded"/> or <see cref="Failed"/>, then
/// <see cref="Executed"/>.
/// </summary>
public sealed class FileDownloadRequest(string fileUrl, string destinationPath, int timeout = CoreWebClient.DefaultTimeout)
{
    private static readonly WorldLocal<bool> DispatchesByDefault = new();

    private readonly CoreWebClient _client = new() { Timeout = timeout };
    private readonly RequestEvents _events = new();
    private readonly CancellationTokenSource _cancellation = new();
    private bool _isStarted;

    public FileDownloadRequest(
        string fileUrl, string destinationPath, TargetDirectory root, int timeout = CoreWebClient.DefaultTimeout)
        : this(fileUrl, FileUtility.GetGlobalPathToFile(destinationPath, root), timeout) { }

    /// <summary>Saves under the address's own file name.</summary>
    /// <exception cref="ArgumentException">The address does not end in a plain file name.</exception>
    public FileDownloadRequest(string fileUrl, TargetDirectory root, int timeout = CoreWebClient.DefaultTimeout)
        : this(fileUrl, FileNameOf(fileUrl), root, timeout) { }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault
    {
        get => DispatchesByDefault.Value;
        set => DispatchesByDefault.Value = value;
    }

    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool OverwriteIfExists { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; private set; }

    public bool Completed { get; private set; }

    public string Error { get; private set; } = "";

    /// <summary>A <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The response's "Content-Type" header, once there is one.</summary>
    public string? ContentType => _client.ContentType;

    public void StartDownload()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        if (!OverwriteIfExists && File.Exists(destinationPath))
        {
            Finish(FileAlreadyExist,
                $"Destination target file ({destinationPath}) exists. "
                + "Set OverwriteIfExists to true, if you want to enable file overwrites.");
            return;
        }

        Task.Run(async () =>
        {
            var (status, error) = await Download();
            Finish(status, error);
        });
    }

    /// <summary>Ends a started download as cancelled. Before the start, and after the end, it does nothing.</summary>
    public void CancelDownload()
    {
        if (_isStarted)
            _cancellation.Cancel();
    }

    private static string FileNameOf(string url)
    {
        var name = Uri.UnescapeDataString(new Uri(url).Segments[^1]);
        return name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"'{url}' does not end in a plain file name.", nameof(url))
            : name;
    }

    private async Task<(int Status, string Error)> Download()
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(_cancellation.Token, _events.WorldEnding);
        try
        {
            stop.Token.ThrowIfCancellationRequested();
            FileUtility.CreateParentOf(destinationPath);
            await _client.DownloadFileAsync(fileUrl, destinationPath, ReportProgress, stop.Token);
            return (Success, "");
        }
        catch (Exception error)
        {
            return stop.IsCancellationRequested ? (WebRequestCanceled, "Request has been cancelled.") : Explain(error);
        }
    }

    private (int Status, string Error) Explain(Exception error)
    {
        if (FileUtility.IsDiskFull(error))
        {
            Log.Error("Can't start download, because disk is full");
            return (NoSpaceOnDisk, "There is no space on the disk to download the file");
        }

        // Once a 2xx answer has come, whatever ends the transfer (the disk refusing the file, for one) is the transfer's
        // failure, told by its own message.
        var isAnswered = AnalyzeHttpStatusCode(_client.StatusCode) == Success;
        return error switch
        {
            TimeoutException => (FileDownloaderStatusCode.Timeout, "Request timed out."),
            HttpRequestException or IOException or UnauthorizedAccessException when isAnswered => (UnknownError, error.Message),
            HttpRequestException => (AnalyzeHttpStatusCode(_client.StatusCode), error.Message),
            IOException => (FileSaveFailed, $"Unhandled IO exception during file download.\n{error} "),
            _ => (FileSaveFailed, $"Unhandled exception during file download.\n{error} "),
        };
    }

    private void ReportProgress(int percent)
    {
        var progress = DownloadProgress = percent / 100f;
        Raise(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } handlers)
            Raise(() => handlers(progress));
    }

    private void Finish(int status, string error)
    {
        (StatusCode, Error, Completed) = (status, error, true);
        Raise(status == Success ? Succeded : Failed);
        Raise(Executed);
    }

    private void Raise(Action? handlers) => _events.Raise(handlers, DispatchEventsInMainThread);
}
