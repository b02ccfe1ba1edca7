/*
 * Keeps one persistent tester panel and decides when it can be seen. OnWake creates the GUI
 * switched off and destroys the object if another panel is alive; OnFirstFrame builds the gesture
 * from Sequence, so a change to that afterwards has no effect. From then on OnFrame toggles the
 * panel on the key or on a completed gesture, and refits the corners when the screen changes size.
 */
namespace Varnook.Zevrant;

/// <summary>A hidden panel with which testers try out ads and reporting. A drag through the corners, or A, toggles it.</summary>
public sealed partial class TesterGUI : Component
{
    private static readonly WorldLocal<TesterGUI?> Current = new();

    private ImmediateGui _gui = null!;
    private CornerGesture _gesture = null!;
    private Vector2 _screenSize;
    /// <summary>
    /// The handlers are not taken off when the panel hides, so this flag keeps the next showing
    /// from subscribing them again and logging everything twice.
    /// </summary>
    private bool _isLoggingEvents;

    /// <summary>
    /// A destroyed panel reads as null here, which lets a new one take its place in OnWake.
    /// </summary>
    public static TesterGUI? Instance => Current.Value.IsAlive() ? Current.Value : null;

    public bool EnableGUI { get; set; } = true;

    /// <summary>Read in the first frame. The default is a Z, and then straight up.</summary>
    public string Sequence { get; set; } = "TL;TR;BL;BR;TR";

    /// <summary>As a share of the screen's width and height.</summary>
    public float CornerSize { get; set; } = 0.2f;

    public bool Hidden => !_gui.Enabled;

    public void ShowTesterGUI()
    {
        _gui.Enabled = true;
        if (!_isLoggingEvents)
            LogEvents();

        _isLoggingEvents = true;
    }

    public void HideTesterGUI() => _gui.Enabled = false;

    protected override void OnWake()
    {
        // Created before the check for another panel, because OnDisable reaches for _gui and must
        // find it on a duplicate too.
        _gui = SceneObject.Add<ImmediateGui>(gui => gui.Enabled = false);
        if (Instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }

        Current.Value = this;
        SceneObject.IsPersistent = true;
        _gui.Pass += DrawButtons;
    }

    protected override void OnFirstFrame()
    {
        _gesture = new CornerGesture(Sequence);
        FitToScreen();
    }

    protected override void OnFrame()
    {
        // Stands above the EnableGUI check, so the key toggles the panel even while gestures are
        // off; DrawButtons then draws nothing.
        if (Input.WasKeyPressed(Key.A))
            Toggle();
        if (!EnableGUI)
            return;

        // A window turns, as a phone would, by changing its size.
        if (Display.Size != _screenSize)
            StartRoutine(FitOnceSettled());
        // Follows the first touch alone; further fingers are ignored.
        if (Input.Touches is [var touch, ..])
            Follow(touch);
    }

    protected override void OnDisable() => HideTesterGUI();

    private static void LogEvents()
    {
        ZVSDK.VideoSuccessEvent += Logs("VideoSuccessEvent");
        ZVSDK.VideoFailEvent += Logs("VideoFailEvent");
        ZVSDK.VideoCancelEvent += Logs("VideoCancelEvent");
        ZVSDK.VideoDisplayEvent += Logs("VideoDisplayEvent");
        ZVSDK.VideoClickEvent += Logs("VideoClickEvent");
        ZVSDK.InterstitialCloseEvent += Logs("InterstitialCloseEvent");
        ZVSDK.InterstitialDisplayEvent += Logs("InterstitialDisplayEvent");
        ZVSDK.InterstitialClickEvent += Logs("InterstitialClickEvent");
        ZVSDK.InterstitialFailEvent += Logs("InterstitialFailEvent");
        ZVSDK.BannerDisplayEvent += Logs("BannerDisplayEvent");
        ZVSDK.LoginInGCSuccessfullEvent += Logs("LoginInGCSuccessfullEvent event");
        ZVSDK.LoginInGCFailEvent += Logs("LoginInGCFailEvent event");
        ZVSDK.LoggedOutGC += Logs("LoggedOutGC event");

        // Returns a new handler for each name, which it captures for the log line.
        static Action Logs(string what) => () => EngineLog.Info($"TestZVSDK :: {what}");
    }

    private void Toggle()
    {
        if (Hidden)
            ShowTesterGUI();
        else
            HideTesterGUI();
    }

    private void Follow(Touch touch)
    {
        // A new touch forgets the old visits, so the sequence has to be drawn in a single drag.
        if (touch.Began)
            _gesture.Reset();
        if (_gesture.Track(touch.Position))
            Toggle();
    }

    private IEnumerator<Wait> FitOnceSettled()
    {
        // Noted before the wait, or OnFrame would see a difference and start another routine in
        // each frame until the fit. FitToScreen reads the size afresh after two frame ends, in
        // case it was still changing.
        _screenSize = Display.Size;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        FitToScreen();
    }

    private void FitToScreen()
    {
        _screenSize = Display.Size;
        _gesture.FitToScreen(CornerSize);
    }
}
