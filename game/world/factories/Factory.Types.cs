namespace Haulworks.Game;

public sealed partial class Factory
{
    /// <summary>What a factory makes. The name, in title case, is shown to the player.</summary>
    public enum FactoryType
    {
        Tools,
        Furnitures,
        Hardwares,
        Housewares,
        None,
    }

    /// <summary>One ingredient of a recipe.</summary>
    public sealed class BlueprintInput
    {
        /// <summary>Units used up by one production cycle.</summary>
        public int Count;

        public ItemData Data = null!;
    }

    /// <summary>A recipe: one to three inputs, whose positions are their storage slots, and the product.</summary>
    public struct Blueprint
    {
        public List<BlueprintInput> Inputs;
        public ItemData Output;
    }

    /// <summary>What a factory keeps in the save document.</summary>
    public sealed class GameData
    {
        public int Level = 1;
        public int BlueprintIndex;

        /// <summary>Units per input slot. Slots are positions, not items: a change of blueprint keeps the amounts.</summary>
        [Within(0, SaveLimits.Stock)] public double[] InputsStorage = new double[MaxInputs];

        [Within(0, SaveLimits.Stock)] public int OutputTotalStorage;
        [Within(0, SaveLimits.Money)] public double OutputTotalRevenue;
        [Within(0, SaveLimits.Money)] public double UnlockItemLeft;
        [Within(0, SaveLimits.Seconds)] public float ProductionBoostTimeLeft;
    }
}
