namespace Haulworks.Engine;

/// <summary>
/// The part a surface plays in keeping something in sight behind the scenery: the body that may be hidden, or the outline
/// that shows where it is hidden.
/// </summary>
public enum Silhouette
{
    None,

    /// <summary>Wherever the surface itself is seen, no outline is drawn.</summary>
    Body,

    /// <summary>
    /// Drawn after the rest of the scene and through it, but only where no body is seen: where something hides the body.
    /// It is meant to be the same shape as a body, or a part of one.
    /// </summary>
    Outline,
}
