namespace Haulworks.Engine;

/// <summary>A convex piece of scenery for a walk map to be built from, frozen as it stood when the source was made.</summary>
public sealed class WalkSource
{
    /// <summary>A face whose normal rises less than this is a wall.</summary>
    private const float Upright = 1e-3f;

    private const float Level = 1e-5f;

    private WalkSource(in Solid solid, int area)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(area);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(area, WalkSettings.AreaCount);

        var faces = Faces.Around(solid);
        Walls = [.. faces.Where(face => MathF.Abs(face.Normal.Y) < Upright)];
        Caps = [.. faces.Where(face => MathF.Abs(face.Normal.Y) >= Upright)];
        IsLevel = Array.TrueForAll(Caps, cap => MathF.Abs(cap.Normal.X) + MathF.Abs(cap.Normal.Z) < Level);
        Envelope = solid.Measure();
        Area = (byte)area;
    }

    /// <summary>The faces that bound the piece's outline in the ground plane. Normals point outwards.</summary>
    internal Plane[] Walls { get; }

    /// <summary>The faces that bound the piece from above or below.</summary>
    internal Plane[] Caps { get; }

    /// <summary>Whether its top and its bottom are at the same heights everywhere, as most scenery's are.</summary>
    internal bool IsLevel { get; }

    internal Envelope Envelope { get; }

    internal byte Area { get; }

    /// <summary>
    /// Adds a source for each live collider, other than a trigger or a character, at or below a transform on the masked
    /// layers. An ignored transform is left out with all below it.
    /// </summary>
    public static void AddColliders(List<WalkSource> sources, Transform root, int layerMask, int area, ISet<Transform> ignored)
    {
        foreach (var collider in root.FindAllInChildren<Collider>())
        {
            if (collider is { IsLive: true, IsTrigger: false } and not CharacterMotor
                && Layers.IsInMask(collider.SceneObject.Layer, layerMask)
                && !IsIgnored(collider.Transform, ignored))
            {
                sources.Add(new WalkSource(collider.CurrentSolid, area));
            }
        }
    }

    /// <summary>Adds a source for each triangle of a mesh.</summary>
    public static void AddMesh(List<WalkSource> sources, Mesh mesh, in Matrix4x4 localToWorld, int area)
    {
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var corners = new Vector3[3];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Vector3.Transform(mesh.Vertices[mesh.Indices[triangle * 3 + i]].Position, localToWorld);
            sources.Add(new WalkSource(Solid.Hull(Vector3.Zero, corners), area));
        }
    }

    private static bool IsIgnored(Transform? transform, ISet<Transform> ignored) =>
        transform is not null && (ignored.Contains(transform) || IsIgnored(transform.Parent, ignored));
}
