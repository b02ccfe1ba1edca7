/*
 * Builds a button for a rewarded video with its gleam, warning sign and coin tag, and wires them
 * to a UIAdButton. The caller gets that component together with the caption, and can go on placing
 * the button.
 */
namespace Haulworks.Content;

/// <summary>The button of a rewarded video, with a tag for the coins that every video brings.</summary>
internal static class RewardedButtons
{
    public static Captioned<UIAdButton> RewardedButton(this Widget parent, string text, float width, float height = 104f)
    {
        // Keeps the icon in proportion on narrow buttons: a width of 164 gives about 46, and from
        // about 215 on the cap of 60 holds.
        var iconSide = Math.Min(60f, width * 0.28f);
        var button = parent.Button(text, Theme.Ad).Named("Ad button").Size(width, height).WithIcon(Icons.VideoAd, iconSide);
        var gleam = button.Gleam();
        var warning = button.Icon(Icons.Warning, 44f).On(Align.TopLeft, 10f, -8f).Hidden();

        var tag = button.Knob(Theme.Orange).Named("Coins").Size(88f, 40f).On(Align.TopRight, -38f);
        // Added before the coin and the text, so that it greys the tag behind them without
        // covering them.
        var greyTag = tag.Knob(Theme.Unavailable).Fill().Hidden();
        tag.Icon(Icons.Coin, 40f).At(Align.Right, 2f);
        var coins = tag.Text("+1", Theme.SmallSize).Fill(8f, 3f, 36f, 0f);

        UIAdButton ad = button.Add<UIAdButton>();
        (ad._error, ad._coinError, ad._reflection, ad._coinText) = (warning, greyTag, gleam, coins);
        return new Captioned<UIAdButton>(ad, button.Caption);
    }
}
