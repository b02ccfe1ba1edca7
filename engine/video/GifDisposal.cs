namespace Haulworks.Engine;

/// <summary>What becomes of a frame's area before the next frame is drawn. Any other number leaves it as it is.</summary>
internal enum GifDisposal
{
    Clear = 2,
    Restore = 3,
}
