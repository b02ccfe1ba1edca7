namespace Haulworks.Tools;

/// <summary>What the map check walked the avatar through on one map, fully built.</summary>
/// <param name="Mats">Mats that a player stands on to sell, supply or open a menu.</param>
/// <param name="Approaches">Starts round those mats from which the avatar was steered straight at them.</param>
/// <param name="Gaps">Drives through the narrow gaps between buildings, one for each way.</param>
/// <param name="Crossings">Walks across the bridges, one for each way.</param>
/// <param name="BridgeApproaches">Starts round the ends of the bridges from which the avatar was steered straight at them.</param>
/// <param name="Drives">Drives between two places of the island, along the way there.</param>
/// <param name="Wedges">Times that the avatar, steered, was held in place through all of that.</param>
internal sealed record Coverage(
    int Mats = 0, int Approaches = 0, int Gaps = 0, int Crossings = 0, int BridgeApproaches = 0, int Drives = 0, int Wedges = 0)
{
    public override string ToString() => FormattableString.Invariant(
        $"{Mats} mats, {Approaches} approaches, {Gaps} gaps, {Crossings} bridge crossings, {BridgeApproaches} bridge approaches, {Drives} drives, {Wedges} wedged");
}
