/*
 * Holds one mission's payout, where an omitted amount is zero and validation refuses negatives or
 * two zeros.
 */
namespace Haulworks.Content;

/// <summary>What a mission pays.</summary>
public sealed class RewardSection : Section
{
    public int Money { get; init; }

    public int Coins { get; init; }

    protected internal override void Validate() =>
        Require(Money >= 0 && Coins >= 0 && (Money > 0 || Coins > 0), "a reward pays money, coins or both");
}
