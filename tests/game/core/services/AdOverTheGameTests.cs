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
    public void Upgrade_clicks_that_go_on_while_an_ad_opens_over_them_ask_for_no_store_page()
    {
        var menu = _game.Named<UIExtractor>("mine");
        _game.Build("mine");
        _game.GiveMoney(1e15);
        _game.StandIn(menu._playerTrigger);
        _game.Tap(_game.UI.InteractableButtons._normalButton);
        RunToTheEndOfTheGraceTime();
        var upgrade = HitTest.TapPoint(menu._upgradeButton)!.Value;

        for (var clicks = 0; FullScreenAdView.Current is null; clicks++)
        {
            Assert.True(clicks < 100, "No ad opened.");
            _game.TapAt(upgrade);
            _game.Run(0.1f);
        }

        Assert.True(HitTest.At(upgrade)?.FindInParents<Button>() is { } button && button != FullScreenAdView.Current.CloseButton);
        for (var end = Clock.UnscaledTime + 0.4f; Clock.UnscaledTime < end; _game.Run(0.1f))
            _game.TapAt(upgrade);
        _game.Run(1f);
        Assert.Empty(_game.Opened);

        _game.Tap(StoreButton);
        _game.AwaitBackground(() => _game.Opened.Count > 0);
        Assert.Single(_game.Opened);
    }

    [Fact]
    public void A_drag_held_while_an_ad_opens_stops_the_avatar_and_its_release_on_the_store_button_is_no_tap()
    {
        RunToTheEndOfTheGraceTime();
        var pad = HitTest.TapPoint(_game.UI.PlayerInput._touchArea)!.Value;
        _game.Drag(pad, pad + new Vector2(0f, 120f), lifts: false);
        Assert.NotEqual(Vector2.Zero, _game.Steering.MoveDirection);

        _game.RunUntil(() => FullScreenAdView.Current is not null, seconds: 30f);
        _game.Step();
        Assert.Equal(Vector2.Zero, _game.Steering.MoveDirection);
        _game.Run(1f);
        var store = HitTest.TapPoint(StoreButton)!.Value;
        _game.Send(InputEvent.Move(store));
        _game.Send(InputEvent.Up(store));
        _game.Run(1f);

        Assert.Empty(_game.Opened);
        Assert.NotNull(FullScreenAdView.Current);
    }
}
