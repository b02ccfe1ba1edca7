namespace Haulworks.Engine;

/// <summary>A frame of the world, and the moment on its unscaled clock at which the frame began.</summary>
public readonly record struct PressMoment(int Frame, float Time)
{
    public static PressMoment Now => new(Clock.FrameCount, Clock.UnscaledTime);
}
