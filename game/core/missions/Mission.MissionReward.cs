/*
 * Pays a single mission reward and supplies its icon. Mission.GetReward calls Get on each entry in
 * turn; money goes through the current map and coins straight to the player. Nothing here checks
 * or marks the mission as claimed, so each call to Get pays again.
 */
namespace Haulworks.Game;

public sealed partial class Mission
{
    /// <summary>One thing that claiming a mission pays.</summary>
    public struct MissionReward
    {
        public int Count;
        public RewardType Type;

        public enum RewardType
        {
            Money = 0,
            Coin = 1,
            MoneyBoost = 2,
            FactoryProductionBoost = 3,
            ExtractorProductionBoost = 4,
        }

        public readonly void Get()
        {
            var player = Game.Instance.Player;
            switch (Type)
            {
                case RewardType.Money:
                    // AddMoney also reports to UpdateMission, so this reward advances active
                    // missions that count the money item.
                    Map.Current.AddMoney(Count, player.Transform, updateUI: true);
                    break;
                case RewardType.Coin:
                    player.Coins += Count;
                    break;
                case RewardType.MoneyBoost or RewardType.FactoryProductionBoost or RewardType.ExtractorProductionBoost:
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(Type), Type, null);
            }
        }

        public readonly Sprite? GetRewardIcon() => Type switch
        {
            RewardType.Money => GameResources.Instance.MoneyData.Icon,
            RewardType.Coin => GameResources.Instance.CoinData.Icon,
            _ => null,
        };
    }
}
