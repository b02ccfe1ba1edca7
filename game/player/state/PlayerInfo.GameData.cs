namespace Haulworks.Game;

public sealed partial class PlayerInfo
{
    /// <summary>The player's part of the save document. The member names, spelling included, are the stored format.</summary>
    public sealed class GameData
    {
        public int Coins;
        public float NextFreeBonusTimeLeft;
        public float DrillBoostTimeLeft;
        public float InventoryBoostTimeLeft;
        public int MaxBoxesCapacity = StartingMaxBoxesCapacity;
        public int MiningLevel = 1;
        public int SpeedLevel;
        public int ToolsFactoryLevel;
        public int FurnitureFactoryLevel;
        public int HardwareFactoryLevel;
        public int HousewaresFactoryLevel;
        public int IronLevel;
        public int WoodLevel;
        public int GlassLevel;
        public int CopperLevel;
        public int OilLevel;
        public int RevenuBoostLevel;
        public int CoinOnRVLevel;
        public List<Item> Items = [];
    }
}
