namespace Haulworks.Engine;

/// <summary>How an <see cref="Image"/> spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and only its middle stretches.</summary>
    Sliced,

    /// <summary>
    /// Only a part is shown, as of a progress bar. A straight fill of a sprite with borders keeps both its ends.
    /// </summary>
    Filled,
}
