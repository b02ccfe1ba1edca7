namespace Haulworks.Tools;

/// <summary>The running game. Time passes only through here, so this is where errors and stalls end the run.</summary>
internal sealed class Session(AutoplayOptions options, Journal journal) : IDisposable
{
    public const float FrameSeconds = 1f / 30f;

    private const int StallMinutes = 10;
    private const int FramesPerReview = 30;

    /// <summary>Long enough to be offered the money earned meanwhile.</summary>
    private static readonly TimeSpan TimeAway = TimeSpan.FromSeconds(130);

    private readonly ProgressWatch _progress = new();
    private World? _world;
    private LogEntry? _firstError;
    private long _frames;

    /// <summary>Raised after every frame with what the game spent on it; the pilot's own thinking is not in that.</summary>
    public event Action<FrameCost>? FrameEnded;

    public Journal Journal => journal;

    /// <summary>The pilot's own whims, apart from the game's chance.</summary>
    public Random Random { get; } = new(options.Seed);

    /// <summary>Seconds played, over all restarts.</summary>
    public double Now => _frames * (double)FrameSeconds;

    public void Open()
    {
        EngineLog.Written += Hear;
        _world = HaulworksApp.Start(new WorldOptions { DataFolder = options.DataFolder, Seed = options.Seed }, options.Game);
        if (options.FromMap is { } first)
            HeadStart.Write(first - 1);

        // The last map is the one being worked on, and a mistake in it is better heard of now than after the others.
        _ = GameResources.Instance.Maps[options.UntilMap - 1];
        Step();
    }

    public void Restart()
    {
        journal.Intend("restart the game");
        var device = _world!.Options with { StartUtc = Clock.UtcNow + TimeAway };
        Close();
        _world = HaulworksApp.Start(device, options.Game);
        Step();
    }

    /// <summary>Minimises the game for a while: no frame runs, and only the wall clock goes on.</summary>
    public void PauseFor(int seconds)
    {
        _world!.Pause();
        _world.SkipUtc(TimeSpan.FromSeconds(seconds));
        _world.Resume();
        Step();
    }

    public void Step(params ReadOnlySpan<InputEvent> input)
    {
        var cost = FrameCost.Of(_world!, FrameSeconds, input);
        FrameEnded?.Invoke(cost);
        journal.Now = ++_frames * (double)FrameSeconds;
        if (_firstError is { } error)
            throw new AutoplayException($"The game logged an error: {error}\n{journal.Situation()}");
        if (_frames % FramesPerReview == 0 && Map.HasCurrent)
            Review();
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>False when the time ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Now + seconds; !condition(); Step())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }

    /// <summary>Quits in good order, so that a run that failed can be looked at in the window too.</summary>
    public void Dispose()
    {
        Close();
        EngineLog.Written -= Hear;
    }

    private void Close()
    {
        _world?.Quit();
        _world?.Dispose();
        _world = null;
    }

    private void Review()
    {
        journal.ReportEachMinute();
        if (options.ExpectsProgress && _progress.SecondsWithout(Now) >= StallMinutes * Seconds.PerMinute)
            throw new AutoplayException($"No progress for {StallMinutes} minutes.\n{journal.Situation()}");
    }

    private void Hear(LogEntry entry)
    {
        if (entry.IsError)
            _firstError ??= entry;
        else if (entry.Level == LogLevel.Warning)
            journal.Note($"warning: {entry.Message}");
    }
}
