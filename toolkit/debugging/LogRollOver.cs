namespace Orlusk.Tech;

/// <summary>
/// Keeps each log file within a bound while the game runs, however much is logged: past it, the file takes the place of
/// the one before it, and the next entry begins a new one. So a log holds at most twice the bound, with the latest entries.
/// </summary>
public static class LogRollOver
{
    /// <summary>Some hundred times what an hour of play logs.</summary>
    public const long DefaultMostBytes = 4 * 1024 * 1024;

    private static readonly Lock Gate = new();
    private static readonly WorldLocal<long?> Bound = new();

    /// <summary>Tests set a small one.</summary>
    public static long MostBytes
    {
        get => Bound.Value ?? DefaultMostBytes;
        set => Bound.Value = value;
    }

    /// <summary>Where the part of a log before its latest roll-over is kept.</summary>
    public static string FormerPathOf(string path) => Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <summary>A message that would fill a good part of the file alone keeps only its beginning.</summary>
    public static string Fit(string text)
    {
        var most = (int)Math.Min(MostBytes / 8, int.MaxValue);
        return text.Length <= most ? text : $"{text.AsSpan(0, most)}... ({text.Length - most} more characters)";
    }

    /// <summary>Rolls the file over when what is to be added would take it past the bound.</summary>
    public static void MakeRoom(string path, long adding)
    {
        lock (Gate)
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length == 0 || file.Length + adding <= MostBytes)
                return;

            // Renaming replaces whatever stood at the former path, a link too, without writing through it.
            File.Move(path, FormerPathOf(path), overwrite: true);
        }
    }
}
