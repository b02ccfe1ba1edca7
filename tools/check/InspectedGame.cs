namespace Haulworks.Tools;

/// <summary>
/// A game that has just reached one map, on a throw-away data folder, stepped by the map check. The maps before it are
/// empty stand-ins, so that only the map under check can be at fault.
/// </summary>
internal sealed class InspectedGame : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>After this many frames the save is loaded and the map has set itself up.</summary>
    private const int LoadingFrames = 4;

    private const float PatienceSeconds = 30f;

    private const string StandInText = "title: Stand-in\nmissions: []\n";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("haulworks-check-");
    private readonly List<LogEntry> _log = [];
    private readonly World? _world;

    /// <exception cref="ContentException">The map cannot be read or built.</exception>
    public InspectedGame(ContentFile map, int index)
    {
        Index = index;
        EngineLog.Written += Record;
        try
        {
            var standIns = Enumerable.Repeat(EmptyMap, index);
            _world = HaulworksApp.Start(new WorldOptions { DataFolder = _folder.FullName }, new GameOptions { Maps = [.. standIns, map] });

            // Built here, a map that cannot be built throws, where in a frame it would only be logged.
            _ = GameResources.Instance.Maps[index];
            Preferences.Set(GameRoot.GameDataKey, $"{{\"MapIndex\":{index}}}");
            Step(LoadingFrames);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>An empty map, for the places before the one under check.</summary>
    public static ContentFile EmptyMap { get; } = new("stand-in.yaml", StandInText);

    /// <summary>The map's place in the campaign, from 0.</summary>
    public int Index { get; }

    public Map Map => Map.Current;

    public PlayerInfo Player => GameRoot.Instance.Player;

    /// <summary>The errors that the game logged, which a sound map never causes.</summary>
    public List<LogEntry> Errors
    {
        get
        {
            lock (_log)
                return _log.FindAll(entry => entry.IsError);
        }
    }

    public bool HasLogged(string text)
    {
        lock (_log)
            return _log.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _world!.Step(FrameSeconds);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="MapCheckStalled">The condition did not come true in half a minute of the game's time.</exception>
    public void RunUntil(Func<bool> condition, string what)
    {
        for (var frames = (int)(PatienceSeconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new MapCheckStalled($"after {PatienceSeconds} s of play, {what} still had not happened");

            Step();
        }
    }

    public void GiveMoney(double amount) => Map.InternalAddMoney(amount, updateUI: true);

    /// <summary>Puts the player somewhere at once, and lets the triggers there notice.</summary>
    public void StandAt(Vector3 position)
    {
        Player.GameCharacter.Navigation.WarpTo(position with { Y = 0f }, Player.Transform.Rotation);
        Run(0.05f);
    }

    public void StandIn(Collider trigger) => StandAt(trigger.Bounds.Center);

    /// <summary>Holds the joystick toward a direction on the ground, or lets it go for a zero one.</summary>
    public void Steer(Vector3 direction) => Player.Get<PlayerInput>().MoveDirection = direction == Vector3.Zero
        ? null
        : Rotation.Yaw(-TargetCamera.Instance.Yaw).Rotate(direction.Normalized()).ToVector2XZ();

    public void Dispose()
    {
        _world?.Dispose();
        EngineLog.Written -= Record;
        _folder.Delete(recursive: true);
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
