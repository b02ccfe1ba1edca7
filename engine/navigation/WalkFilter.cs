namespace Haulworks.Engine;

/// <summary>Who is asking for a way: the walker's size, the areas it may enter and what each costs it (1 at first).</summary>
public sealed class WalkFilter(WalkerType walker, int areaMask = ~0)
{
    private readonly float[] _costs = [.. Enumerable.Repeat(1f, WalkSettings.AreaCount)];

    public WalkerType Walker { get; } = walker;

    public int AreaMask { get; } = areaMask;

    public float CostOf(int area) => _costs[area];

    /// <summary>Sets what a unit of length in an area costs. The search takes 1 to be the least, so less counts as 1.</summary>
    public void SetCost(int area, float cost) => _costs[area] = MathF.Max(1f, cost);

    internal bool Admits(int area) => area != WalkGrid.NoArea && (AreaMask & (1 << area)) != 0;
}
