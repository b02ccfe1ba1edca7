namespace Haulworks.Content;

/// <summary>A map's revenue-boost station: a kiosk 3.4 wide and 2.6 deep, with its mat 2.6 in front of it.</summary>
public sealed class BoostStationSection : PlacedSection;
