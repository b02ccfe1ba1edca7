namespace Haulworks.Content;

/// <summary>Sets up a map's bridges, which are closed until their build sites are paid.</summary>
internal static class BridgeBuilder
{
    private const float DeckThickness = 0.5f;
    private const float ObstacleHeight = 2.5f;
    /// <summary>As thick as the lamp posts at the ends, which stand on it, so that nobody walks into one.</summary>
    private const float RailingThickness = BridgeModel.PostWidth + 0.02f;
    private const float PadGap = 0.3f;

    public static void Build(MapDraft map)
    {
        foreach (var section in map.File.Bridges)
            Build(map.Place(section, "Bridge"), section);
    }

    private static void Build(SceneObject root, BridgeSection section)
    {
        SceneObject[] steps = [.. BridgeModel.Steps(section.Length).Select(mesh => root.AddModel(mesh.Name, mesh))];
        var padAt = Direction.Back * ((section.Length + BuildSite.PadSize) / 2f + PadGap);
        var site = BuildSite.AddTo(root, section.Cost, padAt, steps);
        root.Add<Bridge>(bridge => bridge._unlockable = site);

        AddDeck(root, section.Length);
        var obstacle = root.AddRemovableSolid("Closed", new(BridgeSection.Width, ObstacleHeight, section.Length)).SceneObject;
        obstacle.Layer = Layer.ObstaclePhysicLow;
        steps[^1].Add<BridgeGate>(gate => gate._obstacle = obstacle);
    }

    /// <summary>The walk map is built once, so the deck is there from the start, long before it can be seen.</summary>
    private static void AddDeck(SceneObject root, float length)
    {
        var deck = root.AddChild("Deck", Direction.Up * (BridgeModel.DeckHeight - DeckThickness));
        deck.AddSolid(new(BridgeSection.Width, DeckThickness, length));
        deck.Layer = GameLayers.Ground;
        deck.Add<FootstepGroundSFX>(ground => ground.AudioClips = Sounds.WoodSteps);

        foreach (var side in (Vector3[])[Direction.Left, Direction.Right])
        {
            var railing = root.AddChild("Railing", side * BridgeModel.Side);
            railing.AddLowSolid(new(RailingThickness, ObstacleHeight, length));
        }
    }
}
