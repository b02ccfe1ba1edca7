namespace Haulworks.Engine;

/// <summary>
/// Many glyphs are strokes laid over one another. Their distance field takes the buried edges for real ones, which show as
/// hairlines across large letters.
/// </summary>
internal static class GlyphSeams
{
    // In pixels. Deeper inside than this a letter is solid at any size that can be read.
    private const int Reach = 3;

    // The measurement from outside is a little less exact, so it only overrules a clearly wrong value.
    private const float Tolerance = 0.25f;

    /// <summary>Measures the inside of a shape again, from the clear pixels round it.</summary>
    public static void Heal(byte[] field, int width)
    {
        var original = (byte[])field.Clone();
        for (var i = 0; i < field.Length; i++)
        {
            var recorded = DepthOf(original[i]);
            if (recorded is < 0f or >= Reach)
                continue;

            var measured = DepthFromOutside(original, i, width);
            if (measured > recorded + Tolerance)
                field[i] = (byte)(Glyph.EdgeValue + measured * Glyph.ValuePerPixel);
        }
    }

    private static float DepthOf(byte value) => (value - Glyph.EdgeValue) / Glyph.ValuePerPixel;

    private static float DepthFromOutside(byte[] field, int index, int width)
    {
        // The field's margin is wider than the reach, so the search never leaves it.
        float depth = Reach;
        for (var y = -Reach; y <= Reach; y++)
        {
            for (var x = -Reach; x <= Reach; x++)
            {
                if (DepthOf(field[index + y * width + x]) is < -Tolerance and var outside)
                    depth = Math.Min(depth, MathF.Sqrt(x * x + y * y) + outside);
            }
        }

        return depth;
    }
}
