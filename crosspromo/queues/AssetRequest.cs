namespace Pryndle.CrossPromo;

/// <summary>One remote file, and the ads that need it.</summary>
internal sealed class AssetRequest(string remoteUrl, bool isContent)
{
    public string RemoteUrl => remoteUrl;

    /// <summary>An image or a video, and not a host page.</summary>
    public bool IsContent => isContent;

    /// <summary>Set once the file is on disk.</summary>
    public string? LocalUrl { get; set; }

    public bool HasFailed { get; set; }

    public List<AdData> Elements { get; } = [];
}
