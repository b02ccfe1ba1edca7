namespace Haulworks.Tools;

/// <summary>The map check waited for something that a sound map brings about at once, in vain.</summary>
internal sealed class MapCheckStalled(string problem) : Exception(problem);
