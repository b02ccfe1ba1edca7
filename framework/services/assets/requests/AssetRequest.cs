/*
 * Takes one asset from download to finished load. Download gives the file request this object's
 * handlers: a success goes through LoadResourceFromFile to the virtual Load, and a failure goes to
 * Fail. Load and Fail lead on to Finish, which settles the error and calls End; End sets the final
 * flags and calls OnFinished, where a subclass can raise its own event. IsDone guards the result,
 * since Fail and Finish both return at once when it is set.
 */
namespace Pryndle.Assets;

/// <summary>A request that only downloads. Its subclasses go on to load the file.</summary>
public class AssetRequest : IAssetRequest
{
    public event Action<float>? ProgressUpdated;

    public AssetRequestState State { get; private set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; set; }

    public int StatusCode { get; set; }

    public virtual float Progress
    {
        get;
        protected set
        {
            // Stored before the event is raised, so a handler that reads Progress gets the new
            // share.
            field = value;
            ProgressUpdated?.Invoke(value);
        }
    }

    public IAssetFileDownloadRequest? FileDownloadRequest { get; private set; }

    public void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        // This path calls End directly, not Finish, so it logs no completion error. The code and
        // message are set first because End runs OnFinished, whose handlers may read them.
        StatusCode = AssetsRequestStatusCode.ClientClosedRequest;
        Error = AssetsRequestStatusCode.GetMessage(StatusCode);
        End(success: false);
    }

    /// <summary>Does nothing to a request that has ended, as a cancelled one has before its transfer reports back.</summary>
    public virtual void Finish(bool success)
    {
        if (IsDone)
            return;

        // A failure without a message also loses its code: Fail(404, null) arrives here with an
        // empty Error and ends as UnknownError, not 404.
        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            (Error, StatusCode) = ("Unknown texture request error.", AssetsRequestStatusCode.UnknownError);
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        End(success);
    }

    internal void Fail(int statusCode, string? error)
    {
        // Checked before the assignment, so that a late failure cannot overwrite the code and
        // message of a request that has already ended.
        if (IsDone)
            return;

        (StatusCode, Error) = (statusCode, error);
        Finish(success: false);
    }

    /// <summary>The callbacks come after this request has dealt with the same news.</summary>
    internal void Download(
        IAssetFileDownloadRequest file, Action<float>? progress = null, Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null)
    {
        (State, FileDownloadRequest) = (AssetRequestState.Downloading, file);
        // Adding delegates accepts null, so omitted callbacks need no check. When succeeded runs,
        // Load has returned, but a bundle may still be loading.
        file.StartDownload(OnProgress + progress, OnDownloaded + succeeded, OnFailed + failed);

        void OnProgress(float share)
        {
            // End has set Progress to 1, and a late report must not lower it again.
            if (!IsDone)
                Progress = share;
        }

        void OnDownloaded(IAssetFileDownloadRequest _) => LoadResourceFromFile(file.DownloadedFileLocation);

        void OnFailed(IAssetFileDownloadRequest _) => Fail(file.StatusCode, file.Error);
    }

    internal void LoadResourceFromFile(string path, TargetDirectory root = TargetDirectory.PersistentDataPath)
    {
        // Set before Load, which may finish the request within the call. The other order would
        // leave an ended request marked as Loading.
        State = AssetRequestState.Loading;
        Load(path, root);
    }

    /// <summary>Null when the file is missing, or the disk refuses it.</summary>
    private protected static byte[]? Read(string path, TargetDirectory root)
    {
        try
        {
            return FileUtility.ReadBinaryFile(path, root);
        }
        catch (Exception error) when (Cache.IsRefusal(error))
        {
            return null;
        }
    }

    /// <summary>A request that only downloads has nothing to load the file into.</summary>
    private protected virtual void Load(string path, TargetDirectory root)
    {
        State = AssetRequestState.Idle;
        Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {GetType().FullName}."));
    }

    private protected virtual void OnFinished() { }

    /// <summary>
    /// The flags are set before Progress because its setter raises an event, whose handlers then
    /// see an ended request. Progress becomes 1 after a failure too, so it does not tell success.
    /// </summary>
    private void End(bool success)
    {
        (IsSuccessful, IsDone, State) = (success, true, AssetRequestState.Idle);
        Progress = 1f;
        OnFinished();
    }
}
