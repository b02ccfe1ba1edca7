/*
 * Reads the catalogue file into item definitions, kept per world in file order and looked up by
 * id. Load checks the ids and Define turns each section into an ItemData; the properties and Get
 * all go through the same table.
 */
namespace Haulworks.Content;

/// <summary>The item catalogue. Prices change during play, so each world gets definitions of its own.</summary>
public static class Items
{
    private const string CataloguePath = "items/items.yaml";

    private static readonly WorldLocal<OrderedDictionary<string, ItemData>> Catalogue = new(Load);

    public static ItemData Money => Get("Money");

    public static ItemData Coin => Get("Coin");

    public static IEnumerable<ItemData> All => Catalogue.Value.Values;

    public static IEnumerable<ItemData> RawMaterials => All.Where(item => item._type == ItemData.ItemType.RawMaterial);

    /// <summary>
    /// Throws for an unknown id, where Find returns null.
    /// </summary>
    public static ItemData Get(string id) => Find(id) ?? throw new KeyNotFoundException($"{CataloguePath} has no item \"{id}\".");

    public static ItemData? Find(string id) => Catalogue.Value.GetValueOrDefault(id);

    private static OrderedDictionary<string, ItemData> Load()
    {
        var items = new OrderedDictionary<string, ItemData>();
        // TryAdd returns false for a repeated id, which fails the requirement and reports the
        // section at fault. Define runs before that check, so an id without a model is reported
        // first.
        foreach (var section in ContentFile.Shipped(CataloguePath).Read<List<ItemSection>>())
            section.Require(items.TryAdd(section.Id, Define(section)), $"the id \"{section.Id}\" is used twice");

        return items;
    }

    private static ItemData Define(ItemSection section) => new()
    {
        Name = section.Id,
        _displayedName = section.Name,
        _type = section.Type,
        _price = section.Price,
        _uiColor = section.Color,
        _boxColor = section.Color,
        _minimapColor = section.Color,
        _model = ItemModels.Create(section),
        _icon = ItemModels.Icon(section),
    };
}
