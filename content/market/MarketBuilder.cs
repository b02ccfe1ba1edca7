namespace Haulworks.Content;

/// <summary>Sets up a map's market: the shop, the mat on which the player sells, and the price board.</summary>
internal static class MarketBuilder
{
    // Long enough to walk across a corner of the mat without selling.
    private const float FirstSaleDelay = 0.2f;

    /// <summary>
    /// The slab, brought out in front of the counter and behind the back wall by the reach of the avatar's arms beyond its
    /// own obstacle, so that it stops with its hands at the counter rather than in it.
    /// </summary>
    private static readonly Bounds Shop = Premises.Room(new(-2.5f, -1.95f), new(2.5f, 1.8f), MarketModel.RoofHeight);
    private static readonly Vector3 MatPosition = new(0f, 0f, -3.2f);
    private static readonly Vector2 MatSize = new(3.4f, 2.6f);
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
        root.AddChild("Body").AddSolid(Shop.Size, Shop.Center);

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
