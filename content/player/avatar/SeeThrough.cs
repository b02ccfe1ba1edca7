namespace Haulworks.Content;

/// <summary>
/// Shows the avatar's head and chest as a flat shape wherever something in the world hides them: trees, props, roofs and
/// railings alike. The shape comes after the rest of the scene and never over any part of the avatar that can be seen, and
/// the floating texts and the interface are drawn over it.
/// </summary>
internal static class SeeThrough
{
    private static readonly Material Shape = new()
    {
        Name = "Hidden avatar",
        Shading = Shading.Unlit,
        Color = Color.Black,
        Emission = Palette.Sky,
        TestsDepth = false,
        Silhouette = Silhouette.Outline,
    };

    private static readonly Material Body = new() { Name = "Avatar", Silhouette = Silhouette.Body };

    /// <param name="model">The whole avatar, with its tools and vehicles.</param>
    /// <param name="pieces">Those of its pieces that are to show through.</param>
    public static void AddTo(SceneObject model, params SceneObject[] pieces)
    {
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Material == Material.Default)
                renderer.Material = Body;
        }

        foreach (var piece in pieces)
        {
            var shape = piece.AddModel("See-through", piece.Get<MeshRenderer>().Mesh!).Get<MeshRenderer>();
            (shape.Material, shape.CastsShadows) = (Shape, false);
        }
    }
}
