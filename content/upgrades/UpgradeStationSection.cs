namespace Haulworks.Content;

/// <summary>Where a map's upgrade station stands. It is 5.4 wide and 4 deep, and its pad lies 4.6 in front of it.</summary>
public sealed class UpgradeStationSection : PlacedSection;
