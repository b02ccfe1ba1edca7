/*
 * Holds the lasting state behind PlayerInfo, whose boost properties read and write it directly and
 * whose item methods update its list along with the carried items. Each number names its allowed
 * range, and the initial values are those of a fresh record.
 */
namespace Haulworks.Game;

public sealed partial class PlayerInfo
{
    /// <summary>The player's part of the save document. The member names, spelling included, are the stored format.</summary>
    public sealed class GameData
    {
        [Within(0, SaveLimits.Coins)] public int Coins;
        /// <summary>
        /// May go below zero, unlike the boost times: its setter does not clamp, and a negative
        /// value means the next boost is free.
        /// </summary>
        [Within(-SaveLimits.Seconds, SaveLimits.Seconds)] public float NextFreeBonusTimeLeft;
        [Within(0, SaveLimits.Seconds)] public float DrillBoostTimeLeft;
        [Within(0, SaveLimits.Seconds)] public float InventoryBoostTimeLeft;
        [Within(StartingMaxBoxesCapacity, SaveLimits.Stock)] public int MaxBoxesCapacity = StartingMaxBoxesCapacity;
        [Within(1, SaveLimits.Level)] public int MiningLevel = 1;
        [Within(0, SaveLimits.UpgradeLevel)] public int SpeedLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int ToolsFactoryLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int FurnitureFactoryLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int HardwareFactoryLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int HousewaresFactoryLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int IronLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int WoodLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int GlassLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int CopperLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int OilLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int RevenuBoostLevel;
        [Within(0, SaveLimits.UpgradeLevel)] public int CoinOnRVLevel;
        /// <summary>
        /// Can hold more than the player carries, since restoring stops when there is no room and
        /// leaves the rest here.
        /// </summary>
        public List<Item> Items = [];
    }
}
