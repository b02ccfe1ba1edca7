namespace Haulworks.Game;

/// <summary>One line of the market's board: an item and its price.</summary>
public sealed class UIMarketItem : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _priceText = null!;

    public ItemData ItemData
    {
        get;
        set
        {
            field = value;
            _icon.Sprite = value.Icon;
            _priceText.Text = "→ " + UIText.Amount(value.ActualPrice);
        }
    } = null!;
}
