namespace Haulworks.Engine;

/// <summary>What a tween does when it reaches its end.</summary>
internal enum TweenLoop
{
    None,
    Restart,
    Yoyo,
}
