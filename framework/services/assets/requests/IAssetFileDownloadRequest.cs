namespace Pryndle.Assets;

/// <summary>One file on its way into the cache. It starts at most once.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    string Error { get; }

    /// <summary>The absolute path; after a success, that of the final file with its extension.</summary>
    string DestinationPath { get; }

    /// <summary>The path within the data folder. Empty unless the file was really downloaded.</summary>
    string DownloadedFileLocation { get; }

    string FileUrl { get; }

    void StartDownload(
        Action<float>? progress = null, Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);

    void CancelDownload();
}
