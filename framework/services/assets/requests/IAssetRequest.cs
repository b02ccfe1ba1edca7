namespace Pryndle.Assets;

/// <summary>An asset on its way. It ends exactly once.</summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; set; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    void CancelDownload();
}
