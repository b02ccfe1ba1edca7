namespace Haulworks.Engine;

/// <summary>What differs between the copies of a mesh in one draw call, laid out as the graphics card reads it.</summary>
public struct DrawInstance
{
    public Matrix4x4 Placement;
    public Color Tint;
    public float Glow;

    /// <summary>1 when shadows fall on the copy, else 0.</summary>
    public float Shade;
}
