/*
 * Paints two repeating textures, one for height and one for shade, which AddTo gives to the dig
 * mesh and the renderer of an object. Both sample the same noise at the same scale, so the
 * darkened hollows fall where the height map is low.
 */
namespace Haulworks.Content;

/// <summary>The look of a mesh dig area: lumpy, mottled earth.</summary>
internal static class SoftGround
{
    /// <summary>After this many units the lumps and the mottling repeat.</summary>
    private const int Period = 8;

    private const int PixelsPerUnit = 16;

    private static readonly Texture Lumps = PaintTile(DigAreaMesh.SubdivisionCount, point => Noise.Tiled(point, Period, 1f));
    private static readonly Texture Mottling = PaintTile(PixelsPerUnit, ShadeAt);

    public static DigAreaMesh AddTo(SceneObject root, Deposit look)
    {
        root.Add<MeshRenderer>().Material =
            new Material { Name = "Earth", Color = look.Ground, Texture = Mottling, TextureTiling = new(1f / Period) };

        return root.Add<DigAreaMesh>(area => (area._heightMapTexture, area._digingClip) = (Lumps, Sounds.DigDirt));
    }

    private static float ShadeAt(Vector2 point)
    {
        // The bounds run downwards: noise of 0.42 gives 0 and 0.38 gives 1. With full grit as
        // well, the shade is 1 - 0.06 - 0.14 = 0.8.
        var hollow = MathKit.InverseLerp(0.42f, 0.38f, Noise.Tiled(point, Period, 1f));
        var grit = MathKit.InverseLerp(0.8f, 0.86f, Noise.Tiled(point, Period, 5f));
        return 1f - 0.06f * hollow - 0.14f * grit;
    }

    private static Texture PaintTile(int pixelsPerUnit, Func<Vector2, float> brightnessAt) => Texture.Paint(
        Period * pixelsPerUnit, Period * pixelsPerUnit, uv => Color.Black.Lighter(brightnessAt(uv * Period)), repeats: true);
}
