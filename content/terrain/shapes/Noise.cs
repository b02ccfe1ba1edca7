namespace Haulworks.Content;

/// <summary>Repeatable irregularity: the same place and seed always give the same value, between 0 and 1.</summary>
internal static class Noise
{
    public static float Hash(int x, int z, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343u ^ (uint)z * 0xD8163841u ^ (uint)(seed + 1) * 0xCB1AB31Fu;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>A shift of up to 1 along each axis.</summary>
    public static Vector2 Offset(int x, int z) => new Vector2(Hash(x, z, seed: 31), Hash(x, z, seed: 57)) * 2f - Vector2.One;

    /// <summary>Rolling hills about a wavelength across, with finer ones laid askew over them to hide the lattice.</summary>
    public static float Rolling(Vector2 point, float wavelength, int seed)
    {
        var askew = new Vector2(0.8f * point.X + 0.6f * point.Y, 0.8f * point.Y - 0.6f * point.X);
        return 0.65f * Smooth(askew / wavelength, seed, int.MaxValue)
            + 0.35f * Smooth(point * 2.1f / wavelength, seed + 7, int.MaxValue);
    }

    /// <summary>Hills that repeat after a period, for textures.</summary>
    public static float Tiled(Vector2 point, int period, float frequency) =>
        Smooth(point * frequency, 0, (int)(period * frequency));

    private static float Smooth(Vector2 point, int seed, int period)
    {
        var (x, z) = (MathKit.FloorToInt(point.X), MathKit.FloorToInt(point.Y));
        var within = point - new Vector2(x, z);
        var blend = within * within * (new Vector2(3f) - 2f * within);
        return float.Lerp(Along(z), Along(z + 1), blend.Y);

        float Along(int row) =>
            float.Lerp(Hash(x % period, row % period, seed), Hash((x + 1) % period, row % period, seed), blend.X);
    }
}
