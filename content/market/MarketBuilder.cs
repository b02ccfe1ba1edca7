namespace Haulworks.Content;

/// <summary>Sets up a map's market: the shop, the mat on which the player sells, and the price board.</summary>
internal static class MarketBuilder
{
    // Long enough to walk across a corner of the mat without selling.
    private const float FirstSaleDelay = 0.2f;

    // Where the point of the shop's obstacle lies behind the middle of its back wall, and how far to one side.
    private const float ApexDepth = 1.5f;
    private const float ApexOffset = 0.4f;
    private const int PointsPerSide = PointedBack.PointsPerSide;

    /// <summary>
    /// The slab, brought out in front of the counter and behind the back wall by the reach of the avatar's arms beyond its
    /// own obstacle, so that it stops with its hands at the counter rather than in it.
    /// </summary>
    private static readonly Bounds Shop = Premises.Room(new(-2.5f, -1.95f), new(2.5f, 1.8f), MarketModel.RoofHeight);

    private static readonly Vector3 MatPosition = new(0f, 0f, -3.2f);
    private static readonly Vector2 MatSize = new(3.4f, 2.6f);
    private static readonly Vector2[] Outline = OutlineAround(MatPosition.ToVector2XZ());
    private static readonly Vector3 BoardRange = new(10f, 3f, 9f);

    // Beside the roof rather than on it, where the HUD would cover it as the player walks up.
    private static readonly Vector3 BoardPosition = new(4.2f, 1f, -2.6f);

    private static readonly Mesh Mat = new MeshBuilder()
        .Mat(MatSize, Palette.Green)
        .Dollar(Direction.Up * Emblems.MatHeight, 1.6f, 0.01f, Palette.White)
        .Build("MarketMat", grounded: true);

    public static void Build(MapDraft map)
    {
        if (map.File.Market is not { } section)
            return;

        var root = map.Place(section, "Market");
        root.AddChild("Body").AddSolidPrism(Outline, Shop.Size.Y);

        // The market's own object is the mat, since that is where guiding arrows should lead.
        var mat = root.AddModel("Mat", Mat, MatPosition).WithoutShadow();
        mat.Add<Market>(market =>
        {
            market._spendArea = AddSpendArea(mat, root.AddChild("Inside", MarketModel.Hatch + Direction.Down * 0.5f));
            market._audioSourcePlus = root.AddChild("Till").AddSound();
            market._moneyDropSound = Sounds.Sell;
            market._animator = MarketModel.AddTo(root);
            market._uiMarket = MarketBoard.Attach(root, mat.AddChild("BoardRange").AddTrigger(BoardRange), BoardPosition);
        });
    }

    /// <summary>
    /// The slab seen from above, with a point behind its back wall. Whoever is steered at the mat from behind a flat
    /// back wall is pushed square into it and stops there. Each half of this back instead leads away from the mat at a
    /// steady slant as it runs from its corner to the point, so that the same push slides the avatar along it to the
    /// corner, and from there along the side wall round to the front. The point lies a little to one side, so that a
    /// push from dead behind is turned as well.
    /// </summary>
    private static Vector2[] OutlineAround(Vector2 aim)
    {
        var (left, right) = (new Vector2(Shop.Min.X, Shop.Max.Z), new Vector2(Shop.Max.X, Shop.Max.Z));
        var apex = new Vector2(ApexOffset, Shop.Max.Z + ApexDepth);
        List<Vector2> outline = [new(Shop.Min.X, Shop.Min.Z), new(Shop.Max.X, Shop.Min.Z)];
        PointedBack.AddSlope(outline, aim, right, apex);
        PointedBack.AddSlope(outline, aim, left, apex);
        return [.. outline];
    }

    private static SpendArea AddSpendArea(SceneObject mat, SceneObject target) => mat.Add<SpendArea>(area =>
    {
        area._playerTrigger = mat.AddChild("Zone").AddMatTrigger(MatSize);
        area._audioSourcePlus = mat.AddSound(cooldown: 0.07f);
        area._audioSourcePlus.Pitch = new(0.9f, 1.25f);
        area._spendingSound = Sounds.Drop;
        area._targetTransform = target.Transform;
        area._firstSpendDelay = FirstSaleDelay;
    });
}
