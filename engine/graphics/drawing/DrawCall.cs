namespace Haulworks.Engine;

/// <summary>A run of a draw list's instances that share everything else. Mirrored ones have their front faces reversed.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Texture? Texture, bool IsMirrored, int First, int Count);
