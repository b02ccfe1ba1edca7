namespace Haulworks.Game;

public sealed partial class Game
{
    public const string GameDataKey = "Game.Data";
    public const float AutoSaveDelayInSeconds = 60f;

    /// <summary>Where the save is kept, and what only a game that has been played writes besides it.</summary>
    public static readonly SavedGameKeys SavedGameKeys =
        new(GameDataKey, FirstGameStartSentKey, Analytics.CurrentGameplayTimeKey) { HoldsGame = HoldsMaps };

    /// <summary>An absence of up to this many seconds earns nothing.</summary>
    internal const int IgnoredAbsenceSeconds = 9;

    private const string EmptyDocument = "{}";
    private const int LoadFailureExitCode = 1;

    private float _lastSaveTime;
    private bool _dontSave;

    /// <summary>Reads the document and hands out its records. A failure ends the run and leaves the document alone.</summary>
    public bool LoadData()
    {
        try
        {
            ReadDocument();
            _player.LoadData(_data.PlayerInfo);
            LoadSavedMap();
            IsInitialized = true;
            FastForwardData();
            return true;
        }
        catch (Exception failure)
        {
            _dontSave = true;
            Preferences.StopWriting();

            // Failing first keeps the stack trace that follows in the log, out of the one sentence that the player reads.
            Application.Fail(LoadFailureExitCode, DescribeLoadFailure(failure));
            EngineLog.Error($"{LogPrefix}An error occured during LoadData, exiting...\n{failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }

    public void SaveData()
    {
        if (_dontSave)
            return;

        EngineLog.Info($"{LogPrefix}Saving...");
        StampDates();
        Preferences.Set(GameDataKey, RecordJson.Write(_data));
    }

    /// <summary>Credits the time since the document was last saved.</summary>
    public void FastForwardData()
    {
        if (!IsInitialized)
            return;

        var elapsed = _data.SaveDate.ElapsedSeconds;
        if (elapsed > IgnoredAbsenceSeconds)
        {
            EngineLog.Info($"{LogPrefix}Fast forwarding...");
            _player.FastForwardData(elapsed);
            Map.Current.FastForwardData();
        }

        _data.SaveDate.Clear();
    }

    /// <summary>For debugging: acts as if the game had been away for a while.</summary>
    public void FastForwardTime(long seconds)
    {
        if (!IsInitialized)
            return;

        SaveDate.SecondsOffsetOnSave = -seconds;
        StampDates();
        SaveDate.SecondsOffsetOnSave = 0;
        FastForwardData();
    }

    /// <summary>Reads a document as <see cref="LoadData"/> will; one that holds no map starts a new game.</summary>
    /// <exception cref="FormatException">The document cannot be read.</exception>
    private static bool HoldsMaps(string text) => text != EmptyDocument && RecordJson.Read<GameData>(text).Maps.Count > 0;

    private static string DescribeLoadFailure(Exception failure)
    {
        var cause = Sentence.Clip(failure.Message);
        var path = Preferences.SavedGameProblemPath ?? Preferences.FilePath;
        return $"The saved game in {path} cannot be loaded ({cause}), and was left as it is.";
    }

    private void ReadDocument()
    {
        if (Preferences.SavedGameProblem is { } problem)
            throw new InvalidDataException(problem);

        if (Preferences.Has(GameDataKey))
        {
            EngineLog.Info($"{LogPrefix}Loading...");
            var text = Preferences.GetString(GameDataKey, EmptyDocument);
            if (text != EmptyDocument)
                _data = RecordJson.Read<GameData>(text);
        }

        // Records of maps that this build lacks stay, so that a build that has them finds them again.
        while (_data.Maps.Count < MapCount)
            _data.Maps.Add(new Map.GameData());

        _data.Version = Application.Version;
    }

    private void LoadSavedMap()
    {
        if (Map.HasCurrent)
            Map.Current.LoadData(_data.Maps[Map.Current.Index]);
        else
            MapIndex = Math.Clamp(_data.MapIndex, 0, MapCount - 1);
    }

    private void AutoSave()
    {
        if (Clock.Time < _lastSaveTime + AutoSaveDelayInSeconds)
            return;

        _lastSaveTime = Clock.Time;
        SaveData();
    }

    private void StampDates()
    {
        Map.Current.SaveData();
        _data.SaveDate.SaveNow();
    }
}
