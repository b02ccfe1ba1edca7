namespace Haulworks.Engine;

/// <summary>
/// How a quad that is not a glyph gets its colour. Being part of the vertex, a change of paint costs no draw call.
/// </summary>
public static class UIPaint
{
    /// <summary>The vertex colour alone.</summary>
    public const float Plain = -1f;

    /// <summary>The texture, tinted.</summary>
    public const float Textured = -2f;

    /// <summary>The texture without its hues, tinted.</summary>
    public const float Grey = -3f;
}
