namespace Haulworks.Engine;

/// <summary>
/// What casts a shadow into a shadow map, parted into what stands and what moves. While the map's view holds, which it
/// does while the camera walks about and the sun holds still, the depth of what stands, which is most of a scene, is drawn
/// once and kept: only what moves is drawn again over a copy of it. The kept depth holds while all that was drawn into it
/// stands where it stood; what comes to stand meanwhile is drawn with what moves until the depth has to be drawn anew.
/// </summary>
public sealed class ShadowCasters
{
    private readonly DrawList _still = new();
    private readonly DrawList _moving = new();
    private readonly DrawList _unseen = new();
    private readonly HashSet<Pose> _kept = [];
    private readonly HashSet<Pose> _keptStanding = [];
    private readonly Func<DrawCall, DrawInstance, bool> _stoodBefore;
    private readonly Func<DrawCall, DrawInstance, bool> _isKept;
    private readonly Func<DrawCall, DrawInstance, bool> _isSeen;
    private HashSet<Pose> _posesBefore = [];
    private HashSet<Pose> _poses = [];
    private Matrix4x4? _mapBefore;
    private Matrix4x4? _keptMap;
    private Frustum _cameraView;
    private Vector3 _sunDirection;

    public ShadowCasters() => (_stoodBefore, _isKept, _isSeen) = (StoodBefore, IsKept, ShadesWhatIsSeen);

    /// <summary>The casters that stand, or all of them when no depth is kept; they need no drawing while it is.</summary>
    public DrawList Still => _still;

    /// <summary>
    /// The casters that the kept depth does not hold and that shade what the camera sees, to be drawn over the kept depth.
    /// </summary>
    public DrawList Moving => _moving;

    /// <summary>Collects the casters of a frame and tells what becomes of the kept depth of those that stand.</summary>
    public StillDepth Collect(Camera camera, Vector3 sunDirection, in Matrix4x4 shadowMap)
    {
        _still.CollectShadowCasters(camera, sunDirection, shadowMap);
        (_posesBefore, _poses) = (_poses, _posesBefore);
        _poses.Clear();
        _keptStanding.Clear();
        foreach (ref readonly var call in _still.Calls)
        {
            foreach (ref readonly var instance in _still.Instances.Slice(call.First, call.Count))
            {
                var pose = PoseOf(call, instance);
                _poses.Add(pose);
                if (_kept.Contains(pose))
                    _keptStanding.Add(pose);
            }
        }

        if (_mapBefore != shadowMap)
        {
            (_mapBefore, _keptMap) = (shadowMap, null);
            _kept.Clear();
            _moving.Clear();
            _still.MergeSmallCalls();
            return StillDepth.Unkept;
        }

        // A caster in the kept depth that is found where it was drawn has stood there since, or the depth would have been
        // drawn anew when it moved.
        var holds = _keptMap == shadowMap && _keptStanding.Count == _kept.Count;
        if (!holds)
        {
            _keptMap = shadowMap;
            _kept.Clear();
        }

        _still.Partition(_moving, holds ? _isKept : _stoodBefore);

        // What moves is drawn anew every frame, so it need be drawn only where the camera would see its shadow.
        (_cameraView, _sunDirection) = (new Frustum(camera.ViewProjection), sunDirection);
        _moving.Partition(_unseen, _isSeen);
        _moving.MergeSmallCalls();
        if (holds)
            return StillDepth.Kept;

        _still.MergeSmallCalls();
        return StillDepth.Redrawn;
    }

    private static Pose PoseOf(in DrawCall call, in DrawInstance instance) => new(call.Mesh, call.Mesh.Version, instance.Placement);

    /// <summary>Whether a caster stands where it stood a frame before; if so, the depth drawn anew holds it.</summary>
    private bool StoodBefore(DrawCall call, DrawInstance instance)
    {
        var pose = PoseOf(call, instance);
        if (!_posesBefore.Contains(pose))
            return false;

        _kept.Add(pose);
        return true;
    }

    private bool IsKept(DrawCall call, DrawInstance instance) => _kept.Contains(PoseOf(call, instance));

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

    /// <summary>
    /// Something in the kept depth moved: what stands is drawn into the kept depth, which is then copied into the map.
    /// </summary>
    Redrawn,

    /// <summary>The kept depth holds what stands already and need only be copied.</summary>
    Kept,
}
