namespace Haulworks.Tools;

/// <summary>A place that yields a raw material now: an extractor's pile, a dig area or a tree.</summary>
/// <param name="Place">The extractor, the area or the nearest tree.</param>
/// <param name="Item">What it yields.</param>
/// <param name="Position">Where work would begin.</param>
/// <param name="Stock">How many can be had.</param>
/// <param name="PerSecond">About how fast they come onto the pallets.</param>
internal sealed record Source(Component Place, ItemData Item, Vector3 Position, int Stock, float PerSecond);
