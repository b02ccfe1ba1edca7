namespace Haulworks.Engine;

/// <summary>What a camera is asked to keep beside the colours of its picture.</summary>
public enum DepthCapture
{
    None,
    Depth,
    DepthAndNormals,
}
