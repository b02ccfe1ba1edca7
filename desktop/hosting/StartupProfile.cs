using System.Diagnostics;
using System.Runtime;
using System.Security.Cryptography;

namespace Haulworks.Desktop;

/// <summary>
/// Has the runtime note which code a start and the first minute of play need, so that the next start prepares it ahead on
/// another core. That spares a fifth of the wait and the pauses of code compiled in mid-frame; the game runs just the same
/// without it.
/// </summary>
internal sealed class StartupProfile
{
    private const string FileName = "startup.profile";
    private const string InUseName = "startup.profile.in-use";
    private const string ChecksumName = "startup.profile.sha256";

    /// <summary>Far more than a profile of a minute's play takes; a larger file was not written by the game.</summary>
    private const long LargestBytes = 16 << 20;

    /// <summary>Long enough to take in what a player first does: walking, digging, selling and the first menus.</summary>
    private static readonly TimeSpan RecordingTime = TimeSpan.FromMinutes(1);

    private readonly string _folder;
    private readonly Action<string?> _record;
    private readonly long _start = Stopwatch.GetTimestamp();
    private bool _isRecording;

    /// <param name="record">Starts the runtime's recording into the file of that name, or ends it with null.</param>
    public StartupProfile(string folder, Action<string?>? record = null)
    {
        // The runtime trusts the file, and a damaged one can crash it: only the file exactly as it was kept is given to it,
        // and never a link, through which it would write too.
        // It rewrites the file in place, so under another name until the start has succeeded, a damaged one is never read
        // twice.
        _folder = folder;
        _record = record ?? ProfileOptimization.StartProfile;
        if (!IsAsKept())
            Delete(FileName);
        Delete(ChecksumName);
        Rename(FileName, InUseName);

        // What is not a file, the runtime would wait on or fail to write; the game then runs without.
        if (IsNoFile(InUseName) || IsNoFile(FileName))
            return;

        _isRecording = true;
        ProfileOptimization.SetProfileRoot(folder);
        _record(InUseName);
    }

    /// <summary>Ends the recording once it has run for long enough.</summary>
    public void KeepWhenDone()
    {
        if (_isRecording && Stopwatch.GetElapsedTime(_start) >= RecordingTime)
            Keep();
    }

    /// <summary>Ends the recording, if it still runs, and keeps it for the next start.</summary>
    public void Keep()
    {
        if (!_isRecording)
            return;

        _isRecording = false;

        // The runtime writes the profile where it is named, and would follow a link put there while the game ran.
        if (DataFiles.IsLink(PathOf(InUseName)))
            Delete(InUseName);
        _record(null);
        Rename(InUseName, FileName);
        Try(() =>
        {
            if (File.Exists(PathOf(FileName)) && !IsNoFile(ChecksumName))
                DataFiles.WriteAllText(PathOf(ChecksumName), ChecksumOf(FileName));
        });
    }

    private bool IsAsKept()
    {
        var kept = false;
        Try(() => kept = new FileInfo(PathOf(FileName)) is { Exists: true, Length: <= LargestBytes, LinkTarget: null }
            && !IsNoFile(FileName)
            && new FileInfo(PathOf(ChecksumName)) is { Exists: true, Length: < 1024, LinkTarget: null }
            && !IsNoFile(ChecksumName)
            && File.ReadAllText(PathOf(ChecksumName)) == ChecksumOf(FileName));
        return kept;
    }

    private string ChecksumOf(string name) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(PathOf(name))));

    private bool IsNoFile(string name) => PathKinds.IsNoFile(PathOf(name));

    private string PathOf(string name) => Path.Combine(_folder, name);

    private void Delete(string name) => Try(() => File.Delete(PathOf(name)));

    private void Rename(string from, string to) => Try(() =>
    {
        File.Delete(PathOf(to));
        if (File.Exists(PathOf(from)))
            File.Move(PathOf(from), PathOf(to));
    });

    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Whatever is wrong with the folder, the preferences will say so.
        }
    }
}
