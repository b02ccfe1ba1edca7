using Haulworks.Plugins;
using Pryndle.CrossPromo;

namespace Haulworks.Tests;

/// <summary>A cross-promotion interstitial that opens over a wide window while the player is busy with the game.</summary>
public sealed class AdOverTheGameTests : IDisposable
{
    private static readonly TinyMap Mine = TinyMap.With("extractors: [{name: mine, kind: iron, at: [16, 14], cost: 100}]");

    private const float GraceSeconds = 90f;

    private readonly TestGame _game;

    public AdOverTheGameTests()
    {
        var stack = TestPublisher.DefaultOptions();
        stack.Faults.CrossPromoServer = ServerFault.None;
        _game = TestGame.Start(
            TestGame.Describe(Mine, Mine).OnPublisherStack(stack),
            beforeLoad: () =>
            {
                TestGame.SaveMapIndex(1);
                PublisherGestures.OverrideRemoteConfig("{'QormInterstitialInterval': 1}");
            },
            device => device with { WindowSize = (1280, 720) });
        _game.AcceptPrivacyPolicy();
        _game.AwaitCrossPromo(AdUnit.Interstitial);
    }

    /// <summary>Runs quickly to a few seconds before the grace time at the start is over.</summary>
    private void RunToTheEndOfTheGraceTime()
    {
        _game.FrameSeconds = 0.25f;
        _game.Run(GraceSeconds - Clock.Time - 3f);
        _game.FrameSeconds = 1f / 60f;
    }

    private static Button StoreButton =>
        FullScreenAdView.Current!.FindAllInChildren<Button>().Single(button => button.Name == FullScreenWebView.StoreButtonName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clicker_on_the_upgrade_button_opens_no_store_page_and_a_deliberate_tap_opens_one()
    {
        var menu = _game.Named<UIExtractor>("mine");
        _game.Build("mine");
        _game.GiveMoney(1e15);
        _game.StandIn(menu._playerTrigger);
        _game.Tap(_game.UI.InteractableButtons._normalButton);
        RunToTheEndOfTheGraceTime();
        var upgrade = HitTest.TapPoint(menu._upgradeButton)!.Value;

        // The upgrades' attempts, and the automatic one, wait while the clicker goes on.
        Clicker(upgrade, seconds: 10f);
        Assert.Null(FullScreenAdView.Current);
        Assert.True(_game.Named<Extractor>("mine").Level > 1);

        // A pause brings the ad, over the button, and the clicker comes back at once and keeps at it.
        _game.RunUntil(() => FullScreenAdView.Current is not null, seconds: Interstitials.HandsOffSeconds + 0.1f);
        var ad = FullScreenAdView.Current!;
        Assert.True(HitTest.At(upgrade)?.FindInParents<Button>() is { } button && button != ad.CloseButton);
        Clicker(upgrade, seconds: 5f);
        _game.Run(1f);
        Assert.Empty(_game.Opened);

        // A tap after a pause is a tap, and the quick ones after it open nothing more.
        _game.Tap(StoreButton);
        Clicker(HitTest.TapPoint(StoreButton)!.Value, seconds: 1.5f);
        _game.AwaitBackground(() => _game.Opened.Count > 0);
        _game.Run(1f);
        Assert.Single(_game.Opened);
    }

    [Fact]
    public void An_ad_that_is_due_waits_until_the_hands_have_been_off_for_a_moment()
    {
        RunToTheEndOfTheGraceTime();
        var pad = HitTest.TapPoint(_game.UI.PlayerInput._touchArea)!.Value;
        _game.Drag(pad, pad + new Vector2(0f, 120f), lifts: false);
        _game.Run(10f);
        Assert.Null(FullScreenAdView.Current);

        _game.Send(InputEvent.Up(pad + new Vector2(0f, 120f)));
        _game.Run(Interstitials.HandsOffSeconds - 0.1f);
        Assert.Null(FullScreenAdView.Current);
        _game.RunUntil(() => FullScreenAdView.Current is not null, seconds: 0.2f);
    }

    /// <summary>Five taps a second.</summary>
    private void Clicker(Vector2 point, float seconds)
    {
        for (var end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end;)
        {
            _game.TapAt(point);
            _game.Run(0.2f - 2f * _game.FrameSeconds);
        }
    }
}
