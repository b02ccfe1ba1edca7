namespace Orlusk.Tech;

/// <summary>For effects that change the material of an image.</summary>
internal static class ImageMaterials
{
    /// <summary>Gives an image a copy of its material, which can then be changed without touching other images.</summary>
    public static Material TakeOwnMaterial(this Image image) => image.Material = (image.Material ?? Material.Flat).Copy();
}
