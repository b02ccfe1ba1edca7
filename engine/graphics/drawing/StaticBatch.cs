namespace Haulworks.Engine;

/// <summary>The scenery of one chunk of ground that looks alike, merged into one mesh when it is first drawn.</summary>
internal sealed class StaticBatch(Transform root, StaticBatch.Look look)
{
    private readonly List<SurfaceRenderer> _members = [];
    private readonly Mesh _mesh = new() { Name = "Static batch" };
    private bool _isMerged;
    private bool _isMeasured;
    private Bounds _localBounds;

    public Look Shared { get; } = look;

    public bool IsAlive => root.SceneObject.IsAlive();

    public Matrix4x4 Placement => root.LocalToWorld;

    /// <summary>The box around the members, which is known without merging them.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!_isMeasured)
                Measure();
            return _localBounds.Transformed(Placement);
        }
    }

    public Mesh Mesh
    {
        get
        {
            if (!_isMerged)
                Merge();
            return _mesh;
        }
    }

    public void Add(SurfaceRenderer renderer)
    {
        _members.Add(renderer);
        renderer.Batch = this;
    }

    public void Invalidate() => _isMerged = _isMeasured = false;

    private void Measure()
    {
        Bounds? all = null;
        foreach (var member in _members)
        {
            if (ShownMeshOf(member) is not { } mesh)
                continue;

            var bounds = mesh.Bounds.Transformed(PlacementUnderRoot(member));
            all = all?.Including(bounds) ?? bounds;
        }

        _localBounds = all ?? default;
        _isMeasured = true;
    }

    private void Merge()
    {
        _mesh.Clear();
        foreach (var member in _members)
        {
            if (ShownMeshOf(member) is { } mesh)
                _mesh.Append(mesh, PlacementUnderRoot(member), member.Tint);
        }

        _isMerged = true;
    }

    private Mesh? ShownMeshOf(SurfaceRenderer member) =>
        member.Batch == this && member.IsActiveAndEnabled ? member.Surface : null;

    // Built from the local values, since a root that is still growing from scale 0 has no inverse.
    private Matrix4x4 PlacementUnderRoot(SurfaceRenderer member)
    {
        var placement = Matrix4x4.Identity;
        for (var step = member.Transform; step is not null && step != root; step = step.Parent)
        {
            placement *= Matrix4x4.CreateScale(step.LocalScale) * Matrix4x4.CreateFromQuaternion(step.LocalRotation);
            placement.Translation += step.LocalPosition;
        }

        return member.Adjust(placement);
    }

    /// <summary>What renderers must have in common to be merged.</summary>
    internal readonly record struct Look(
        Material Material, Texture? Texture, int Layer, bool CastsShadows, bool ReceivesShadows, int SortingOrder, float Glow);
}
