namespace Haulworks.Engine;

/// <summary>What a host tells a new world about the device that it stands in for.</summary>
public sealed record WorldOptions
{
    public const string DefaultIdentifier = "example.haulworks.game";
    public const string DefaultLocale = "en_US";

    public static readonly (int Width, int Height) UsualWindowSize = (540, 960);

    /// <summary>Where the preferences and every other file of the player's are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Where the game keeps its save in the preferences; without them, any file that can be read is used.</summary>
    public SavedGameKeys? SavedGame { get; init; }

    /// <summary>
    /// Whether a path names something that is neither a file nor a folder, such as a pipe or a device, which only the host
    /// can tell. Without it, only folders are told from files.
    /// </summary>
    public Func<string, bool>? IsSpecialFile { get; init; }

    /// <summary>The real UTC clock. Without one, the world's starts at <see cref="StartUtc"/> and follows the frames.</summary>
    public Func<DateTime>? WallClock { get; init; }

    public DateTime StartUtc { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>False in a world that a tool makes only to work on content.</summary>
    public bool IsPlaying { get; init; } = true;

    public string Version { get; init; } = typeof(WorldOptions).Assembly.GetName().Version!.ToString(3);

    public string Identifier { get; init; } = DefaultIdentifier;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    /// <summary>The user's language and country, such as "en_US".</summary>
    public string Locale { get; init; } = DefaultLocale;

    /// <summary>The window's size in pixels at the start.</summary>
    public (int Width, int Height) WindowSize { get; init; } = UsualWindowSize;

    /// <summary>The monitor's height in pixels, from which the game derives its render sizes.</summary>
    public int MonitorHeight { get; init; } = 1920;

    /// <summary>Hands an address, already checked, to the system's browser or file viewer.</summary>
    public Action<Uri>? Open { get; init; }
}
