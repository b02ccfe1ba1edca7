namespace Haulworks.Game;

/// <summary>Keeps an object and its children out of the map's walkable surface.</summary>
public sealed class IgnoreNavMesh : Component;
