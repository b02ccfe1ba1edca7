namespace Pryndle;

/// <summary>The most that a folder may hold, counted over its files and its subfolders, and never through a link.</summary>
public sealed record FolderBound(string Folder, long MostBytes)
{
    public bool IsExceeded() => MeasureBytes(Folder) > MostBytes;

    /// <summary>0 for a folder that is not there.</summary>
    public static long MeasureBytes(string folder)
    {
        try
        {
            return FileUtility.FilesWithin(folder).Sum(file => file.Length);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that went while it was counted.
            return 0;
        }
    }
}
