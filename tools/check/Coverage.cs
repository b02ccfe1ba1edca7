namespace Haulworks.Tools;

/// <summary>What the map check walked the avatar through on one map, fully built.</summary>
/// <param name="Mats">Mats that a player stands on to sell, supply or open a menu.</param>
/// <param name="Approaches">Starts round those mats from which the avatar was steered straight at them.</param>
/// <param name="Gaps">Drives through the narrow gaps between buildings, one for each way.</param>
/// <param name="Crossings">Walks across the bridges, one for each way.</param>
internal sealed record Coverage(int Mats, int Approaches, int Gaps, int Crossings)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Mats} mats, {Approaches} approaches, {Gaps} gaps, {Crossings} bridge crossings");
}
