namespace Haulworks.Engine;

/// <summary>
/// What differs between the copies of a mesh in one draw call, laid out as the graphics card reads it. The shade is 1 when
/// shadows fall on the copy, else 0.
/// </summary>
public readonly record struct DrawInstance(Matrix4x4 Placement, Color Tint, float Glow, float Shade);
