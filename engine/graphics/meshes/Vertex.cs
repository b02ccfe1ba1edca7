namespace Haulworks.Engine;

/// <summary>One corner of a mesh. A new one is white, faces up and does not glow.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, float glow = 0f)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;

    /// <summary>The texture coordinate; on water, x is the distance to the shore in world units.</summary>
    public Vector2 Uv = uv;

    /// <summary>From 0, lit like anything else, to 1, showing its full colour in any light: lamps, windows, lava.</summary>
    public float Glow = glow;

    public Vertex()
        : this(Vector3.Zero, Vector3.UnitY, Color.White)
    {
    }
}
