namespace Haulworks.Plugins;

/// <summary>How the cross-promotion server misbehaves.</summary>
public enum ServerFault
{
    None,

    /// <summary>It works, but has no ads for this game.</summary>
    NoAds,

    /// <summary>It hangs up without an answer.</summary>
    Down,

    /// <summary>It holds every answer back until this fault is lifted.</summary>
    Slow,

    Errors,

    /// <summary>It reports success, and sends nonsense.</summary>
    Garbage,

    /// <summary>It hangs up halfway through each image and video.</summary>
    CutsCreativesShort,
}
