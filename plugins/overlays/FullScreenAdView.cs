namespace Haulworks.Plugins;

/// <summary>
/// The frame of an ad that covers the window and takes all input, on real time. An interstitial can be closed after a short
/// wait. A rewarded video can be closed at any time, but earns its reward only once its countdown is over.
/// </summary>
public sealed class FullScreenAdView : Component
{
    public const float InterstitialSeconds = 2f;
    public const float RewardedSeconds = 5f;

    private const float Margin = 20f;
    private const float TopBarHeight = 84f;

    private static readonly Vector2 StageSize = new(720f, 1140f);
    private static readonly WorldLocal<FullScreenAdView?> Showing = new();

    private bool _isRewarded;
    private float _elapsed;
    private int _secondsShown = -1;
    private Label _countdown = null!;
    private Image? _progress;

    /// <summary>The user has closed the ad, with or without earning a reward.</summary>
    public event Action<bool>? Closed;

    /// <summary>The ad that covers the window now. There is room for one.</summary>
    public static FullScreenAdView? Current => Showing.Value;

    /// <summary>The area for the creative beneath the top bar: 720 by 1140, in the middle of a window of any shape.</summary>
    public SceneObject Stage { get; private set; } = null!;

    public Button CloseButton { get; private set; } = null!;

    public bool IsCountdownOver => _elapsed >= Duration;

    private float Duration => _isRewarded ? RewardedSeconds : InterstitialSeconds;

    /// <summary>Null while another ad is showing.</summary>
    public static FullScreenAdView? TryOpen(IOverlaySkin skin, bool isRewarded, Color backdrop)
    {
        if (Current is not null)
            return null;

        var root = Overlay.Open("Full-screen ad", Overlay.AdOrder, Overlay.AdSettleSeconds);
        skin.Cover(root).Color = backdrop;
        return Showing.Value = root.Add<FullScreenAdView>(view => view.Build(skin, isRewarded));
    }

    protected override void OnFrame()
    {
        _elapsed += Clock.UnscaledDeltaTime;
        ShowCountdown();
    }

    private void Build(IOverlaySkin skin, bool isRewarded)
    {
        _isRewarded = isRewarded;
        Stage = SceneObject.AddChild("Stage");
        Stage.UIRect.Place(Align.Center, StageSize, y: -(TopBarHeight + Margin) / 2f);
        TestAdTag.AddTo(SceneObject, skin, height: 52f).Place(Align.TopRight, new Vector2(140f, 52f), -Margin, -Margin - 14f);

        // The close button keeps out of the corner where the game has its settings, so that a second quick tap on it
        // lands on nothing rather than on them.
        var corner = new Vector2(76f, TopBarHeight);
        CloseButton = skin.CloseButton(SceneObject).Place(Align.TopLeft, corner, Margin, -Margin);
        CloseButton.Clicked += Close;
        if (isRewarded)
        {
            (var bar, _progress) = skin.Bar(SceneObject);
            bar.Place(Align.Top, new Vector2(400f, 52f), 30f, -Margin - 14f);
            _countdown = skin.Text(bar.SceneObject, "", 28f);
        }
        else
        {
            _countdown = skin.Text(SceneObject, "", 46f).Place(Align.TopLeft, corner, Margin, -Margin);
        }

        ShowCountdown();
    }

    private void ShowCountdown()
    {
        _progress?.FillAmount = Math.Min(_elapsed / Duration, 1f);
        var seconds = Math.Max((int)MathF.Ceiling(Duration - _elapsed), 0);
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        CloseButton.SceneObject.SetActive(_isRewarded || IsCountdownOver);
        _countdown.Text = (_isRewarded, IsCountdownOver) switch
        {
            (true, false) => $"Reward in {seconds} s",
            (true, true) => "Reward earned!",
            (false, false) => $"{seconds}",
            (false, true) => "",
        };
    }

    private void Close()
    {
        Showing.Value = null;
        Overlay.Close(SceneObject);
        Closed?.Invoke(_isRewarded && IsCountdownOver);
    }
}
