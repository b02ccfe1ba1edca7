namespace Haulworks.Engine;

/// <summary>
/// A run of quads that one draw call shows. They are seen where the stencil holds <paramref name="MaskDepth"/>.
/// </summary>
/// <param name="Texture">What the textured quads sample; glyphs and plain quads go with any.</param>
/// <param name="MaskStep">0 to draw colour; +1 or -1 to add the quads' shape to the stencil or take it out again.</param>
public record struct UIBatch(Texture? Texture, int FirstQuad, int QuadCount, int MaskDepth, int MaskStep);
