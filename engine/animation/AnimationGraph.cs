namespace Haulworks.Engine;

/// <summary>The layers of states that an animator plays. Any number of animators can share one.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers) : Asset
{
    internal AnimationLayer[] Layers => layers;

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimationGraph Of(AnimationClip clip) => new(new AnimationLayer().State("Playing", clip));
}
