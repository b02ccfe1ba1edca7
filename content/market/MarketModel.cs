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

    public static readonly Vector3 Hatch = new(0.7f, RoofHeight + 0.34f, 0.7f);

    private static readonly Vector3 SignPost = new(-1.4f, RoofHeight, 0.7f);

    // The back of the shop's slab, where the yard behind it begins.
    private const float BackWall = 1.7f;

    // How far in from the yard's edge its fence stands, and how high.
    private const float FenceInset = 0.12f;
    private const float FenceHeight = 0.8f;

    private static readonly Mesh Building = new MeshBuilder()
        .At(Vector3.Zero, BuildWalls)
        .At(Vector3.Zero, BuildRoof)
        .At(new(0f, 2.42f, FrontWall), BuildAwning)
        .At(new(0f, 0f, -1.4f), BuildCounter)
        .Build("Market", grounded: true);

    private static readonly Mesh Flap = new MeshBuilder()
        .Box(new(FlapWidth / 2f, 0f, 0f), new(FlapWidth - 0.02f, 0.08f, 1.5f), Palette.Red, bevel: 0.03f)
        .Box(new(FlapWidth - 0.14f, 0.08f, 0f), new(0.1f, 0.05f, 0.5f), Palette.Gold)
        .Build("MarketFlap");

    private static readonly Mesh Coin = new MeshBuilder().Coin(Vector3.Zero, 0.72f).Build("MarketCoin");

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
    /// The yard behind the shop, fenced along the two sides that run from the back corners to a point. It fills the part
    /// of the shop's obstacle that lies behind the wall, so that whoever is turned there is turned by a fence.
    /// </summary>
    /// <param name="right">The right side, from the back corner to the point.</param>
    /// <param name="left">The left side, from the back corner to the point.</param>
    public static Mesh BuildYard(Vector2[] right, Vector2[] left)
    {
        Vector2[] floor = [new(right[0].X, BackWall), .. right, .. left.Reverse().Skip(1), new(left[0].X, BackWall)];
        var yard = new MeshBuilder().Extrude(Vector3.Zero, floor, 0.1f, Palette.Concrete);
        foreach (var side in new[] { right, left })
            BuildFence(yard, [.. side.Select(point => point + Inward(side, point) * FenceInset)]);

        // Barrels on the right, crates and sacks on the longer left, each set square to its fence.
        return yard
            .At(OnSide(right, 0.3f, 0.48f), Square(right, 0.3f), barrel => barrel.Barrel(Palette.Red))
            .At(OnSide(right, 0.58f, 0.45f), Square(right, 0.58f), barrel => barrel.Barrel(Palette.Wood))
            .At(OnSide(left, 0.17f, 0.44f), Square(left, 0.17f), crate => crate
                .Crate(0.5f)
                .At(new(0.02f, 0.5f, 0f), new(0f, 14f, 0f), top => top.Crate(0.38f)))
            .At(OnSide(left, 0.42f, 0.5f), Square(left, 0.42f), crate => crate.Crate(0.6f))
            .At(OnSide(left, 0.66f, 0.42f), Square(left, 0.66f), sacks => sacks
                .Sack(new(-0.2f, 0f, 0f))
                .Sack(new(0.2f, 0f, 0.05f))
                .Sack(new(0f, 0.38f, 0.02f)))
            .Build("MarketYard", grounded: true);
    }

    private static void BuildFence(MeshBuilder yard, Vector2[] line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (i % 2 == 0)
                yard.Box(line[i].ToVector3XZ(0.1f), new(0.14f, FenceHeight, 0.14f), Palette.Walnut);
            if (i > 0)
            {
                foreach (var height in (ReadOnlySpan<float>)[0.38f, 0.7f])
                    yard.Beam(line[i - 1].ToVector3XZ(height), line[i].ToVector3XZ(height), 0.07f, Palette.Pine, 0.1f);
            }
        }
    }

    // A point a share of the way along a side by its length, and a distance in from it toward the shop.
    private static Vector3 OnSide(Vector2[] side, float share, float inward)
    {
        var (point, _) = Along(side, share);
        return (point + Inward(side, point) * inward).ToVector3XZ(0.1f);
    }

    // Turns a thing so that its depth runs square to the side where it stands.
    private static Vector3 Square(Vector2[] side, float share)
    {
        var (_, direction) = Along(side, share);
        return new(0f, MathF.Atan2(direction.X, direction.Y) * 180f / MathF.PI, 0f);
    }

    private static (Vector2 Point, Vector2 Direction) Along(Vector2[] side, float share)
    {
        var length = 0f;
        for (var i = 1; i < side.Length; i++)
            length += Vector2.Distance(side[i - 1], side[i]);

        var left = share * length;
        for (var i = 1; ; i++)
        {
            var step = Vector2.Distance(side[i - 1], side[i]);
            if (left <= step || i == side.Length - 1)
                return (Vector2.Lerp(side[i - 1], side[i], MathF.Min(left / step, 1f)), Vector2.Normalize(side[i] - side[i - 1]));
            left -= step;
        }
    }

    // Square to the side at the point, toward the shop's back wall.
    private static Vector2 Inward(Vector2[] side, Vector2 point)
    {
        var along = Vector2.Normalize(side[^1] - side[0]);
        var across = new Vector2(-along.Y, along.X);
        return Vector2.Dot(across, new Vector2(0f, BackWall) - point) >= 0f ? across : -across;
    }

    private static MeshBuilder Crate(this MeshBuilder model, float size) => model
        .Box(Vector3.Zero, new(size), Palette.Wood, bevel: 0.03f)
        .BothEnds(end => end.Panel(new(0f, size * 0.15f, -size / 2f - 0.005f), new(size * 0.7f), Palette.Wood.Darker(0.18f)));

    private static MeshBuilder Barrel(this MeshBuilder model, Color paint) => model
        .Lathe(Vector3.Zero, [new(0.26f, 0f), new(0.32f, 0.38f), new(0.26f, 0.76f)], paint, 7)
        .Cylinder(new(0f, 0.34f, 0f), 0.33f, 0.08f, Palette.Slate, 7);

    private static MeshBuilder Sack(this MeshBuilder model, Vector3 at) => model
        .Lathe(at, [new(0.2f, 0f), new(0.24f, 0.16f), new(0.17f, 0.36f), new(0.06f, 0.44f)], Palette.Cardboard, 7);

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
            var (x, color) = ((i - (AwningStripes - 1) / 2f) * Width, i % 2 == 0 ? Palette.Red : Palette.White);
            awning.Beam(new(x, 0f, 0f), new(x, -0.2f, -0.62f), 0.06f, color, Width)
                .Prism(new(x, -0.18f, -0.62f), Outline.Arc(Width / 2f, 180f, 360f, 4), 0.05f, color);
        }
    }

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
