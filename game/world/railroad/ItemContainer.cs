namespace Haulworks.Game;

/// <summary>A container of factory output on its way to the cargo: its model, what it pays and how much it holds.</summary>
public readonly record struct ItemContainer(PoolableObject Object, double Revenue, int Storage)
{
    public const int MaxStorage = 250;
}
