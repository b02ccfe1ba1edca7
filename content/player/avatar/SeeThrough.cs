namespace Haulworks.Content;

/// <summary>
/// Shows the avatar's head and chest as a flat shape through whatever hides them. The shape is painted over the finished
/// scene, and the avatar itself after it, which covers the shape wherever the avatar can be seen. A sign in the world
/// covers the avatar too, so the shape is painted over the signs again wherever one lies on it.
/// </summary>
internal static class SeeThrough
{
    private static readonly Material Shape = new()
    {
        Name = "Hidden avatar",
        Shading = Shading.Unlit,
        Color = Color.Black,
        Emission = Palette.Amber,
        DrawOrder = 1,
        TestsDepth = false,
        ShowsOverSigns = true,
    };

    private static readonly Material OverShape = new() { Name = "Avatar", DrawOrder = Shape.DrawOrder + 1 };

    /// <param name="model">The whole avatar, with its tools and vehicles.</param>
    /// <param name="pieces">Those of its pieces that are to show through.</param>
    public static void AddTo(SceneObject model, params SceneObject[] pieces)
    {
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Material == Material.Default)
                renderer.Material = OverShape;
        }

        foreach (var piece in pieces)
        {
            var shape = piece.AddModel("See-through", piece.Get<MeshRenderer>().Mesh!).Get<MeshRenderer>();
            (shape.Material, shape.CastsShadows) = (Shape, false);
        }
    }
}
