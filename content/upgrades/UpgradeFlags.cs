/*
 * Tests a map's upgrade list once for each flag, so the order of the list and any repeats in it
 * make no difference, and a type that it lacks gives false.
 */
namespace Haulworks.Content;

/// <summary>Turns the upgrade types that a map file lists into the registry's flags.</summary>
internal static class UpgradeFlags
{
    public static GameResources.MapUpgrades Of(MapFile map)
    {
        var types = map.Upgrades;
        // The flags are matched by hand, so a new upgrade type has no effect here until it gets
        // its own line. Names can differ slightly: HousewareFactory is read from
        // HousewaresFactory.
        return new()
        {
            Drill = types.Contains(Upgrade.UpgradeType.Drill),
            Inventory = types.Contains(Upgrade.UpgradeType.Inventory),
            Speed = types.Contains(Upgrade.UpgradeType.Speed),
            ToolsFactory = types.Contains(Upgrade.UpgradeType.ToolsFactory),
            FurnitureFactory = types.Contains(Upgrade.UpgradeType.FurnitureFactory),
            HardwareFactory = types.Contains(Upgrade.UpgradeType.HardwareFactory),
            HousewareFactory = types.Contains(Upgrade.UpgradeType.HousewaresFactory),
            Iron = types.Contains(Upgrade.UpgradeType.Iron),
            Wood = types.Contains(Upgrade.UpgradeType.Wood),
            Glass = types.Contains(Upgrade.UpgradeType.Glass),
            Copper = types.Contains(Upgrade.UpgradeType.Copper),
            Oil = types.Contains(Upgrade.UpgradeType.Oil),
            RevenueBoost = types.Contains(Upgrade.UpgradeType.RevenueBoost),
            CoinOnRv = types.Contains(Upgrade.UpgradeType.CoinOnRV),
        };
    }
}
