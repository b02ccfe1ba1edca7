/*
 * Builds the meshes that BoostTemplates assembles into pickups. The fixed ones are built once and
 * shared by all boosts, so anything particular to one boost, such as the plinth's tint, belongs on
 * its renderer. Factory makes a new mesh at each call and should be called once for each roof
 * colour. Boxes stand on their base, so the heights below add up from the bottom.
 */
namespace Haulworks.Content;

/// <summary>What floats above each kind of boost, about a unit across and centred on the origin.</summary>
internal static class BoostModels
{
    /// <summary>
    /// The bundles lie 0.24 apart, a little less than the 0.245 height of their paper bands, so the
    /// bands touch while the notes, 0.23 high, leave a thin gap.
    /// </summary>
    public static Mesh Cash { get; } = new MeshBuilder()
        .At(new(0f, -0.36f, 0f), Bundle)
        .At(new(0.04f, -0.12f, 0f), new(0f, 24f, 0f), Bundle)
        .At(new(-0.03f, 0.12f, 0f), new(0f, -14f, 0f), Bundle)
        .Build("CashBoost");

    public static Mesh Inventory { get; } = new MeshBuilder()
        .Box(new(0f, -0.45f, 0f), new(0.8f, 0.6f, 0.8f), Palette.Cardboard, bevel: 0.05f)
        .Box(new(0f, -0.45f, 0f), new(0.18f, 0.61f, 0.82f), Palette.Cream)
        .Glowing(
            loops => loops.BothSides(side => side.At(new(0.24f, 0.5f, 0f), new(-50f, 0f, 0f), loop =>
                loop.Torus(Vector3.Zero, 0.24f, 0.14f, Palette.Gold, sides: 10))),
            0.5f)
        .Build("InventoryBoost");

    /// <summary>The lightning that marks a production boost, beside the model of what it speeds up.</summary>
    public static Mesh Bolt { get; } = new MeshBuilder()
        .Glowing(bolt => bolt.Prism(new(0.42f, 0.36f, -0.3f), Emblems.Bolt(1f), 0.16f, Palette.Yellow), 0.6f)
        .Build("BoostBolt");

    /// <summary>The disc on the ground below every boost; each kind tints it.</summary>
    public static Mesh Plinth { get; } = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.8f, 0.12f, Color.White.Darker(0.2f), sides: 14, topRadius: 0.72f)
        .Glowing(light => light
            .Torus(new(0f, 0.12f, 0f), 0.72f, 0.12f, Color.White, sides: 14)
            .Patch(new(0f, 0.13f, 0f), Outline.Star(0.5f, 0.24f), Color.White))
        .Build("BoostPlinth", grounded: true);

    /// <summary>
    /// The walls end at -0.45 + 0.46 = 0.01, where the roof's teeth begin. The windows are boxes
    /// 0.68 deep through walls of 0.66, so each shows 0.01 proud at front and back.
    /// </summary>
    public static Mesh Factory(Color roof) => new MeshBuilder()
        .Box(new(0f, -0.45f, 0f), new(0.96f, 0.46f, 0.66f), Palette.Cream)
        .Row(new(-0.33f, 0.01f, 0f), new(0.33f, 0.01f, 0f), 3, tooth => tooth.Wedge(Vector3.Zero, new(0.33f, 0.24f, 0.72f), roof))
        .Cylinder(new(-0.32f, 0f, 0.15f), 0.11f, 0.58f, Palette.Brick, sides: 6)
        .Row(new(-0.3f, -0.3f, 0f), new(0.3f, -0.3f, 0f), 3, window =>
            window.Box(Vector3.Zero, new(0.18f, 0.2f, 0.68f), Palette.Sky))
        .Build("FactoryBoost");

    /// <summary>
    /// The patch at 0.235 clears the notes at 0.23 yet stays below the next bundle, which starts at
    /// 0.24.
    /// </summary>
    private static void Bundle(MeshBuilder bundle) => bundle
        .Box(Vector3.Zero, new(1.05f, 0.23f, 0.56f), Palette.Money, bevel: 0.03f)
        .Patch(new(0f, 0.235f, 0f), Outline.CutRectangle(new(0.42f, 0.19f), 0.08f), Palette.Money.Lighter(0.4f))
        .Box(Vector3.Zero, new(0.22f, 0.245f, 0.58f), Palette.Cream);
}
