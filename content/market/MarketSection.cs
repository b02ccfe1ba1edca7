namespace Haulworks.Content;

/// <summary>A map's market: a shop 5 wide and 3.4 deep, with its selling mat 3.2 in front of it.</summary>
public sealed class MarketSection : PlacedSection;
