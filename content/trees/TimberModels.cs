namespace Haulworks.Content;

/// <summary>The tree that can be chopped. Its bright crown and the forester's band tell it from the scenery.</summary>
internal sealed class TimberModels(IslandTheme theme)
{
    private const int Tiers = 3;
    private const float CrownFoot = 1.05f;
    private const float TierRise = 0.6f;

    public static Mesh Stump { get; } = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.46f, 0f), new(0.32f, 0.14f), new(0.3f, 0.3f)], Palette.Walnut, 7)
        .Patch(new(0f, 0.31f, 0f), Outline.Circle(0.25f, 7), Palette.Pine)
        .Patch(new(0f, 0.32f, 0f), Outline.Circle(0.11f, 5), Palette.Wood)
        .Build("Stump", grounded: true);

    /// <summary>From the whole tree to the last tier of its crown.</summary>
    public Mesh[] Steps { get; } = [.. Enumerable.Range(0, Tiers).Select(lost => Build(Tiers - lost, theme.Timber))];

    private static Mesh Build(int tiers, Color leaves)
    {
        var top = CrownFoot + tiers * TierRise;
        var tree = new MeshBuilder()
            .Lathe(Vector3.Zero, [new(0.46f, 0f), new(0.3f, 0.2f), new(0.22f, top + 0.1f)], Palette.Walnut, 6)
            .Cylinder(new(0f, 0.3f, 0f), 0.32f, 0.16f, Palette.White, 6)
            .Patch(new(0f, top + 0.11f, 0f), Outline.Circle(0.18f, 6), Palette.Pine);

        for (var tier = 0; tier < tiers; tier++)
        {
            var radius = 0.98f - 0.2f * tier;
            Vector2[] profile = tier == Tiers - 1
                ? [new(radius * 0.7f, 0f), new(radius, 0.22f), new(radius * 0.7f, 0.65f), new(0f, 0.95f)]
                : [new(radius * 0.7f, 0f), new(radius, 0.22f), new(radius * 0.55f, TierRise + 0.05f)];
            tree.Lathe(new(0f, CrownFoot + tier * TierRise, 0f), profile, leaves.Lighter(0.1f * tier), 7);
        }

        return tree.Build("Timber", grounded: true);
    }
}
