using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// What casts a shadow into a shadow map, parted into what stands just as it stood a frame before and what moves. While
/// the map's view holds, which it does while the camera walks about and the sun holds still, the depth of what stands,
/// which is most of a scene, is drawn once and kept: only what moves is drawn again over a copy of it.
/// </summary>
public sealed class ShadowCasters
{
    private readonly DrawList _still = new();
    private readonly DrawList _moving = new();
    private readonly List<Pose> _stillPoses = [];
    private readonly List<Pose> _keptPoses = [];
    private readonly DrawList _unseen = new();
    private readonly Func<DrawCall, DrawInstance, bool> _stoodBefore;
    private readonly Func<DrawCall, DrawInstance, bool> _isSeen;
    private HashSet<Pose> _posesBefore = [];
    private HashSet<Pose> _poses = [];
    private Matrix4x4? _mapBefore;
    private Matrix4x4? _keptMap;
    private Frustum _cameraView;
    private Vector3 _sunDirection;

    public ShadowCasters() => (_stoodBefore, _isSeen) = (StoodBefore, ShadesWhatIsSeen);

    /// <summary>The casters that stand, or all of them when no depth is kept; they need no drawing while it is.</summary>
    public DrawList Still => _still;

    /// <summary>
    /// The casters that moved since the frame before and shade what the camera sees, to be drawn over the kept depth.
    /// </summary>
    public DrawList Moving => _moving;

    /// <summary>Collects the casters of a frame and tells what becomes of the kept depth of those that stand.</summary>
    public StillDepth Collect(Camera camera, Vector3 sunDirection, in Matrix4x4 shadowMap)
    {
        _still.CollectShadowCasters(camera, sunDirection, shadowMap);
        (_posesBefore, _poses) = (_poses, _posesBefore);
        _poses.Clear();
        foreach (ref readonly var call in _still.Calls)
        {
            foreach (ref readonly var instance in _still.Instances.Slice(call.First, call.Count))
                _poses.Add(new Pose(call.Mesh, call.Mesh.Version, instance.Placement));
        }

        if (_mapBefore != shadowMap)
        {
            (_mapBefore, _keptMap) = (shadowMap, null);
            _keptPoses.Clear();
            _moving.Clear();
            _still.MergeSmallCalls();
            return StillDepth.Unkept;
        }

        _stillPoses.Clear();
        _still.Partition(_moving, _stoodBefore);

        // What moves is drawn anew every frame, so it need be drawn only where the camera would see its shadow.
        (_cameraView, _sunDirection) = (new Frustum(camera.ViewProjection), sunDirection);
        _moving.Partition(_unseen, _isSeen);
        _moving.MergeSmallCalls();
        if (_keptMap == shadowMap && CollectionsMarshal.AsSpan(_stillPoses).SequenceEqual(CollectionsMarshal.AsSpan(_keptPoses)))
            return StillDepth.Kept;

        _keptMap = shadowMap;
        _keptPoses.Clear();
        _keptPoses.AddRange(_stillPoses);
        _still.MergeSmallCalls();
        return StillDepth.Redrawn;
    }

    private bool StoodBefore(DrawCall call, DrawInstance instance)
    {
        var pose = new Pose(call.Mesh, call.Mesh.Version, instance.Placement);
        if (!_posesBefore.Contains(pose))
            return false;

        _stillPoses.Add(pose);
        return true;
    }

    private bool ShadesWhatIsSeen(DrawCall call, DrawInstance instance)
    {
        var bounds = call.Mesh.Bounds.Transformed(instance.Placement);
        return _cameraView.Touches(bounds, ShadowView.ShadowOf(bounds, _sunDirection));
    }

    /// <summary>A mesh as it was shaped and placed: what decides the depth it leaves in a shadow map.</summary>
    private readonly record struct Pose(Mesh Mesh, int Version, Matrix4x4 Placement);
}

/// <summary>What a frame does with the kept depth of the shadow casters that stand.</summary>
public enum StillDepth
{
    /// <summary>The map's view moved, and nothing is kept: every caster, in <see cref="ShadowCasters.Still"/>, is drawn into the map.</summary>
    Unkept,

    /// <summary>What stands changed: it is drawn into the kept depth, which is then copied into the map.</summary>
    Redrawn,

    /// <summary>The kept depth holds what stands already and need only be copied.</summary>
    Kept,
}
