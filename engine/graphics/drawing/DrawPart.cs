namespace Haulworks.Engine;

/// <summary>A run of a mesh's triangle corners that a draw call is to draw.</summary>
public readonly record struct DrawPart(int FirstIndex, int IndexCount);
