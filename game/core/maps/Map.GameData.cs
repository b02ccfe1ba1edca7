namespace Haulworks.Game;

public sealed partial class Map
{
    /// <summary>A map's part of the save document. Each list is matched to the map's objects by position.</summary>
    public sealed class GameData
    {
        public SaveDate SaveDate;
        [Within(0, SaveLimits.Money)] public double Money;

        /// <summary>The last computed income, with the boost's multiplier while it runs; it pays for time away.</summary>
        [Within(0, SaveLimits.Money)] public double RevenuePerMinute;

        [Within(0, SaveLimits.Seconds)] public float BoostRevenueTimeLeft;
        public List<DigArea.GameData> DigAreasData = [];
        public List<Extractor.GameData> ExtractorsData = [];
        public List<Factory.GameData> FactoriesData = [];
        public List<Bridge.GameData> BridgesData = [];
        public List<Mission.GameData> MissionsData = [];
    }
}
