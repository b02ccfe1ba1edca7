namespace Orlusk.Tech;

/// <summary>Marks an object as one that deals with the time scale. It does nothing by itself.</summary>
public sealed class TimeScaler : Component;
