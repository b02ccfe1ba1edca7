/*
 * Gathers the shapes of all item families into one table and serves each catalogue entry its model
 * or icon from there.
 */
namespace Haulworks.Content;

/// <summary>The model and the icon of each item, found by its id.</summary>
internal static class ItemModels
{
    /// <summary>
    /// An id is the name of a drawing method, so two methods of one name in different families
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, ItemShape> Shapes = new[]
    {
        CurrencyShapes.All, MaterialShapes.All, ToolShapes.All, FurnitureShapes.All, HousewareShapes.All, HardwareShapes.All,
    }.SelectMany(family => family).ToDictionary(shape => shape.Id);

    public static SceneObject Create(ItemSection item) => Models.TemplateOf(ShapeOf(item).Packed);

    public static Sprite Icon(ItemSection item) => ShapeOf(item).Icon();

    private static ItemShape ShapeOf(ItemSection item) =>
        Shapes.GetValueOrDefault(item.Id) ?? throw item.Error($"there is no model for \"{item.Id}\"");
}
