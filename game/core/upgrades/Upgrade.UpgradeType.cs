namespace Haulworks.Game;

public sealed partial class Upgrade
{
    /// <summary>What can be upgraded. Factories are 100 plus their type, raw materials 200 plus their extractor's type.</summary>
    public enum UpgradeType
    {
        Drill = 0,
        Inventory = 1,
        Speed = 2,
        ToolsFactory = 100,
        FurnitureFactory = 101,
        HardwareFactory = 102,
        HousewaresFactory = 103,
        Iron = 200,
        Wood = 201,
        Glass = 202,
        Copper = 203,
        Oil = 204,
        RevenueBoost = 300,
        CoinOnRV = 301,
    }
}
