namespace Haulworks.Game;

public sealed partial class ConveyorNode
{
    /// <summary>The belts that bring one material to a node, or take it away, and whose turn it was last.</summary>
    public sealed class BeltsInfo(ItemData itemData)
    {
        public ItemData ItemData { get; } = itemData;

        public List<ConveyorBelt> Belts { get; } = [];

        public int CurrentBeltIndex { get; private set; }

        /// <summary>The index of the first ready belt after the one used last, or -1.</summary>
        internal int FindNextTurn(ConveyorNode node, Func<ConveyorBelt, ConveyorNode, bool> isReady)
        {
            for (var step = 1; step <= Belts.Count; step++)
            {
                var index = (CurrentBeltIndex + step) % Belts.Count;
                if (isReady(Belts[index], node))
                    return index;
            }

            return -1;
        }

        internal ConveyorBelt TakeTurn(int index)
        {
            CurrentBeltIndex = index;
            return Belts[index];
        }

        internal void MoveBelt(int index, BeltsInfo target)
        {
            target.Belts.Add(Belts[index]);
            Belts.RemoveAt(index);
        }
    }
}
