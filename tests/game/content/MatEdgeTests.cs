namespace Haulworks.Tests;

/// <summary>Whoever stands still where a mat is drawn is served, wherever along its edge they stand.</summary>
public sealed class MatEdgeTests
{
    [Fact]
    public void A_site_pays_an_avatar_that_stands_still_with_its_feet_on_a_corner_of_its_pad()
    {
        using var game = TestGame.Start(TinyMap.With(TinyMap.TwoToolworks));
        var site = game.Named<Unlockable>("east");
        game.GiveMoney(site.Cost);
        var pad = site._root.Get<MeshRenderer>().Bounds;

        game.StandAt(pad.Max with { Y = 0f } - new Vector3(Cut) + new Vector3(FeetReach, 0f, FeetReach));
        game.Run(6f);

        Assert.True(site.IsUnlocked);
    }

    [Fact]
    public void The_market_sells_to_an_avatar_that_stands_still_with_its_feet_on_the_front_edge_of_its_mat()
    {
        using var game = TestGame.StartShipped();
        var market = game.Map.Market!;
        game.Give("IronIngot", 5);
        var mat = market.Get<MeshRenderer>().Bounds;

        game.StandAt(new Vector3(mat.Center.X, 0f, mat.Min.Z - FeetReach));
        game.Run(6f);

        Assert.Equal(0, game.Carried("IronIngot"));
    }

    /// <summary>
    /// Every mat of the second map, which has one of each kind: build sites, the market, the upgrade and boost stations,
    /// and the mats of built factories and extractors. The sawmill's site waits for the joinery's mission to be claimed.
    /// </summary>
    [Fact]
    public void Every_mat_notices_an_avatar_whose_feet_are_on_any_part_of_its_drawn_edge()
    {
        using var game = TestGame.StartShipped(mapIndex: 1);
        var missed = new List<string>();
        var sites = CheckEdges(game, missed);
        game.Build("joinery");
        game.Tap(game.MissionRow(2));
        game.Step(2);
        game.Build([.. game.Map.FindAllInChildren<Unlockable>().Where(site => !site.IsUnlocked).Select(site => site.Name)]);
        var built = CheckEdges(game, missed);

        Assert.Empty(missed);
        Assert.Equal(["BoostMat", "MarketMat", "SitePad", "UpgradePad"], sites);
        Assert.Equal(["BoostMat", "DeliveryMat", "MarketMat", "PileMat", "UpgradePad"], built);
    }

    // Mats are drawn with their corners cut; a point this far in from both sides is on the drawn edge.
    private const float Cut = 0.2f;

    /// <summary>How far the avatar's middle is from the edge that its feet stand on.</summary>
    private const float FeetReach = 0.25f;

    /// <returns>The kinds of mat that were tried.</returns>
    private static string[] CheckEdges(TestGame game, List<string> missed)
    {
        var kinds = new SortedSet<string>();
        foreach (var trigger in game.Map.FindAllInChildren<BoxCollider>())
        {
            if (trigger.SceneObject.Layer != Layer.CharacterHitEffectTrigger || !trigger.IsActiveAndEnabled
                || trigger.Transform.Parent?.Find<MeshRenderer>() is not { } drawn)
                continue;

            kinds.Add(drawn.Mesh!.Name);
            var entered = 0;
            trigger.SceneObject.Add<TriggerListener>().OnEnterEvent += visitor => entered += visitor.Has<PlayerInfo>() ? 1 : 0;
            foreach (var edge in EdgePoints(drawn.Bounds))
            {
                var outward = (edge - drawn.Bounds.Center with { Y = 0f }).Normalized();
                var point = edge + outward * FeetReach;
                game.StandAt(point + outward * 3f);
                game.StandAt(point);
                if (entered == 0)
                    missed.Add($"{trigger.Transform.Parent!.Parent!.Name}/{drawn.Name} at {point}");
                entered = 0;
            }
        }

        return [.. kinds];
    }

    private static IEnumerable<Vector3> EdgePoints(Bounds drawn)
    {
        var (min, max, middle) = (drawn.Min with { Y = 0f }, drawn.Max with { Y = 0f }, drawn.Center with { Y = 0f });
        yield return middle with { X = min.X };
        yield return middle with { X = max.X };
        yield return middle with { Z = min.Z };
        yield return middle with { Z = max.Z };
        yield return min + new Vector3(Cut, 0f, Cut);
        yield return max - new Vector3(Cut, 0f, Cut);
    }
}
