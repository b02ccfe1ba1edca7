namespace Haulworks.Engine;

public sealed partial class DrawList
{
    /// <summary>Up to so many triangles are placed here sooner than the driver gets through a call for them.</summary>
    private const int SmallCallTriangles = 160;

    private readonly Mesh _smallThings = new() { Name = "Small things" };

    /// <summary>
    /// Turns the calls for small, plain things into a single one. A busy scene has dozens: cogs, doors, limbs and flaps, each
    /// with a mesh of its own.
    /// </summary>
    public void MergeSmallCalls()
    {
        _smallThings.Clear();
        var kept = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!IsSmallAndPlain(call))
            {
                _calls[kept++] = call;
                continue;
            }

            // The merged call takes the place of the first of them, among the others of its material.
            if (_smallThings.TriangleCount == 0)
            {
                _calls[kept++] = new DrawCall(_smallThings, Material.Default, null, IsMirrored: false, _instances.Count, 1);
                _instances.Add(new DrawInstance(Matrix4x4.Identity, Color.White, Glow: 0f, Shade: 1f));
            }

            foreach (ref readonly var instance in Instances.Slice(call.First, call.Count))
                _smallThings.Append(call.Mesh, instance.Placement, instance.Tint);
        }

        _calls.RemoveRange(kept, _calls.Count - kept);
    }

    private bool IsSmallAndPlain(in DrawCall call)
    {
        if (call.Material != Material.Default || call.Texture is not null || call.PartCount > 0)
            return false;
        if (call.Count * call.Mesh.TriangleCount > SmallCallTriangles)
            return false;

        foreach (ref readonly var instance in Instances.Slice(call.First, call.Count))
        {
            if (!IsShadowPass && instance is not { Glow: 0f, Shade: 1f })
                return false;
        }

        return true;
    }
}
