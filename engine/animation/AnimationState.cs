namespace Haulworks.Engine;

/// <summary>A named clip of a layer, with the float parameter, if any, that sets its speed.</summary>
internal sealed record AnimationState(int Hash, AnimationClip Clip, int? SpeedParameter);
