namespace Haulworks.Game;

/// <summary>The largest values taken from a save document: far beyond what play reaches, but safe to compute with.</summary>
internal static class SaveLimits
{
    public const double Money = 1e100;
    public const double Coins = 1e9;
    public const double Seconds = 1e9;
    public const double Level = 1000;
    public const double UpgradeLevel = 100;
    public const double Stock = 100_000;
}
