/*
 * Tests offers paid for with a rewarded video: the ad button beside the contextual one, and the
 * popup for offline earnings. HeldAds keeps each video running until a test ends or breaks it, so
 * taps, new offers and new earnings can be placed in the middle of one. After a video ends, a step
 * lets the game act on the result before anything is checked.
 */
namespace Haulworks.Tests;

public sealed class RewardedOfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithAds<HeldAds>();
    private readonly List<string> _outcomes = [];

    private UIAdButton AdButton => _game.UI.InteractableButtons._adButton;

    private UIOfflineMoneyPopup Offline => _game.UI.OfflineMoneyPopup;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, "first watched")]
    [InlineData(false, "first failed")]
    public void A_video_is_shown_once_and_settles_the_offer_that_was_accepted(bool wasWatched, string expected)
    {
        Offer("first");
        _game.Tap(AdButton);
        _game.Run(1f);
        _game.Tap(AdButton);
        // The second offer replaces the first on the button while the first one's video runs; the
        // result must still go to the first.
        Offer("second");

        HeldAds.Current.End(wasWatched);
        _game.Step();

        Assert.Equal(["first"], HeldAds.Current.Placements);
        Assert.Equal([expected], _outcomes);
        Assert.True(AdButton.Get<Button>().Interactable);
    }

    [Fact]
    public void The_button_waits_for_a_video_to_be_ready_and_outlives_one_that_breaks()
    {
        HeldAds.Current.IsReady = false;
        Offer("boost");
        Assert.True(AdButton._error.ActiveSelf && !AdButton.Get<Button>().Interactable);

        HeldAds.Current.IsReady = true;
        // The button needs some time to notice that a video has become ready.
        _game.Run(0.55f);
        _game.Tap(AdButton);
        // The error is announced before the break that causes it.
        _game.ExpectError("no network");
        HeldAds.Current.Break("no network");
        _game.Run(0.55f);

        // A video that breaks counts neither as watched nor as failed, so neither callback runs.
        Assert.Empty(_outcomes);
        Assert.True(!AdButton._error.ActiveSelf && AdButton.Get<Button>().Interactable);
    }

    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 300)]
    public void Offline_earnings_are_paid_once_however_the_buttons_are_pressed(bool wasWatched, double expected)
    {
        Offline.Show(100);
        // A later amount replaces an unclaimed one: 300 is paid, not 400, and a watched video
        // doubles it to 600.
        Offline.Show(300);
        _game.Tap(Offline._adButton);
        _game.Run(1f);
        _game.Tap(Offline._claimButton);
        Assert.Equal(0, _game.Money);

        HeldAds.Current.End(wasWatched);
        _game.Step();
        // Closing the popup and claiming again must not pay a second time.
        _game.PressEscape();
        Offline.Claim(false);

        Assert.Equal(expected, _game.Money);
        Assert.True(!Offline.SceneObject.ActiveSelf && _game.UI.ControlEnabled);
    }

    [Fact]
    public void Earnings_that_come_in_during_the_video_are_still_there_to_claim()
    {
        Offline.Show(1000);
        _game.Tap(Offline._adButton);
        // With a video running, new earnings are kept apart: 1000 is doubled to 2000, and the 30
        // are claimed afterwards without doubling, which makes 2030.
        Offline.Show(30);

        HeldAds.Current.End(wasWatched: true);
        _game.Step();
        _game.Tap(Offline._claimButton);

        Assert.Equal(2030, _game.Money);
    }

    private void Offer(string name) =>
        _game.UI.InteractableButtons.ShowAd(
            "Take", name, () => _outcomes.Add($"{name} watched"), () => _outcomes.Add($"{name} failed"));
}
