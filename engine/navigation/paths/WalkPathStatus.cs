namespace Haulworks.Engine;

/// <summary>How far a path gets.</summary>
public enum WalkPathStatus
{
    /// <summary>There is no path, and it has no corners.</summary>
    Invalid,

    /// <summary>The goal cannot be reached; the path ends as near to it as can be.</summary>
    Partial,

    Complete,
}
