using System.Diagnostics;
using System.Runtime;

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

    /// <summary>Long enough to take in what a player first does: walking, digging, selling and the first menus.</summary>
    private static readonly TimeSpan RecordingTime = TimeSpan.FromMinutes(1);

    private readonly string _folder;
    private readonly long _start = Stopwatch.GetTimestamp();
    private bool _isRecording = true;

    public StartupProfile(string folder)
    {
        // The runtime trusts the file and rewrites it in place. Under another name until the start has succeeded, a damaged
        // one is never read twice.
        _folder = folder;
        Rename(FileName, InUseName);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(InUseName);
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
        ProfileOptimization.StartProfile(null);
        Rename(InUseName, FileName);
    }

    private void Rename(string from, string to)
    {
        try
        {
            File.Delete(Path.Combine(_folder, to));
            if (File.Exists(Path.Combine(_folder, from)))
                File.Move(Path.Combine(_folder, from), Path.Combine(_folder, to));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Whatever is wrong with the folder, the preferences will say so.
        }
    }
}
