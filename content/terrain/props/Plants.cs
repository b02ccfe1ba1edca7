/*
 * Builds trees, cacti, undergrowth and logs out of very few primitives, each method adding to the
 * MeshBuilder it is given and returning it. Triangles are saved through low side counts, mostly
 * four to seven, and through leaves that are bare faces instead of solids. Colours, tier counts
 * and sizes come in as arguments where several kinds in PropModels share a shape. Parts overlap on
 * purpose, so that no gap shows where they meet.
 */
namespace Haulworks.Content;

/// <summary>Trees and shrubs. Hundreds are in view at once, so each has only a few dozen triangles.</summary>
internal static class Plants
{
    private static readonly Color CactusGreen = Color.Hex(0x4FA85C);

    /// <summary>
    /// The crown begins at 1.1 and the trunk ends at 1.4, so the trunk's top is buried in the
    /// leaves. The oak, the fruit tree and the ember tree differ only in the colour passed here.
    /// </summary>
    public static MeshBuilder Broadleaf(this MeshBuilder model, Color leaves) => model
        .Cylinder(Vector3.Zero, 0.27f, 1.4f, Palette.Walnut, 5, 0.17f)
        .Lathe(
            new(0f, 1.1f, 0f), [new(0.55f, 0f), new(1.12f, 0.5f), new(1.08f, 1.15f), new(0.6f, 1.75f), new(0f, 1.9f)], leaves, 7)
        .Rock(new(0.62f, 1.75f, -0.35f), new(1.15f, 1f, 1.15f), leaves.Lighter(0.14f), 4, 5);

    public static MeshBuilder Poplar(this MeshBuilder model) => model
        .Cylinder(Vector3.Zero, 0.2f, 0.9f, Palette.Cream, 5, 0.15f)
        .Lathe(new(0f, 0.7f, 0f), [new(0.35f, 0f), new(0.72f, 0.7f), new(0.6f, 1.8f), new(0f, 3f)], Color.Hex(0x3FA55A), 6);

    /// <summary>
    /// With no tiers the loop is skipped and only the trunk is left, so the division by the tier
    /// count never meets a zero.
    /// </summary>
    public static MeshBuilder Conifer(this MeshBuilder model, int tiers, Color needles, bool isSnowy = false)
    {
        model.Cylinder(Vector3.Zero, 0.22f, 0.7f, Palette.Bark, 4);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Three tiers have their feet at 0.55, 1.27 and 1.99 and radii of 1.1, 0.86 and 0.62.
            // As each cone is 1.4 high but the next starts 0.72 up, they overlap, and the tree
            // ends at 3.39. The radius stays above 0.38 however many tiers there are.
            var (foot, radius) = (Direction.Up * (0.55f + 0.72f * tier), 1.1f - 0.72f * tier / tiers);
            model.Cone(foot, radius, 1.4f, needles.Lighter(0.05f * tier), 7);
            // At 0.34 above its foot the green cone has shrunk to about 0.76 of its radius, so
            // snow at 0.8 lies just outside it. The snow's tip, at 1.44, also clears the green one
            // at 1.4.
            if (isSnowy)
                model.Cone(foot + Direction.Up * 0.34f, radius * 0.8f, 1.1f, Palette.Snow, 7);
        }

        return model;
    }

    public static MeshBuilder Palm(this MeshBuilder model, float height)
    {
        // The trunk is two straight pieces that meet at the bend. The upper one starts 0.05 lower
        // and is thicker there, 0.2 against 0.17, which covers the kink. The lean is 0.5 at any
        // height, so a short palm slants more.
        var (bend, top) = (new Vector3(0.12f, height / 2f, 0f), new Vector3(0.5f, height, 0f));
        return model
            .Rod(Vector3.Zero, bend, 0.25f, Palette.Wood.Darker(0.12f), 5, 0.17f)
            .Rod(bend - Direction.Up * 0.05f, top, 0.2f, Palette.Wood, 5, 0.13f)
            .At(top, crown => crown.Around(7, AddFrond).Rock(new(0f, -0.3f, 0f), new(0.6f, 0.45f, 0.6f), Palette.Bark, 1, 4));
    }

    public static MeshBuilder Cactus(this MeshBuilder model) => model
        .Lathe(Vector3.Zero, [new(0.3f, 0f), new(0.34f, 2.2f), new(0.16f, 2.5f)], CactusGreen, 6)
        .CactusArm(0.9f, 0.7f)
        .CactusArm(1.3f, -0.65f)
        .Cone(new(0f, 2.5f, 0f), 0.14f, 0.16f, Palette.Pink, 4);

    public static MeshBuilder BarrelCactus(this MeshBuilder model) => model
        .Lathe(Vector3.Zero, [new(0.3f, 0f), new(0.44f, 0.35f), new(0.24f, 0.72f)], CactusGreen, 6)
        .Cylinder(new(0f, 0.72f, 0f), 0.06f, 0.14f, Palette.Yellow, 5, 0.18f)
        .Dome(new(0.55f, 0f, 0.1f), 0.28f, CactusGreen.Lighter(0.15f), 5);

    /// <summary>
    /// The limbs start on or near the trunk's own slanting axis, so their open-looking roots are
    /// inside the wood. At a height of 0.9, for instance, the axis is at x = 0.05.
    /// </summary>
    public static MeshBuilder BareTree(this MeshBuilder model) => model
        .Rod(Vector3.Zero, new(0.15f, 2.6f, 0f), 0.26f, Palette.Bark, 5, 0.04f)
        .Rod(new(0.05f, 0.9f, 0f), new(-0.85f, 1.9f, 0.2f), 0.14f, Palette.Bark, 4, 0f)
        .Rod(new(0.05f, 1.3f, 0f), new(0.95f, 2.1f, -0.3f), 0.12f, Palette.Bark, 4, 0f)
        .Rod(new(0.1f, 1.6f, 0f), new(0f, 2.4f, 0.75f), 0.1f, Palette.Bark, 4, 0f);

    public static MeshBuilder Bush(this MeshBuilder model, Color leaves) => model
        .Rock(Vector3.Zero, new(1.15f, 0.85f, 1.1f), leaves, 6)
        .Rock(new(0.5f, 0f, -0.2f), new(0.75f, 0.58f, 0.75f), leaves.Lighter(0.14f), 9, 5);

    /// <summary>
    /// Sized for Bush, whose main clump is 1.15 wide and 0.85 high. If that changes, these offsets
    /// must follow, or the berries sink in or float.
    /// </summary>
    public static MeshBuilder Berries(this MeshBuilder model) =>
        model.Around(4, side => side.Cone(new(0.36f, 0.6f, 0.1f), 0.12f, 0.17f, Palette.Red, 4));

    /// <summary>Pointed leaves that fan out from one root to a tip at (reach, height).</summary>
    public static MeshBuilder Blades(this MeshBuilder model, int count, Vector2 tip, float width, Color color)
    {
        // The tip's X is the reach along z and its Y the height. Each blade is drawn twice with
        // its corners in opposite order, so that it has a face on either side, the second a little
        // darker.
        Vector3 left = new(-width, 0f, 0.04f), right = new(width, 0f, 0.04f), end = new(width, tip.Y, tip.X);
        return model.Around(count, blade => blade.Face(color, left, end, right).Face(color.Darker(0.06f), right, end, left));
    }

    public static MeshBuilder Log(this MeshBuilder model, Vector3 center, float length, float radius)
    {
        // The pale core is 2% longer and a quarter thinner than the bark, so it shows as cut wood
        // at both ends. For a length of 1.5 it sticks out by 0.015.
        var half = Direction.Forward * length / 2f;
        return model
            .Rod(center - half, center + half, radius, Palette.Walnut, 6)
            .Rod(center - half * 1.02f, center + half * 1.02f, radius * 0.75f, Palette.Pine, 6);
    }

    private static void AddFrond(MeshBuilder crown)
    {
        // The edge lies lower than the rib, so the mirrored halves form a ridge, and the tip drops
        // below the crown to make the frond hang.
        Vector3 rib = new(0f, 0.42f, 0.75f), tip = new(0f, -0.3f, 1.65f), edge = new(0.36f, 0.2f, 0.8f);
        crown.BothSides(half =>
            half.Face(Palette.Leaf.Lighter(0.08f), Vector3.Zero, rib, edge).Face(Palette.Leaf, rib, tip, edge));
    }

    /// <summary>
    /// The sign of the reach picks the side. The upright part starts 0.15 below the end of the
    /// elbow, which hides the joint.
    /// </summary>
    private static MeshBuilder CactusArm(this MeshBuilder model, float height, float reach) => model
        .Rod(new(0f, height, 0f), new(reach, height + 0.1f, 0f), 0.17f, CactusGreen, 4)
        .Lathe(new(reach, height - 0.05f, 0f), [new(0.19f, 0f), new(0.21f, 0.75f), new(0.08f, 0.92f)],
            CactusGreen.Lighter(0.08f), 5);
}
