namespace Haulworks.Engine;

/// <summary>
/// A run of a draw list's instances that share everything else. Mirrored ones have their front faces reversed. A call with
/// parts draws only those runs of the mesh's triangles, which the list holds, and has a single instance.
/// </summary>
public readonly record struct DrawCall(
    Mesh Mesh, Material Material, Texture? Texture, bool IsMirrored, int First, int Count, int FirstPart = 0, int PartCount = 0);
