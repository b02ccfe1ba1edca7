/*
 * Turns a map's island section into a scene: the plan is worked out first, then ground, sea,
 * footing, furnishing and scatter are added from it, and the draft is finished last. A map without
 * that section gets only light and flat ground. The plan's fields are below zero inside a region
 * and grow outwards, so a contour with a negative level is a shrunken region and one with a
 * positive level a widened one.
 */
namespace Haulworks.Content;

/// <summary>Puts the land under a map's buildings, the sea around it, the light over it and the scenery on it.</summary>
internal static class IslandBuilder
{
    private const float PatchWavelength = 6.5f;
    private const float VergeWidth = 0.22f;
    private const float KerbWidth = 0.3f;
    private const float PitRim = 0.45f;

    /// <summary>How far from a glowing pool the ground takes how much of its colour.</summary>
    private static readonly (float Reach, float Share)[] PoolGlow = [(0.5f, 0.5f), (1.1f, 0.3f), (1.9f, 0.14f)];

    public static void Build(MapDraft map)
    {
        Daylight.AddTo(map.Root, IslandTheme.Of(map.File).Light);
        if (map.File.Island is not { } section)
        {
            FlatGround.AddTo(map.Root);
            return;
        }

        var plan = new IslandPlan(section, new Works(map));
        // Below -1 means that the start is not just on open land but well clear of its edge.
        section.Require(
            plan.Walkable[Vector2.Zero] < -1f, "the player starts at [0, 0], which must be open land", nameof(section.Land));

        var island = new IslandDraft(map.Root.AddChild("Island"), plan);
        AddGround(island);
        Sea.AddTo(island.Root, plan);
        Footing.AddTo(island.Root, plan.Walkable);
        Furnishing.AddTo(island);
        new Scatter(island).Sow();
        if (plan.Theme.Light.Weather is { } weather)
            Weather.AddTo(island.Root, weather);

        island.Finish();
    }

    private static void AddGround(IslandDraft island)
    {
        var plan = island.Plan;
        var patches = Field.Of(plan.Area, point => Noise.Rolling(point, PatchWavelength, plan.Seed + 4));
        var ridges = Field.Of(plan.Area, point => 1f - patches[point]);
        // Dark patches lie where the noise is under 0.37, light ones where it is over 0.63. The
        // plain coat comes last and covers the whole region, so nothing is left bare.
        Coat[] Turf(Contour region, Color plain, Color dark, Color light) =>
            [new(new(patches, 0.37f), dark), new(new(ridges, 0.37f), light), new(region, plain)];

        var (theme, land, cliffs) = (plan.Theme, new Contour(plan.Land), new Cliffs(plan));
        var turf = Turf(land, theme.Ground, theme.DarkGround, theme.LightGround);
        // The first coat that covers a point is the one seen, so markings must precede the turf.
        // Hills get turf only.
        new GroundPainter(island.Ground, 0f, [.. Markings(plan), .. turf]).Fill(land);
        cliffs.AddCoast(island.Ground);

        foreach (var (pit, floor) in plan.Works.Pits)
            new Quarry(island, pit.Extent, floor).Paint();

        foreach (var hill in plan.Hills)
        {
            var coats = Turf(hill.Top, theme.HillTop, theme.HillTop.Darker(0.06f), theme.HillTop.Lighter(0.1f));
            new GroundPainter(island.Standing, hill.Height, coats).Fill(hill.Top);
            cliffs.AddHill(island.Standing, hill);
        }
    }

    /// <summary>All that is painted over the turf, from the top down.</summary>
    private static IEnumerable<Coat> Markings(IslandPlan plan)
    {
        var theme = plan.Theme;
        // Pits with the same floor colour share one field, so the rims of neighbours merge.
        foreach (var pits in plan.Works.Pits.GroupBy(pit => pit.Floor, pit => pit.Shape))
        {
            var dug = plan.FieldOf(pits.Select(pit => pit.Ragged(0.6f, 2f, plan.Seed)));
            yield return new(new(dug, PitRim / 2f), Color.Lerp(theme.DarkGround, pits.Key, 0.35f), 1, 0.05f);
        }

        // The shrunken, lighter coat must come before the full one, which then shows only as a
        // kerb 0.3 wide. The road and its verge work the same way.
        yield return new(new(plan.Plazas, -KerbWidth), theme.Paving, 1, 0.08f);
        yield return new(new(plan.Plazas), theme.Paving.Darker(0.18f), 1);
        yield return new(new(plan.Trodden, -VergeWidth), theme.Road, 1, 0.02f);
        yield return new(new(plan.Trodden), theme.Road.Darker(0.08f), Contrast: 0f);
        if (theme.Pool.Glow > 0f)
        {
            // PoolGlow must run from the nearest reach to the farthest, or the widest ring would
            // hide the rest. Here the share is 0.5 up to 0.5 away, 0.3 up to 1.1 and 0.14 up to
            // 1.9.
            foreach (var (reach, share) in PoolGlow)
                yield return new(new(plan.Pools, reach), Color.Lerp(theme.Ground, theme.Pool.Deep, share));
        }

        yield return new(new(plan.FieldOf(plan.Works.Trees, fillet: 1.5f)), Color.Lerp(theme.DarkGround, Palette.Bark, 0.3f));
        yield return new(new(plan.Beaches), theme.Sand, Contrast: 0.015f);
        yield return new(new(plan.Thickets), theme.DarkGround.Darker(0.1f));
    }
}
