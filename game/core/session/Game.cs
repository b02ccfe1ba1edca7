namespace Haulworks.Game;

/// <summary>The game's root: it owns the save document, the player, the settings and the choice of map.</summary>
[SingletonOptions("GAME", true)]
public sealed partial class Game : Singleton<Game>
{
    public const string LogPrefix = "GAME ► ";
    public const string FirstGameStartSentKey = "Game.FirstGameStartSent";

    private const int TargetFrameRate = 300;
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 200;

    private static readonly WorldLocal<bool> _quitted = new();

    [Authored] internal PlayerInfo _player = null!;

    /// <summary>The working document. A new game starts from a copy of the one in the template.</summary>
    [Authored] internal GameData _data = new();

    private SoundSource _audioSource = null!;

    /// <summary>Set once the last save is written, so that components can skip their shutdown work.</summary>
    public static bool Quitted
    {
        get => _quitted.Value;
        private set => _quitted.Value = value;
    }

    public PlayerInfo Player => _player;

    public Interstitials Interstitials { get; private set; } = null!;

    public Settings Settings { get; private set; } = null!;

    /// <summary>True once the document, the player and the current map are loaded.</summary>
    public bool IsInitialized { get; private set; }

    public bool UsesSave => true;

    /// <summary>The first map is the guided start; boosts and interstitials wait until it is left behind.</summary>
    public bool IsStartTutorialOver => MapIndex > 0;

    public void Quit(bool dontSave)
    {
        _dontSave |= dontSave;
        Application.Quit();
    }

    protected override void OnAwake()
    {
        Settings = Get<Settings>();
        Interstitials = Get<Interstitials>();
        _audioSource = Get<SoundSource>();

        Application.TargetFrameRate = TargetFrameRate;
        if (Application.Platform == DevicePlatform.Android)
            RenderSize.OfScreen.Capped().Standard().Apply();

        Tween.SetCapacity(TweenCapacity, SequenceCapacity);
    }

    protected override void OnFirstFrame()
    {
        if (!LoadData())
            return;

        Analytics.Instance.Initialize();
        ReportFirstStart();
    }

    protected override void OnFrame()
    {
        _data.AppRatingRequestTimeLeft -= Clock.UnscaledDeltaTime;
        AutoSave();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!IsInitialized)
            return;

        if (isPaused)
        {
            EngineLog.Info($"{LogPrefix}Application paused");
            SaveData();
        }
        else
        {
            EngineLog.Info($"{LogPrefix}Application resumed");
            FastForwardData();
        }
    }

    protected override void OnApplicationQuit()
    {
        Tween.KillAll();
        if (!IsInitialized)
            return;

        EngineLog.Info($"{LogPrefix}Application quit");
        Map.Current.CollectWhatIsOwed();
        SaveData();
        Quitted = true;
    }

    private void ReportFirstStart()
    {
        if (Preferences.Has(FirstGameStartSentKey))
            return;

        Analytics.Instance.FirstGameStart();

        // The flag tells a later start that a game was played, so the document goes to disk with it: a file that holds the
        // flag and no document is then one whose game has been lost.
        SaveData();
        PreferenceFlag.Store(FirstGameStartSentKey, true);
    }
}
