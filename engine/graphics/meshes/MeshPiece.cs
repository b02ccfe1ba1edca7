namespace Haulworks.Engine;

/// <summary>A run of a mesh's triangle corners, and the box around them.</summary>
internal readonly record struct MeshPiece(Bounds Bounds, int FirstIndex, int IndexCount);
