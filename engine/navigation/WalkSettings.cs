namespace Haulworks.Engine;

/// <summary>The sizes of character and the kinds of ground that navigation knows.</summary>
public static class WalkSettings
{
    private static readonly (string Name, float Cost)[] Areas = [("Ground", 1f), ("GroundSlow", 3f), ("Flight", 1f)];

    /// <summary>Small, medium and large.</summary>
    public static IReadOnlyList<WalkerType> Walkers { get; } = [new(0.5f), new(0.75f), new(1f)];

    public static int AreaCount => Areas.Length;

    /// <summary>The number of an area, or -1 when no area has that name.</summary>
    public static int AreaNumber(string name) => Array.FindIndex(Areas, area => area.Name == name);

    /// <summary>What a unit of length in an area usually costs.</summary>
    public static float CostOf(int area) => Areas[area].Cost;
}
