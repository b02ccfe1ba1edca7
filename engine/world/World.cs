using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Engine;

/// <summary>
/// Everything that runs: the scene, the clocks, the random generator and the storage. A host steps it from outside, so the
/// same seed and input give the same run. One world exists at a time.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly List<WorldSystem> _systems = [];
    private readonly Dictionary<Type, WorldSystem> _systemsByType = [];
    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    // Other threads may still read the token while the world ends, so the source is only cancelled: with no timer on it,
    // it holds nothing that a Dispose would release.
    [SuppressMessage("Reliability", "CA2213", Justification = "Read by other threads to the end")]
    private readonly CancellationTokenSource _ending = new();
    private bool _hasQuit;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another instance is using it.</exception>
    public World(WorldOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("A world is already running.");

        Options = options;
        Clocks = new WorldClocks(options);
        Random = new Random(options.Seed);
        Storage = OpenStorage(options);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool Exists => _current is not null;

    /// <summary>The world that runs, if any, for another thread that may outlive it.</summary>
    internal static World? Running => _current;

    public WorldOptions Options { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Set once the game has asked to quit; the host then calls <see cref="Quit"/> and exits with it.</summary>
    public int? RequestedExitCode { get; internal set; }

    /// <summary>The one sentence that the host tells the person who started the game, when the game gave up.</summary>
    public string? ExitReason { get; internal set; }

    /// <summary>
    /// One sentence that says where the progress is, when the last attempt to save failed; null when it succeeded. Final once
    /// the world has ended.
    /// </summary>
    public string? SaveFailure => Storage.WriteFailure;

    /// <summary>True while <see cref="Dispose"/> takes the scene apart.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>Cancelled when the world ends: work on other threads must then stop, and touch nothing more.</summary>
    public CancellationToken Ending => _ending.Token;

    public MainThread MainThread { get; } = new();

    internal WorldClocks Clocks { get; }

    internal Random Random { get; }

    internal PreferenceStore Storage { get; }

    internal List<Transform> Roots { get; } = [];

    internal HookRunner Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>The world's system of that type, made on first use.</summary>
    public T Get<T>() where T : WorldSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        var system = new T();
        _systemsByType.Add(typeof(T), system);
        _systems.Add(system);
        return system;
    }

    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Broadcast(Hook.ApplicationPause);
        Storage.Flush();
    }

    public void Resume()
    {
        if (!IsPaused || _hasQuit)
            return;

        IsPaused = false;
        Broadcast(Hook.ApplicationResume);
    }

    /// <summary>Tells the game that the machine slept: a pause stamped with the last frame's time, then a resume.</summary>
    public void PauseOverGap()
    {
        Clocks.StandAtLastFrame(Pause);
        Resume();
    }

    /// <summary>Moves the UTC clock, and only that, as time away from the game does.</summary>
    public void SkipUtc(TimeSpan span) => Clocks.UtcOffset += span;

    /// <summary>The orderly way out: a pause, the quit hooks, and the preferences on disk.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        Pause();
        _hasQuit = true;
        Broadcast(Hook.ApplicationQuit);
        Storage.Flush();
    }

    /// <summary>Destroys the scene and resets all static state, after which another world can start.</summary>
    public void Dispose()
    {
        if (IsEnding)
            return;

        IsEnding = true;
        _ending.Cancel();
        Scene.DestroyAll();
        RunSystems(static system => system.OnWorldEnd());
        WorldLocal.ResetAll();
        Storage.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }

    /// <summary>Reading the file can fail, and the data folder must not stay claimed when it does.</summary>
    [SuppressMessage("Reliability", "CA2000", Justification = "The store owns the file once it is made")]
    private static PreferenceStore OpenStorage(WorldOptions options)
    {
        var file = new PreferenceFile(options.DataFolder, options.SavedGame, options.IsSpecialFile);
        try
        {
            return new PreferenceStore(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsAwake && !component.IsDestroyed)
                component.Run(hook);
        }
    }
}
