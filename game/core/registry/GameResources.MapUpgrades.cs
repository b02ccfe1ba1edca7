/*
 * Records, for one map, which upgrade types gain levels, one flag per type, and answers the
 * question by type through Unlocks. The registry's other part holds a list of these values and
 * exposes it read-only.
 */
namespace Haulworks.Game;

public sealed partial class GameResources
{
    /// <summary>The upgrade types of which reaching a map makes more levels available.</summary>
    public struct MapUpgrades
    {
        public bool Drill;
        public bool Inventory;
        public bool Speed;
        public bool ToolsFactory;
        public bool FurnitureFactory;
        public bool HardwareFactory;
        public bool HousewareFactory;
        public bool Iron;
        public bool Wood;
        public bool Glass;
        public bool Copper;
        public bool Oil;
        public bool RevenueBoost;
        public bool CoinOnRv;

        /// <summary>
        /// Each listed type reads its own flag, so a default value answers false for all of them. A
        /// type without an arm throws instead of counting as locked, which means a new upgrade type
        /// needs both a field and an arm here.
        /// </summary>
        public readonly bool Unlocks(Upgrade.UpgradeType type) => type switch
        {
            Upgrade.UpgradeType.Drill => Drill,
            Upgrade.UpgradeType.Inventory => Inventory,
            Upgrade.UpgradeType.Speed => Speed,
            Upgrade.UpgradeType.ToolsFactory => ToolsFactory,
            Upgrade.UpgradeType.FurnitureFactory => FurnitureFactory,
            Upgrade.UpgradeType.HardwareFactory => HardwareFactory,
            Upgrade.UpgradeType.HousewaresFactory => HousewareFactory,
            Upgrade.UpgradeType.Iron => Iron,
            Upgrade.UpgradeType.Wood => Wood,
            Upgrade.UpgradeType.Glass => Glass,
            Upgrade.UpgradeType.Copper => Copper,
            Upgrade.UpgradeType.Oil => Oil,
            Upgrade.UpgradeType.RevenueBoost => RevenueBoost,
            Upgrade.UpgradeType.CoinOnRV => CoinOnRv,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
    }
}
