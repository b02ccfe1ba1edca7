/*
 * Wraps each amount in an Offer, which the claim button and the rewarded video both settle through
 * Pay. The video's callback holds on to the offer it was set up for, while Claim takes the latest
 * one from _offer.
 */
namespace Haulworks.Game;

/// <summary>Offers what was earned while the player was away, or twice as much for a video.</summary>
public sealed class UIOfflineMoneyPopup : Component
{
    private const double VideoMultiplier = 2;

    [Authored] internal Button _claimButton = null!;
    [Authored] internal UIAdButton _adButton = null!;
    [Authored] internal Label _moneyText = null!;

    private Offer? _offer;

    public bool IsVideoPending => _adButton.IsVideoPending;

    public void Show(double money)
    {
        var offer = _offer = new Offer(money);
        _moneyText.Text = UIText.Amount(money);

        // Without this, each Show would add one more handler to the button.
        _claimButton.ClearHandlers();
        _claimButton.Clicked += () => Claim(adWatched: false);
        _adButton.Placement = "OfflineCash";
        _adButton.OnAdShown = () => Pay(offer, adWatched: true);
        ShowMenu(true);
    }

    public void ShowMenu(bool show)
    {
        SceneObject.SetActive(show);
        GameUI.Instance.IsHUDHidden = show;
    }

    public void Claim(bool adWatched)
    {
        if (_offer is not null)
            Pay(_offer, adWatched);
    }

    /// <summary>
    /// The plain claim is locked while a video runs, so the player can't take the single amount in
    /// the meantime.
    /// </summary>
    protected override void OnWake() =>
        _adButton.VideoPendingChanged += () => _claimButton.Interactable = !IsVideoPending;

    private void Pay(Offer offer, bool adWatched)
    {
        // An offer pays once, whichever way comes first: 100 gives 100 by the button or 200 by the
        // video, never both.
        if (offer.IsPaid)
            return;

        offer.IsPaid = true;
        var money = adWatched ? offer.Money * VideoMultiplier : offer.Money;
        Map.Current.AddMoney(money, Game.Instance.Player.Transform, updateUI: true);

        // An offer that came in during the video is still to be claimed.
        if (offer == _offer)
            ShowMenu(false);
    }

    private sealed class Offer(double money)
    {
        public double Money { get; } = money;
        public bool IsPaid { get; set; }
    }
}
