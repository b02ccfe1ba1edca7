/*
 * Builds the hidden popup for money earned while away, and hands its amount label and two buttons
 * to UIOfflineMoneyPopup, which is returned.
 */
namespace Haulworks.Content;

/// <summary>Greets a returning player with what the factories earned meanwhile.</summary>
internal static class OfflineMoneyScreen
{
    public static UIOfflineMoneyPopup Attach(SceneObject parent)
    {
        var screen = Widget.Screen(parent, "Offline money", ScreenOrder.OfflineMoney).Hidden();
        // Made with closes off, so the player leaves through the buttons below.
        var body = screen.Dialog("Welcome back!", 640f, 700f, Theme.Orange, closes: false).Body;
        body.Showpiece(Items.Money.Icon, 180f);
        body.Print("While you were away,\nyour factories earned").Top(80f, down: 280f);

        var amount = body.Stat(Items.Money.Icon, 360f, 80f).At(Align.Top, 0f, -374f);
        var buttons = body.Box("Buttons").Bottom(104f).Row(20f);
        return screen.Add<UIOfflineMoneyPopup>(popup =>
        {
            popup._moneyText = amount.Caption;
            // Closing is asked for here but not on the rewarded button beside it.
            popup._claimButton = buttons.Button("Claim").Size(240f, 104f).Closing();
            popup._adButton = buttons.RewardedButton("Claim ×2", 320f);
        });
    }
}
