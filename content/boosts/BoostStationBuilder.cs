/*
 * Places the station from a map's BoostStation section, if it has one. The kiosk and mat are
 * meshes built once and shared, while the coin has a mesh of its own because it turns and pulses.
 * Build puts the solids and models under one root, then adds the interactable and hands it the
 * trigger, attendant and sound. The private methods draw parts of the kiosk around their own
 * origins, and the Kiosk mesh sets them in place.
 */
namespace Haulworks.Content;

/// <summary>Sets up the revenue-boost station: a kiosk under a rising chart, with an attendant.</summary>
internal static class BoostStationBuilder
{
    private const float RoofHeight = 2.1f;

    private static readonly Vector3 KioskSize = new(3.4f, RoofHeight, 2.6f);
    private static readonly Vector3 MatPosition = new(0f, 0f, -2.6f);
    private static readonly Vector2 MatSize = new(2.6f, 2.2f);

    // Against the booth, well back from the edge of the kiosk that the avatar walks up to.
    private static readonly Vector3 AttendantPost = new(-0.7f, 0.1f, -0.55f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so KioskSize must stay above this one, or
    /// the floor slab would be built from zeros. The chart starts at RoofHeight + 0.2 = 2.3, the
    /// top of the booth's roof slab, which runs from 2.0 to 2.3. The coin stacks start at 0.1, the
    /// top of the floor.
    /// </summary>
    private static readonly Mesh Kiosk = new MeshBuilder()
        .Box(Vector3.Zero, KioskSize with { Y = 0.1f }, Palette.Concrete, bevel: 0.05f)
        .At(new(0f, 0f, 0.5f), BuildBooth)
        .At(new(0f, RoofHeight + 0.2f, 0.6f), BuildChart)
        .At(new(1.1f, 0.1f, -0.8f), BuildCoinStacks)
        .Build("BoostKiosk", grounded: true);

    private static readonly Mesh Mat = new MeshBuilder()
        .Mat(MatSize, Palette.Purple)
        .MatEmblem(Emblems.Bolt(1.5f), Palette.Yellow)
        .Build("BoostMat", grounded: true);

    private static readonly Mesh Coin = new MeshBuilder().Coin(Vector3.Zero, 0.46f).Build("BoostCoin");

    public static void Build(MapDraft map)
    {
        // The station is optional, and a map without the section gets nothing.
        if (map.File.BoostStation is not { } section)
            return;

        var root = map.Place(section, "BoostStation");
        root.AddModel("Body", Kiosk).AddSolid(KioskSize);
        // Half the footprint, 1.7 by 1.3, gives the opposite corners that the solid back is shaped
        // from, together with the place of the mat.
        var half = KioskSize.ToVector2XZ() / 2f;
        root.AddChild("Back").AddSolidPrism(PointedBack.Around(-half, half, MatPosition.ToVector2XZ()), RoofHeight);

        // Hangs at 2.1 + 1.5 = 3.6, over the chart's lowest bar, whose top is at 2.3 + 0.5 = 2.8.
        var coin = root.AddModel("Coin", Coin, new(-0.95f, RoofHeight + 1.5f, 0.6f));
        coin.Add<AutoRotate>(spinner => spinner.RotationSpeed = new(0f, 120f, 0f));
        coin.Add<ScaleYoyoAnimation>();

        var mat = root.AddModel("Mat", Mat, MatPosition).WithoutShadow();
        root.Add<BoostRevenueInteractable>(station =>
        {
            // The trigger takes the same size as the drawn mat, so what the player sees is what
            // counts.
            station._trigger = mat.AddChild("Zone").AddMatTrigger(MatSize);
            station._characterNPCAnimation = Worker.Add(root, AttendantPost, 180f, Palette.Purple);
            station._grantSound = root.AddAnnouncement(Sounds.Boost);
        });
    }

    private static void BuildBooth(MeshBuilder booth) => booth
        .Box(Vector3.Zero, new(3f, RoofHeight, 1.4f), Palette.Purple, bevel: 0.1f)
        .Box(new(0f, RoofHeight - 0.1f, 0f), new(3.3f, 0.3f, 1.6f), Palette.White, bevel: 0.1f)
        .Box(new(0.55f, 0.75f, -0.7f), new(1.4f, 1.1f, 0.1f), Palette.Ink)
        .Glowing(lights => lights
            .Prism(new(0.55f, 1.3f, -0.76f), Emblems.Bolt(0.9f), 0.04f, Palette.Yellow)
            .Row(new(-1.35f, RoofHeight + 0.02f, -0.82f), new(1.35f, RoofHeight + 0.02f, -0.82f), 6, bulb =>
                bulb.Sphere(Vector3.Zero, 0.09f, Palette.Amber, sides: 5))
            .BothSides(side => side.At(new(1.5f, 1.15f, 0f), new(0f, 90f, 0f), wall =>
                wall.Prism(Vector3.Zero, Emblems.Arrow(0.9f), 0.06f, Palette.Lime))));

    private static void BuildChart(MeshBuilder chart) => chart
        .Box(new(-0.95f, 0f, 0f), new(0.7f, 0.5f, 0.6f), Palette.Mint, bevel: 0.06f)
        .Box(new(-0.1f, 0f, 0f), new(0.7f, 1f, 0.6f), Palette.Lime, bevel: 0.06f)
        .Prism(new(0.9f, 0.95f, 0f), Emblems.Arrow(1.9f), 0.6f, Palette.Green);

    private static void BuildCoinStacks(MeshBuilder stacks)
    {
        foreach (var (place, coins) in (ReadOnlySpan<(Vector3, int)>)[(new(0.15f, 0f, 0.1f), 5), (new(-0.4f, 0f, -0.1f), 3)])
        {
            for (var i = 0; i < coins; i++)
            {
                // Odd coins are shifted by 0.04 and darker, so that single coins can be told
                // apart. In the stack of five, the second coin starts at 0.12 and the last ends at
                // 0.6.
                var (shift, color) = i % 2 == 0 ? (0f, Palette.Gold) : (0.04f, Palette.Amber);
                stacks.Cylinder(place + new Vector3(shift, i * 0.12f, 0f), 0.26f, 0.12f, color, sides: 8);
            }
        }
    }
}
