using System.Diagnostics;
using Haulworks.App;

namespace Haulworks.Desktop;

/// <summary>Runs a world in a window as a phone would: frames, a pause when it is put away, and one before it quits.</summary>
internal sealed class GameHost
{
    private const float FixedFrame = 1f / 60f;
    private const int MinimisedWaitMilliseconds = 500;

    /// <summary>No frame takes this long: the machine must have slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private readonly HostOptions _options;
    private readonly GameWindow _window;
    private readonly Speakers _speakers;
    private readonly World _world;
    private readonly WindowEvents _events;
    private readonly GraphicsDevice _device;
    private readonly FrameRenderer _renderer;
    private readonly FramePacer _pacer = new();
    private readonly FrameReport? _report;
    private readonly QuitSignals _signals;
    private DateTime? _lastFrameUtc;
    private bool _hasToldOfSave;

    private GameHost(HostOptions options, GameWindow window, Speakers speakers, World world, QuitSignals signals)
    {
        (_options, _window, _speakers, _world, _signals) = (options, window, speakers, world, signals);
        _events = new WindowEvents(window, signals);
        _device = new GraphicsDevice(window.Gl);
        _renderer = new FrameRenderer(_device);
        _report = options.Frames is null ? null : new FrameReport();
        world.Drawing += Draw;
    }

    private bool IsDone => _events.WasClosed || _world.RequestedExitCode is not null || _report?.Frames >= _options.Frames;

    /// <summary>Plays until the window closes, a signal comes or the game asks to quit, and returns the exit code.</summary>
    public static int Play(HostOptions options)
    {
        var profile = new StartupProfile(Device.DataFolderOf(options));
        ConsoleLog.Listen(options.IsDevelopment);
        using var logFiles = LogFiles.HoldBack();
        using var signals = new QuitSignals();
        using var screenshot = options.Screenshot is null ? null : new Screenshot(options.Screenshot);
        using var window = new GameWindow(options.Size);
        var game = options.IsStandalone ? new GameOptions() : new GameOptions().OnPublisherStack();
        using var world = HaulworksApp.Start(Device.Describe(options, window), game);
        ConsoleLog.Follow(world);
        logFiles.Start();
        using var speakers = new Speakers();

        new GameHost(options, window, speakers, world, signals).Run(profile, screenshot);

        // The last attempt to save is made as the world ends.
        world.Dispose();
        var (exitCode, reason) = world.SaveFailure is { } failure && world.RequestedExitCode is null or 0
            ? (StartupException.ExitCode, failure)
            : (world.RequestedExitCode ?? 0, world.ExitReason);
        ConsoleLog.Tell(reason);
        if (reason is not null && options.IsForPlayer)
            signals.Await(() => MessageBox.Show(reason, isError: true));
        return exitCode;
    }

    private void Run(StartupProfile profile, Screenshot? screenshot)
    {
        try
        {
            _window.Show();
            while (!IsDone)
            {
                Turn();
                TellWhatBecameOfTheSave();
                _speakers.MakeSoundsAhead();
                profile.KeepWhenDone();
            }

            profile.Keep();

            if (screenshot is not null)
            {
                _renderer.Draw(Display.Width, Display.Height);
                screenshot.Save(_window.Gl, Display.Width, Display.Height);
            }
        }
        finally
        {
            // Progress is saved even when the graphics driver fails.
            _world.Quit();
        }

        _report?.Print(Console.Out);
    }

    /// <summary>Once, over the first frame: the player has to know that the game goes on from an older save.</summary>
    private void TellWhatBecameOfTheSave()
    {
        if (_hasToldOfSave)
            return;

        _hasToldOfSave = true;
        if (Preferences.Notices.Count > 0 && _options.IsForPlayer)
            _signals.Await(() => MessageBox.Show(string.Join("\n\n", Preferences.Notices), isError: false));
    }

    private void Turn()
    {
        _events.Read(_events.IsMinimised ? MinimisedWaitMilliseconds : 0);
        NoticeSleep();
        _speakers.SetPlaying(!_events.IsMinimised);
        if (_events.IsMinimised)
        {
            _world.Pause();
            return;
        }

        if (_world.IsPaused)
        {
            _pacer.BeginFrame();
            _world.Resume();
        }

        RunFrame();
    }

    private void NoticeSleep()
    {
        // Only the wall clock goes on while the machine sleeps.
        var now = DateTime.UtcNow;
        if (!_world.IsPaused && now - _lastFrameUtc > SleepGap)
            _world.PauseOverGap();
        _lastFrameUtc = now;
    }

    private void RunFrame()
    {
        var (width, height) = _window.PixelSize;
        Display.Resize(width, height);

        _report?.CountPresses(_events.Input);
        _world.Step(_report is null ? _pacer.BeginFrame() : FixedFrame, _events.Input);
        _events.ForgetInput();

        if (_report is null)
            _pacer.WaitForNextFrame(_window.RefreshRate, _window.HasVerticalSync, Application.TargetFrameRate);
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        _renderer.Draw(Display.Width, Display.Height);
        if (_report is not null)
        {
            // The driver only queues the work; a measurement has to wait for it.
            _window.Gl.Finish();
            _report.Add(Stopwatch.GetElapsedTime(start), _device.Statistics);
        }

        _window.Present();
    }
}
