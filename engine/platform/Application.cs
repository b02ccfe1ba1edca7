namespace Haulworks.Engine;

/// <summary>What the running program knows about itself, and may ask of the system.</summary>
public static class Application
{
    public const string ProductName = "Haulworks";

    private static readonly WorldLocal<bool> Reachable = new(() => true);
    private static readonly WorldLocal<int> FrameRate = new();

    public static string Version => World.Current.Options.Version;

    public static string Identifier => World.Current.Options.Identifier;

    public static DevicePlatform Platform => World.Current.Options.Platform;

    public static bool IsDevelopmentBuild => World.Current.Options.IsDevelopmentBuild;

    public static bool IsPlaying => World.Current.Options.IsPlaying;

    public static string DataFolder => World.Current.Options.DataFolder;

    public static string Locale => World.Current.Options.Locale;

    public static SystemLanguage SystemLanguage => SystemLanguages.Of(Locale);

    /// <summary>True unless a test says otherwise: all that the game talks to is on this machine.</summary>
    public static bool IsInternetReachable
    {
        get => Reachable.Value;
        set => Reachable.Value = value;
    }

    /// <summary>A ceiling on frames a second; 0 or less for none.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    /// <summary>Asks the host to quit after this frame. The first request's code stands.</summary>
    public static void Quit(int exitCode = 0) => World.Current.RequestedExitCode ??= exitCode;

    /// <summary>
    /// Asks the host to quit after this frame, with a reason that the person who started the game has to be told: the host
    /// shows them this one sentence, and leaves the details to the log. The first request's code stands.
    /// </summary>
    public static void Fail(int exitCode, string sentence)
    {
        var world = World.Current;
        if (world.RequestedExitCode is not null)
            return;

        world.ExitReason = sentence;
        world.RequestedExitCode = exitCode;
        EngineLog.Error(sentence);
    }

    /// <summary>Opens an absolute http, https or market address, and refuses anything else.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "market"))
        {
            EngineLog.Warning($"Refused to open \"{url}\": not a web or store address.");
            return false;
        }

        World.Current.Options.Open?.Invoke(address);
        return true;
    }

    /// <summary>Shows one of the game's own log files.</summary>
    public static void OpenLogFile(string path) => World.Current.Options.Open?.Invoke(new Uri(Path.GetFullPath(path)));
}
