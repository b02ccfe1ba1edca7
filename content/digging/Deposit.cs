/*
 * Chooses the ground colour and nugget mesh for a dig area from its item and level. Of looks the
 * item up in a shared table, falls back to a plain look for other items, and then darkens the
 * ground by level. The floor colour is derived from the ground, so it darkens along with it.
 */
namespace Haulworks.Content;

/// <summary>How the ground that holds a raw material looks.</summary>
internal sealed record Deposit(Color Ground, Mesh Nugget)
{
    private const float ShadePerLevel = 0.11f;
    private const int DarkestLevel = 4;

    /// <summary>
    /// Keyed by item id. The meshes are built once and shared by all areas of that item.
    /// </summary>
    private static readonly Dictionary<string, Deposit> ByItem = new()
    {
        ["IronIngot"] = new(Color.Hex(0xC08A58), Lumps(Palette.Chrome, Palette.Iron)),
        ["WoodPlank"] = new(Color.Hex(0x8F6844), Driftwood()),
        ["Glass"] = new(Color.Hex(0xF5B26B), Crystals()),
        ["CopperWire"] = new(Color.Hex(0xA87C72), Lumps(Palette.Copper.Lighter(0.1f), Palette.Teal)),
        ["OilBarrel"] = new(Color.Hex(0x7F7C9C), Seep()),
    };

    /// <summary>The colour of the pit's floor.</summary>
    public Color Floor => Ground.Darker(0.26f);

    public static Deposit Of(DigAreaSection area)
    {
        // An item without an entry gets soil and lumps in its own UI colour. That mesh is built
        // anew on each call.
        var deposit = ByItem.GetValueOrDefault(area.Item.Id) ?? new(Palette.Soil, Lumps(area.Item.UIColor, Palette.Stone));
        // Level 0 keeps the plain colour, level 2 blends in 0.22 of basalt, and level 4 and above
        // stay at 0.44, so the material can still be told by its ground.
        var hardness = ShadePerLevel * Math.Min(area.Level, DarkestLevel);
        // Makes a copy, so the shared entry keeps its unmixed colour for the next area.
        return deposit with { Ground = Color.Lerp(deposit.Ground, Palette.Basalt, hardness) };
    }

    private static Mesh Lumps(Color ore, Color vein) => new MeshBuilder()
        .Glowing(shiny => shiny.Rock(new(0f, -0.15f, 0f), new(0.6f, 0.48f, 0.55f), ore, seed: 3, sides: 5), 0.2f)
        .Rock(new(0.3f, -0.15f, 0.12f), new(0.36f, 0.34f, 0.36f), vein, seed: 8, sides: 4)
        .Build("Ore", grounded: true);

    private static Mesh Crystals() => new MeshBuilder()
        .Glowing(
            shiny => shiny
                .Lathe(new(0f, -0.1f, 0f), [new(0.13f, 0f), new(0.2f, 0.42f), new(0f, 0.68f)], Color.Hex(0x7FE3F2), 4)
                .Rod(new(0.08f, -0.1f, 0f), new(0.4f, 0.3f, 0.1f), 0.17f, Palette.Glass.Lighter(0.4f), 4, 0f),
            0.3f)
        .Build("Quartz", grounded: true);

    private static Mesh Seep() => new MeshBuilder()
        .Dome(new(0f, -0.08f, 0f), 0.34f, Palette.Oil, 7)
        .Dome(new(0.32f, -0.08f, 0.14f), 0.2f, Color.Hex(0x6A4FB0), 5)
        .Build("Seep", grounded: true);

    private static Mesh Driftwood() => new MeshBuilder()
        .Rod(new(-0.35f, 0f, 0f), new(0.35f, 0.1f, 0f), 0.17f, Palette.Wood, 6)
        .Rod(new(0f, 0.05f, 0f), new(0.12f, 0.36f, 0.12f), 0.07f, Palette.Pine, 4)
        .Build("Driftwood", grounded: true);
}
