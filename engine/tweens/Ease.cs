namespace Haulworks.Engine;

/// <summary>The pace at which a tween covers its way.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InQuart,

    /// <summary>Overshoots the end a little and settles on it.</summary>
    OutBack,

    /// <summary>Goes to the end and back again, easing in and out of both, so that it finishes where it started.</summary>
    InOutFlash,
}
