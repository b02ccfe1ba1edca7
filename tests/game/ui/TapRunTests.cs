/*
 * Checks that fast tapping cannot hit a button on something that has just opened. Each case
 * settles the game, notes which receivers take input, begins a run of taps on the steering area
 * and opens one kind of overlay. Whatever receivers are new belong to that overlay, and their
 * buttons are tapped without a pause and must record no click. After a second's pause at least one
 * of them must be open to a tap.
 */
using Haulworks.Plugins;
using Pryndle.CrossPromo;
using Varnook.Zevrant;

namespace Haulworks.Tests;

/// <summary>
/// Each kind of screen, popup and stand-in overlay that the game can open, opened while the player's taps go on: none of
/// those taps is a tap on it, however long they go on, and a tap after a pause is.
/// </summary>
public sealed class TapRunTests : IDisposable
{
    /// <summary>
    /// In seconds, from one tap to the next; it has to be shorter than the pause that ends a run.
    /// </summary>
    private const float TapInterval = 0.2f;

    private static readonly TinyMap Mine = TinyMap.With("extractors: [{name: mine, kind: iron, at: [16, 14], cost: 100}]");

    private readonly TestGame _game;
    private readonly List<string> _clicked = [];

    public TapRunTests()
    {
        // The ads awaited at the start of each case can only arrive if their server answers, so it
        // is given no fault.
        var stack = TestPublisher.DefaultOptions();
        stack.Faults.CrossPromoServer = ServerFault.None;
        _game = TestGame.Start(
            TestGame.Describe(Mine, Mine).OnPublisherStack(stack), beforeLoad: () => TestGame.SaveMapIndex(1));
    }

    /// <summary>
    /// Each name needs its case in Open. A name without one opens nothing, and the test then fails
    /// in TapUntilItOpens.
    /// </summary>
    public static TheoryData<string> Kinds =>
    [
        "privacy dialog", "settings", "minimap", "world map", "offline money", "rating", "building menu",
        "interstitial", "rewarded", "banner", "status dialog",
    ];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_run_of_taps_that_began_before_it_opened_taps_nothing_on_it_and_a_tap_after_a_pause_does(string kind)
    {
        // The game's own privacy dialog has to be out of the way and the ads loaded before the
        // receivers are noted, or they could be taken for the overlay. The second that follows
        // ends the run of taps made so far.
        _game.AcceptPrivacyPolicy();
        _game.AwaitCrossPromo(AdUnit.Interstitial, AdUnit.Rewarded, AdUnit.Banner);
        _game.Run(1f);

        if (kind == "building menu")
        {
            // This menu opens from the contextual button, which is offered only while the player
            // stands at a built mine. The wait afterwards keeps the preparation apart from the run
            // under test.
            _game.Build("mine");
            _game.StandIn(_game.Named<UIExtractor>("mine")._playerTrigger);
            _game.RunUntil(() => HitTest.TapPoint(_game.UI.InteractableButtons._normalButton) is not null);
            _game.Run(1f);
        }

        var before = OpenReceivers();
        var pad = HitTest.ScreenPointOf(_game.UI.PlayerInput._touchArea);
        // The run must begin before the overlay opens, as only such taps are to be ignored.
        _game.TapAt(pad);
        Open(kind);
        var overlay = TapUntilItOpens(before, pad);

        // Receivers can lie within each other, and a button found through two of them would
        // otherwise record each click twice.
        var buttons = overlay.SelectMany(receiver => receiver.FindAllInChildren<Button>()).Distinct().ToList();
        foreach (var button in buttons)
            button.Clicked += () => _clicked.Add(button.Name);

        // Past any settling time, and past the interstitial's countdown, which brings its close button.
        for (var end = Clock.UnscaledTime + FullScreenAdView.InterstitialSeconds + 1f; Clock.UnscaledTime < end;)
        {
            // The points are looked up anew each round, since a button may become reachable or
            // move later. While none can be tapped, taps on the steering area keep the run going.
            var points = buttons.Select(HitTest.TapPoint).OfType<Vector2>().DefaultIfEmpty(pad).ToList();
            foreach (var point in points)
                Tap(point);
        }

        Assert.Empty(_clicked);
        _game.Run(1f);
        // Some button must be reachable now; otherwise a dead overlay would pass as one that
        // ignores hasty taps.
        Assert.Contains(buttons, HitTest.CanTap);
    }

    private static List<PointerReceiver> OpenReceivers() =>
        Scene.FindAll<PointerReceiver>().FindAll(receiver => receiver.IsActiveAndEnabled);

    private void Open(string kind)
    {
        var ui = _game.UI;
        switch (kind)
        {
            case "privacy dialog":
                PluginBridge.Class("com.varnook.privacy.PrivacyPopup").Call(
                    "ShowTosAndPrivacyPolicyPopup", "Notice", "Read this.", "Terms", "Privacy", "Accept",
                    "http://127.0.0.1/terms", "http://127.0.0.1/privacy", "Please accept.");
                break;
            case "settings" or "minimap":
                // The tap that opens the screen belongs to the run as well, and it fails here if
                // the button cannot be reached.
                _game.TapAt(HitTest.TapPoint(_game.HudButton(kind == "settings" ? "Settings" : "Minimap"))!.Value);
                break;
            case "world map":
                ui.WorldMap.ShowNextMap();
                break;
            case "offline money":
                ui.OfflineMoneyPopup.Show(5);
                break;
            case "rating":
                // The task completes only once the popup is answered, so waiting for it here would
                // hold up the test.
                ui.AppRatingRequestPopup.Show().Forget();
                break;
            case "building menu":
                _game.TapAt(HitTest.TapPoint(ui.InteractableButtons._normalButton)!.Value);
                break;
            case "interstitial":
                Ads.Instance.ShowInterstitial("").Forget();
                break;
            case "rewarded":
                Ads.Instance.ShowRewardedVideo("Test").Forget();
                break;
            case "banner":
                ZVSDK.ShowBanner();
                break;
            case "status dialog":
                OutsideSdks.Current.Mediation.ShowMediationDebugger();
                break;
        }
    }

    /// <summary>Taps on at the player's pace until something has opened, which may take the stand-ins a few frames.</summary>
    private List<PointerReceiver> TapUntilItOpens(List<PointerReceiver> before, Vector2 point)
    {
        // At 0.2 s a tap, 150 tries give the overlay 30 s of game time to appear.
        for (var tries = 0; tries < 150; tries++)
        {
            // Checked before each tap, so an overlay is handed back before this loop taps again.
            if (OpenReceivers().Except(before).ToList() is { Count: > 0 } opened)
                return opened;

            Tap(point);
        }

        Assert.Fail("Nothing opened.");
        // Never reached, as the failed assertion throws, but the compiler asks for a value.
        return [];
    }

    /// <summary>
    /// Two frames are left for the tap itself, so that taps follow each other at the full interval:
    /// with frames of 0.02 s, the wait is 0.16 s.
    /// </summary>
    private void Tap(Vector2 point)
    {
        _game.TapAt(point);
        _game.Run(TapInterval - 2f * _game.FrameSeconds);
    }
}
