namespace Haulworks.Tools;

/// <summary>Something on sale: a build site, or the next level of a factory, an extractor or a station upgrade.</summary>
/// <param name="Name">For the log.</param>
/// <param name="Place">The site, the building or the station.</param>
/// <param name="Cost">In money, or in coins for what the station sells for coins.</param>
/// <param name="PaybackMinutes">How long it takes to earn its cost back, or how long the pilot acts as if it took.</param>
internal sealed record Purchase(string Name, Component Place, double Cost, double PaybackMinutes)
{
    public Upgrade.UpgradeType UpgradeType { get; init; } = Upgrade.UpgradeType.Drill;

    public bool CostsCoins => UpgradeType != Upgrade.UpgradeType.Drill;

    public double Shortfall => Math.Max(Cost - (CostsCoins ? Avatar.Player.Coins : Map.Current.GetMoneyCount()), 0);

    public override string ToString() => $"{Name} for {Journal.Amount(Cost)}{(CostsCoins ? " coins" : "")}";
}
