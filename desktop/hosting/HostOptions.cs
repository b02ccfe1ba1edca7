namespace Haulworks.Desktop;

/// <summary>What the command line asked for. Whatever is absent, the host chooses.</summary>
internal sealed record HostOptions(
    string? DataFolder, (int Width, int Height)? Size, bool IsDevelopment, int? Frames, string? Screenshot,
    bool IsStandalone, string? AppId)
{
    /// <summary>A run of a fixed length is one for a script, which no message box may wait on.</summary>
    public bool IsForPlayer => MessageBox.IsForPlayer(isScripted: Frames is not null);
}
