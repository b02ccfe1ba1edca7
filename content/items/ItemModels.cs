namespace Haulworks.Content;

/// <summary>The model and the icon of each item.</summary>
internal static class ItemModels
{
    public static SceneObject Create(ItemSection item) => Models.TemplateOf(MeshOf(item));

    public static Sprite Icon(ItemSection item) => ModelPainter.Icon(() => MeshOf(item));

    private static Mesh MeshOf(ItemSection item) =>
        new MeshBuilder().Taper(new(0f, -0.09f, 0f), new(0.52f, 0.18f, 0.32f), new(0.42f, 0.22f), item.Color).Build(item.Id);
}
