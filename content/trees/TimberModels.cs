namespace Haulworks.Content;

/// <summary>
/// The tree that can be chopped. Its bright crown and the forester's band tell it from the scenery; each step of a fall
/// loses one part of the crown.
/// </summary>
internal sealed class TimberModels(IslandTheme theme)
{
    private const int Tiers = 3;
    private const float CrownFoot = 1.05f;
    private const float TierRise = 0.6f;
    private const float BandHeight = 0.3f;

    /// <summary>Where the juniper's pads sit, from the lowest, which goes last, to the top.</summary>
    private static readonly (Vector3 At, float Radius)[] Pads =
    [
        (new(-0.75f, 1.5f, 0.15f), 0.78f),
        (new(0.7f, 2.05f, -0.2f), 0.72f),
        (new(0.05f, 2.75f, 0.25f), 0.85f),
    ];

    public static Mesh Stump { get; } = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.46f, 0f), new(0.32f, 0.14f), new(0.3f, 0.3f)], Palette.Walnut, 7)
        .Patch(new(0f, 0.31f, 0f), Outline.Circle(0.25f, 7), Palette.Pine)
        .Patch(new(0f, 0.32f, 0f), Outline.Circle(0.11f, 5), Palette.Wood)
        .Build("Stump", grounded: true);

    /// <summary>From the whole tree to the last part of its crown.</summary>
    public Mesh[] Steps { get; } = [.. Enumerable.Range(0, Tiers).Select(lost => Build(theme, Tiers - lost))];

    private static Mesh Build(IslandTheme theme, int parts)
    {
        var tree = new MeshBuilder();
        _ = theme.TimberShape switch
        {
            TimberShape.Juniper => Juniper(tree, parts, theme.Timber),
            TimberShape.SnowySpruce => Spruce(tree, parts, theme.Timber),
            _ => Tiered(tree, parts, theme.Timber),
        };

        return tree.Build("Timber", grounded: true);
    }

    private static MeshBuilder Band(MeshBuilder tree, float radius) =>
        tree.Cylinder(new(0f, BandHeight, 0f), radius, 0.16f, Palette.White, 6);

    private static MeshBuilder Tiered(MeshBuilder tree, int tiers, Color leaves)
    {
        var top = CrownFoot + tiers * TierRise;
        Band(tree.Lathe(Vector3.Zero, [new(0.46f, 0f), new(0.3f, 0.2f), new(0.22f, top + 0.1f)], Palette.Walnut, 6), 0.32f)
            .Patch(new(0f, top + 0.11f, 0f), Outline.Circle(0.18f, 6), Palette.Pine);

        for (var tier = 0; tier < tiers; tier++)
        {
            var radius = 0.98f - 0.2f * tier;
            Vector2[] profile = tier == Tiers - 1
                ? [new(radius * 0.7f, 0f), new(radius, 0.22f), new(radius * 0.7f, 0.65f), new(0f, 0.95f)]
                : [new(radius * 0.7f, 0f), new(radius, 0.22f), new(radius * 0.55f, TierRise + 0.05f)];
            tree.Lathe(new(0f, CrownFoot + tier * TierRise, 0f), profile, leaves.Lighter(0.1f * tier), 7);
        }

        return tree;
    }

    /// <summary>A trunk that twists up in two bends, with a branch out to every pad that is left.</summary>
    private static MeshBuilder Juniper(MeshBuilder tree, int pads, Color leaves)
    {
        Vector3 bend = new(0.25f, 1.1f, 0.05f), crook = new(-0.1f, 1.9f, 0.1f);
        Band(tree, 0.3f)
            .Rod(Vector3.Zero, bend, 0.3f, Palette.Bark, 6, 0.22f)
            .Rod(bend, crook, 0.22f, Palette.Bark.Lighter(0.06f), 6, 0.16f)
            .Rock(new(0f, -0.05f, 0f), new(0.95f, 0.22f, 0.95f), Palette.Bark.Darker(0.1f), 4, 6);

        for (var pad = 0; pad < pads; pad++)
        {
            var (at, radius) = Pads[pad];
            var color = leaves.Lighter(0.08f * pad);
            tree.Rod(pad == 0 ? bend : crook, at - Direction.Up * 0.1f, 0.1f, Palette.Bark, 4, 0.06f)
                .Scaled(new(1f, 0.5f, 1f), flat => flat.Dome(at / new Vector3(1f, 0.5f, 1f), radius, color, 8))
                .Rock(at + new Vector3(0.22f, 0.12f, -0.18f), new(radius * 1.1f, 0.36f, radius), color.Lighter(0.1f), pad + 3, 6);
        }

        return tree;
    }

    /// <summary>Cones that narrow toward the top; the lowest stays on as the last step.</summary>
    private static MeshBuilder Spruce(MeshBuilder tree, int tiers, Color needles)
    {
        var top = 0.75f + tiers * 0.7f;
        Band(tree.Cylinder(Vector3.Zero, 0.26f, top, Palette.Walnut, 6, 0.14f), 0.29f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var (foot, radius) = (Direction.Up * (0.7f + 0.7f * tier), 1.05f - 0.24f * tier);
            tree.Cone(foot, radius, 1.25f, needles.Lighter(0.07f * tier), 7)
                .Cone(foot + Direction.Up * 0.55f, radius * 0.6f, 0.7f, Palette.Snow, 7);
        }

        return tree;
    }
}
