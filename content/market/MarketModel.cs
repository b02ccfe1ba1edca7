/*
 * Bakes walls, roof, awning and counter into one static mesh, while the flaps and the coin stay
 * separate so that the animation graph can move them by name. AddTo puts these shared meshes under
 * a new model object and gives it the animator, so the names it passes must match those in Graph.
 * Static fields are set in textual order, so Hatch and SignPost must stay above Building, whose
 * BuildRoof reads them.
 */
namespace Haulworks.Content;

/// <summary>The shop: a counter under a striped awning, a turning coin, and a roof hatch that swallows the goods.</summary>
internal static class MarketModel
{
    public const float RoofHeight = 2.6f;

    private const string LeftFlap = "LeftFlap";
    private const string RightFlap = "RightFlap";
    private const string Sign = "Sign";
    private const string Shop = "Shop";
    private const float FlapWidth = 0.8f;
    private const float FrontWall = -0.3f;
    private const int AwningStripes = 9;

    /// <summary>
    /// At 2.94 this is 0.01 above the hatch frame's top (2.6 + 0.33), which keeps the dark patch in
    /// BuildRoof from being buried in it.
    /// </summary>
    public static readonly Vector3 Hatch = new(0.7f, RoofHeight + 0.34f, 0.7f);

    private static readonly Vector3 SignPost = new(-1.4f, RoofHeight, 0.7f);

    private static readonly Mesh Building = new MeshBuilder()
        .At(Vector3.Zero, BuildWalls)
        .At(Vector3.Zero, BuildRoof)
        .At(new(0f, 2.42f, FrontWall), BuildAwning)
        .At(new(0f, 0f, -1.4f), BuildCounter)
        .Build("Market", grounded: true);

    /// <summary>
    /// Hinged at x = 0, with the board from 0.01 to 0.79, so two closed flaps leave a 0.02 gap. It
    /// is not grounded, because opening turns its underside into view.
    /// </summary>
    private static readonly Mesh Flap = new MeshBuilder()
        .Box(new(FlapWidth / 2f, 0f, 0f), new(FlapWidth - 0.02f, 0.08f, 1.5f), Palette.Red, bevel: 0.03f)
        .Box(new(FlapWidth - 0.14f, 0.08f, 0f), new(0.1f, 0.05f, 0.5f), Palette.Gold)
        .Build("MarketFlap");

    private static readonly Mesh Coin = new MeshBuilder().Coin(Vector3.Zero, 0.72f).Build("MarketCoin");

    /// <summary>
    /// The coin's slow swing has a layer of its own, which IsOpened does not switch. Both flaps
    /// take the same roll, since the right one is yawed by 180 degrees and so opens the opposite
    /// way.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        new AnimationLayer().State("Turning", AnimationClip.Loop(4f).Swing(Sign, Channel.Yaw, 35f)),
        new AnimationLayer()
            .State("Closed")
            .State("Open", AnimationClip.Loop(0.6f)
                .Hold(LeftFlap, Channel.Roll, 118f).Hold(RightFlap, Channel.Roll, 118f)
                .Swing(LeftFlap, Channel.Roll, 5f, cycles: 2).Swing(RightFlap, Channel.Roll, 5f, cycles: 2)
                .Swing(Shop, Channel.GrowY, 0.018f, cycles: 2)
                .Spin(Sign, Channel.Yaw))
            .Switch("IsOpened", off: "Closed", on: "Open", fade: 0.2f));

    /// <summary>
    /// The worker hangs on the market rather than the shop, so the shop's GrowY pulse does not
    /// stretch it. It stands between the front wall at z = -0.3 and the counter's back at -1.18.
    /// </summary>
    public static Animator AddTo(SceneObject market)
    {
        var model = market.AddChild("Model");
        var shop = model.AddModel(Shop, Building);
        shop.AddModel(LeftFlap, Flap, Hatch + Direction.Left * FlapWidth);
        shop.AddModel(RightFlap, Flap, Hatch + Direction.Right * FlapWidth, yaw: 180f);
        shop.AddModel(Sign, Coin, SignPost + Direction.Up * 1.2f, CameraTemplate.Yaw / 2f);
        Worker.Add(market, new(0f, 0.1f, -0.85f), 180f, Palette.Green);
        return model.Add<Animator>(animator => animator.Graph = Graph);
    }

    /// <summary>
    /// The door panel lies at z = -0.36, just clear of the teal band, whose front is at -0.35.
    /// </summary>
    private static void BuildWalls(MeshBuilder walls) => walls
        .Box(Vector3.Zero, new(5f, 0.1f, 3.4f), Palette.Concrete, bevel: 0.05f)
        .Box(new(0f, 0f, 0.65f), new(4.5f, RoofHeight, 1.9f), Palette.Cream)
        .Box(new(0f, 0f, 0.65f), new(4.6f, 0.55f, 2f), Palette.Teal)
        .Panel(new(0f, 0.1f, FrontWall - 0.06f), new(1.1f, 1.9f), Palette.Walnut)
        .BothSides(side => side
            .At(new(1.45f, 1f, FrontWall), BuildWindow)
            .At(new(2.25f, 1f, 0.65f), new(0f, -90f, 0f), BuildWindow));

    private static void BuildWindow(MeshBuilder window) => window
        .Box(Vector3.Zero, new(1.1f, 0.95f, 0.08f), Palette.White)
        .Glowing(glass => glass.BothSides(pane => pane.Panel(new(0.25f, 0.08f, -0.05f), new(0.43f, 0.79f), Palette.Glass)), 0.4f);

    private static void BuildRoof(MeshBuilder roof) => roof
        .Box(new(0f, RoofHeight - 0.12f, 0.65f), new(4.8f, 0.26f, 2.15f), Palette.Teal, bevel: 0.08f)
        .Box(Hatch with { Y = RoofHeight }, new(1.85f, 0.33f, 1.7f), Palette.White, bevel: 0.04f)
        .Patch(Hatch, Outline.Rectangle(new(0.74f, 0.68f)), Palette.Ink)
        .Cylinder(SignPost, 0.34f, 0.3f, Palette.White, sides: 8, topRadius: 0.24f)
        .Cylinder(SignPost, 0.08f, 0.6f, Palette.Slate, sides: 6);

    private static void BuildAwning(MeshBuilder awning)
    {
        const float Width = 4.7f / AwningStripes;
        for (var i = 0; i < AwningStripes; i++)
        {
            // Centres the stripes on x = 0: with nine, i = 0 gives -4 widths (about -2.09) and i =
            // 8 gives +2.09, and both ends are red.
            var (x, color) = ((i - (AwningStripes - 1) / 2f) * Width, i % 2 == 0 ? Palette.Red : Palette.White);
            awning.Beam(new(x, 0f, 0f), new(x, -0.2f, -0.62f), 0.06f, color, Width)
                .Prism(new(x, -0.18f, -0.62f), Outline.Arc(Width / 2f, 180f, 360f, 4), 0.05f, color);
        }
    }

    /// <summary>
    /// Heights are stacked by hand: the slab ends at 0.66 + 0.1 = 0.76, where the goods on it
    /// start, so a changed height must be carried upward.
    /// </summary>
    private static void BuildCounter(MeshBuilder counter) => counter
        .Box(Vector3.Zero, new(2.6f, 0.66f, 0.44f), Palette.Wood)
        .Row(new(-0.96f, 0.16f, -0.225f), new(0.96f, 0.16f, -0.225f), 5, slat =>
            slat.Panel(Vector3.Zero, new(0.3f, 0.42f), Palette.Pine))
        .Box(new(0f, 0.66f, 0f), new(2.8f, 0.1f, 0.58f), Palette.White, bevel: 0.04f)
        .Taper(new(0.9f, 0.76f, 0f), new(0.52f, 0.32f, 0.42f), new(0.46f, 0.2f), Palette.Slate)
        .Box(new(0.9f, 1.08f, 0f), new(0.36f, 0.14f, 0.08f), Palette.Mint)
        .Box(new(-0.95f, 0.76f, 0f), new(0.5f, 0.16f, 0.28f), Palette.Money)
        .Box(new(-0.95f, 0.76f, 0f), new(0.12f, 0.17f, 0.3f), Palette.Cream)
        .Box(new(-1.98f, 0.1f, 0.15f), new(0.76f, 0.62f, 0.76f), Palette.Cardboard, bevel: 0.05f)
        .At(new(-1.98f, 0.72f, 0.2f), new(0f, 25f, 0f), top =>
            top.Box(Vector3.Zero, new(0.5f, 0.42f, 0.5f), Palette.Blue, bevel: 0.05f))
        .Lathe(new(1.98f, 0.1f, 0.15f), [new(0.32f, 0f), new(0.4f, 0.4f), new(0.32f, 0.8f)], Palette.Walnut, sides: 8)
        .Cylinder(new(1.98f, 0.44f, 0.15f), 0.41f, 0.1f, Palette.Iron, sides: 8);
}
