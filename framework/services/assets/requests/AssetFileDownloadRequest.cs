using Pryndle.Web;
using static Pryndle.Assets.AssetsRequestStatusCode;

namespace Pryndle.Assets;

/// <summary>Downloads beside the cached copy, which is only replaced once the new one is whole.</summary>
public sealed class AssetFileDownloadRequest : IAssetFileDownloadRequest
{
    private readonly CacheEntry _entry;
    private readonly string _scratchPath;
    private readonly uint _version;
    private readonly FileDownloadRequest _download;
    private bool _isStarted;
    private bool _isCancelled;

    /// <param name="savePath">Within the data folder, and without the extension that the content type will add.</param>
    public AssetFileDownloadRequest(string url, string savePath, uint version, int timeout)
    {
        (FileUrl, _entry, _scratchPath, _version) = (url, new CacheEntry(savePath), Cache.ScratchPathFor(savePath), version);
        _download = new FileDownloadRequest(url, _scratchPath, TargetDirectory.PersistentDataPath, timeout)
        {
            DispatchEventsInMainThread = true,
            OverwriteIfExists = true,
        };
    }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string Error { get; private set; } = "";

    public string DestinationPath => Cache.FullPath(_entry.DataPath);

    public string DownloadedFileLocation { get; private set; } = "";

    public string FileUrl { get; }

    public void StartDownload(
        Action<float>? progress = null, Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null)
    {
        if (IsDone || _isStarted)
        {
            Log.Error(
                IsDone ? "The download process has already been finalized." : "The download process has already been started");
            return;
        }

        _isStarted = true;
        _download.DownloadProgressChangedTo += progress;
        _download.Executed += () =>
        {
            Conclude();
            (IsSuccessful ? succeeded : failed)?.Invoke(this);
        };
        _download.StartDownload();
    }

    public void CancelDownload()
    {
        // The transfer may be over already, with its news still on the way to this thread.
        _isCancelled = true;
        _download.CancelDownload();
    }

    /// <summary>Past either bound, the transfer fails and what had come of it goes.</summary>
    internal void Bound(long mostBytes, FolderBound folder) =>
        (_download.MaximumBytes, _download.SharedBound) = (mostBytes, folder);

    /// <summary>For an answer that needs no transfer.</summary>
    internal void EndUnstarted(int statusCode, Action<float>? progress, Action<IAssetFileDownloadRequest>? ended)
    {
        End(statusCode);
        progress?.Invoke(1f);
        ended?.Invoke(this);
    }

    private void Conclude()
    {
        if (_download.StatusCode != FileDownloaderStatusCode.Success)
            End(AnalyzeFileDownloaderStatusCode(_download.StatusCode), _download.Error);
        else if (_isCancelled)
            End(WebRequestCanceled);
        else
            Store();

        Cache.TryDelete(_scratchPath);
    }

    private void Store()
    {
        if (FileKinds.Named(_download.ContentType) is not FileKind.Unknown and var named
            && FileKinds.OfFile(Cache.FullPath(_scratchPath)) is var found && found != named)
        {
            Log.WarningFormat(
                "The file of {0} is not the {1} that it was served as, and was not kept.", LogQuote.Of(FileUrl),
                LogQuote.Of(_download.ContentType));
            End(UnknownError, $"The file is {(found == FileKind.Unknown ? "of no known kind" : found)}, and not {named}.");
            return;
        }

        if (_entry.TryStore(_scratchPath, AssetMetadata.For(_version, _download.ContentType), out var refusal))
        {
            DownloadedFileLocation = _entry.DataPath;
            End(Success);
            return;
        }

        Log.ErrorFormat(
            "Could not create meta file for asset '{0}' in version '{1}'. The file might be corrupted.",
            _entry.BasePath, _version);
        End(FileUtility.IsDiskFull(refusal) ? NoSpaceOnDisk : ResourceSaveFailed, refusal.Message);
    }

    private void End(int statusCode, string? error = null)
    {
        (IsDone, IsSuccessful, StatusCode) = (true, statusCode == Success, statusCode);
        Error = IsSuccessful ? "" : error ?? GetMessage(statusCode)!;
    }
}
