namespace Haulworks.Engine;

/// <summary>One corner of a quad of the UI, laid out as the renderer takes it.</summary>
public struct UIVertex
{
    public const int PerQuad = 4;

    public Vector2 Position;
    public Vector2 UV;

    /// <summary>Red, green, blue and alpha, from the lowest byte up.</summary>
    public uint Color;

    /// <summary>
    /// A <see cref="UIPaint"/> for a plain or textured quad; for a glyph, the field's value (0..1) at its edge.
    /// </summary>
    public float Paint;

    internal static uint Faded(uint color, float alpha) => color & 0xFFFFFF | (uint)((color >> 24) * alpha + 0.5f) << 24;

    internal static UIVertex Between(in UIVertex a, in UIVertex b, float t) =>
        a with { Position = Vector2.Lerp(a.Position, b.Position, t), UV = Vector2.Lerp(a.UV, b.UV, t) };
}
