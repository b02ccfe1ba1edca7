/*
 * Builds counters as pills that carry a UIItem with its icon and count. MoneyCounter and
 * CoinCounter only choose item, width and place, and pass the work to Counter.
 */
namespace Haulworks.Content;

/// <summary>The pills that count money, coins and carried items. Menus show the first two where the HUD does.</summary>
internal static class Counters
{
    public const float MoneyWidth = 256f;
    public const float WalletHeight = 64f;

    public const float CoinWidth = 180f;
    public const float Left = 32f;

    private const float Top = -28f;

    extension(Widget parent)
    {
        public Widget<UIItem> MoneyCounter() =>
            parent.Counter(Items.Money, MoneyWidth, WalletHeight).At(Align.TopLeft, Left, Top);

        // Stands 36 units after the money pill, at 32 + 256 + 36 = 324, and so follows a change of
        // MoneyWidth.
        public Widget<UIItem> CoinCounter() =>
            parent.Counter(Items.Coin, CoinWidth, WalletHeight).At(Align.TopLeft, Left + MoneyWidth + 36f, Top);

        // Sizes follow the height: at 64 the icon is 83.2 and the text inset 64 on the left. With
        // a null item the pill is named "Counter" and its icon gets no sprite.
        public Widget<UIItem> Counter(ItemData? item, float width, float height)
        {
            var pill = parent.Plate(Theme.Glass).Named(item?.Id ?? "Counter").Size(width, height);
            Image icon = pill.Icon(item?.Icon, height * 1.3f).On(Align.Left, height * 0.35f);
            Label count = pill.Text("0", height * 0.62f).Fill(height, 0f, height * 0.3f, 0f);
            return pill.Add<UIItem>(counter => (counter._itemData, counter._icon, counter._countText) = (item, icon, count));
        }
    }
}
