/*
 * Builds the menu strings for an upgrade type: its level, its price and its description. Levels
 * and costs come from the station's other methods, so the texts follow the player's current state
 * at each call.
 */
namespace Haulworks.Game;

public sealed partial class Upgrade
{
    /// <summary>The green in which menus show what the next level brings.</summary>
    public const string NextLevelHighlightColor = "#0DBC26";

    private const string StarTag = "<sprite name=\"Star\" color=#FFE300>";
    private const string MoneyTag = "<sprite name=\"Money\">";
    private const string CoinTag = "<sprite name=\"Coin\">";
    private const int ItemsPerInventoryLevel = PlayerInfo.MaxBoxesPerLevel * ItemBox.MaxItemCount;

    /// <summary>
    /// The remaining types show one star per level, so level 3 gives three stars. The lower bound
    /// of 0 matters because Enumerable.Repeat throws on a negative count.
    /// </summary>
    public string GetLevelTextByType(UpgradeType type) => type switch
    {
        UpgradeType.Drill or UpgradeType.Speed => GetLevelByType(type) + UIText.Gain(" +1"),
        UpgradeType.Inventory => Player.MaxBoxesCapacity * ItemBox.MaxItemCount + UIText.Gain($"+{ItemsPerInventoryLevel}"),
        _ => string.Concat(Enumerable.Repeat(StarTag, Math.Max(GetLevelByType(type), 0))),
    };

    /// <summary>
    /// The closing text appears as soon as the level equals what the maps reached so far make
    /// available.
    /// </summary>
    public string GetCostTextByType(UpgradeType type) => CanUpgrade(type)
        ? UIText.Amount(GetNextCostByType(type)) + (type == UpgradeType.Drill ? MoneyTag : CoinTag)
        : "Level \n Max";

    /// <summary>
    /// The ranges compare the enum's numbers, so a new factory or material must be numbered inside
    /// its range to get a text.
    /// </summary>
    public string GetDescriptionByType(UpgradeType type) => type switch
    {
        >= UpgradeType.ToolsFactory and <= UpgradeType.HousewaresFactory => "Greatly increase products value",
        >= UpgradeType.Iron and <= UpgradeType.Oil => "Increase resell value",
        UpgradeType.RevenueBoost => DescribeRevenueBoost(BoostRevenueInteractable.BonusRate),
        UpgradeType.CoinOnRV => "Gain more coin on ads!",
        _ => "",
    };

    private static string DescribeRevenueBoost(float rate) =>
        $"Increase from {UIText.BonusPercent(rate)}% to"
        + UIText.Gain($" {UIText.BonusPercent(rate + BoostRevenueInteractable.BonusPerLevel)}%");
}
