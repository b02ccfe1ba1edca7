namespace Haulworks.Engine;

/// <summary>The special looks that a <see cref="Graphic"/> can be given. Change only a copy of one.</summary>
public static class UIMaterials
{
    private const string PaintKey = "UIPaint";
    private const string ModelMaskKey = "UIModelMask";

    /// <summary>The picture without its hues.</summary>
    public static Material Grey { get; } = Make("Grey", UIPaint.Grey, Color.White);

    /// <summary>The picture without its hues and pale, even when its graphic is tinted a middle grey.</summary>
    public static Material Faded { get; } = Make("Faded", UIPaint.Grey, new Color(2f, 2f, 2f, 0.6f));

    /// <summary>
    /// Gives a graphic's shape to the stencil of the 3D view, with that value, so that masked models show only inside it.
    /// The graphic itself is not drawn.
    /// </summary>
    public static Material ModelMask(float stencil)
    {
        var material = new Material { Name = "ModelMask" };
        material.SetFloat(ModelMaskKey, 1f);
        material.SetFloat(Material.StencilKey, stencil);
        return material;
    }

    /// <summary>The value that the graphic writes into the 3D view's stencil, or 0 when it writes none.</summary>
    internal static int ModelStencilOf(Material? material) =>
        material is not null && material.GetFloat(ModelMaskKey) > 0f ? material.Stencil : 0;

    internal static float PaintOf(Material? material) =>
        material?.GetFloat(PaintKey) is < 0f and var paint ? paint : UIPaint.Textured;

    internal static Color TintOf(Material? material) =>
        material?.Color.WithAlpha(material.Color.A * material.GetFloat(Material.OpacityKey)) ?? Color.White;

    private static Material Make(string name, float paint, Color color)
    {
        var material = new Material { Name = name, Color = color };
        material.SetFloat(PaintKey, paint);
        return material;
    }
}
