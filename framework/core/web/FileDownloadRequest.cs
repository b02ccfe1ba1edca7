using static Pryndle.Web.FileDownloaderStatusCode;

namespace Pryndle.Web;

/// <summary>
/// Downloads one file off the main thread. It ends exactly once: <see cref="Succeded"/> or <see cref="Failed"/>, then
/// <see cref="Executed"/>. The file arrives in a folder of its own beside the destination, so that what has come can be
/// measured against its bounds as it streams, and so that nothing of a failed download stays behind.
/// </summary>
public sealed class FileDownloadRequest(string fileUrl, string destinationPath, int timeout = CoreWebClient.DefaultTimeout)
{
    /// <summary>Marks the folder in which a file is received; one left by a run that was killed can go.</summary>
    public const string ReceivingMark = ".receiving-";

    private static readonly WorldLocal<bool> DispatchesByDefault = new();

    private readonly CoreWebClient _client = new() { Timeout = timeout };
    private readonly RequestEvents _events = new();
    private readonly CancellationTokenSource _cancellation = new();
    private readonly string _receivingFolder = $"{destinationPath}{ReceivingMark}{Guid.NewGuid():N}";
    private bool _isStarted;
    private volatile string? _refusal;
    private volatile CancellationTokenSource? _stop;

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

    /// <summary>The most that the file may hold. Past it the download fails, as one that the server broke off does.</summary>
    public long MaximumBytes
    {
        get => _client.MostBytes;
        set => _client.MostBytes = value;
    }

    /// <summary>A folder that may not grow past its bound while the file streams into it, with all else it holds.</summary>
    public FolderBound? SharedBound { get; set; }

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

        if (Prepare() is var (status, error))
        {
            Finish(status, error);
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

    private static string FileNameOf(string url) => FileUtility.PlainFileNameOf(url)
        ?? throw new ArgumentException($"'{url}' does not end in a plain file name.", nameof(url));

    private static (int Status, string Error) ExplainUnexpected(Exception error) => error is IOException
        ? (FileSaveFailed, $"Unhandled IO exception during file download.\n{error} ")
        : (FileSaveFailed, $"Unhandled exception during file download.\n{error} ");

    /// <summary>Makes the folders, which is the one step where a full disk is told as such.</summary>
    private (int Status, string Error)? Prepare()
    {
        try
        {
            FileUtility.CreateParentOf(destinationPath);
            Haulworks.Engine.DataFiles.CreateFolder(_receivingFolder);
            return null;
        }
        catch (IOException error) when (FileUtility.IsDiskFull(error))
        {
            Log.Error("Can't start download, because disk is full");
            return (NoSpaceOnDisk, "There is no space on the disk to download the file");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return ExplainUnexpected(error);
        }
    }

    private async Task<(int Status, string Error)> Download()
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(_cancellation.Token, _events.WorldEnding);
        _stop = stop;
        try
        {
            stop.Token.ThrowIfCancellationRequested();
            var received = Path.Join(_receivingFolder, Path.GetFileName(destinationPath));
            await _client.DownloadFileAsync(fileUrl, received, ReportProgress, stop.Token);
            File.Move(received, destinationPath, overwrite: true);
            return (Success, "");
        }
        catch (Exception error)
        {
            return (_refusal, stop.IsCancellationRequested) switch
            {
                ({ } refusal, _) => (UnknownError, refusal),
                (_, true) => (WebRequestCanceled, "Request has been cancelled."),
                _ => Explain(error),
            };
        }
        finally
        {
            _stop = null;
            FileUtility.DeleteTree(_receivingFolder);
        }
    }

    private (int Status, string Error) Explain(Exception error)
    {
        // Once a 2xx answer has come, whatever ends the transfer (the disk refusing the file, a full one too) is the
        // transfer's failure, told by its own message.
        var isAnswered = AnalyzeHttpStatusCode(_client.StatusCode) == Success;
        return error switch
        {
            TimeoutException => (FileDownloaderStatusCode.Timeout, "Request timed out."),
            FileTooLargeException => (UnknownError, error.Message),
            HttpRequestException or IOException or UnauthorizedAccessException when isAnswered => (UnknownError, error.Message),
            HttpRequestException => (AnalyzeHttpStatusCode(_client.StatusCode), error.Message),
            _ => ExplainUnexpected(error),
        };
    }

    private void ReportProgress(int percent)
    {
        if (_refusal is null && FindRefusal() is { } refusal)
        {
            _refusal = refusal;
            _stop?.Cancel();
            return;
        }

        var progress = DownloadProgress = percent / 100f;
        Raise(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } handlers)
            Raise(() => handlers(progress));
    }

    /// <summary>Measures the folder as it is now, with what has arrived so far and what other downloads are bringing.</summary>
    private string? FindRefusal() =>
        SharedBound is { } bound && bound.IsExceeded()
            ? $"The folder {bound.Folder} would hold more than {bound.MostBytes} bytes, so the file was not kept."
            : null;

    private void Finish(int status, string error)
    {
        (StatusCode, Error, Completed) = (status, error, true);
        Raise(status == Success ? Succeded : Failed);
        Raise(Executed);
    }

    private void Raise(Action? handlers) => _events.Raise(handlers, DispatchEventsInMainThread);
}
