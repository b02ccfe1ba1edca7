namespace Haulworks.Tools;

/// <summary>Something to do next.</summary>
/// <param name="Description">Completes "trying to".</param>
/// <param name="Subject">What to leave alone for a while if the goal fails.</param>
/// <param name="Pursue">Does it, and tells whether that worked.</param>
internal sealed record Goal(string Description, Component? Subject, Func<bool> Pursue);
