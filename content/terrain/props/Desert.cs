/*
 * Adds desert props to a MeshBuilder as chains of primitive shapes, and returns a builder so that
 * calls can go on. Coordinates are local to each prop: y 0 is the ground, and a box or cylinder is
 * placed by the centre of its base, so the heights of stacked parts add up. Dune alone is
 * computed, from cross-sections that DuneSection supplies; the others are fixed lists of parts.
 * Details on a surface are lifted by a hundredth or two, so that they don't share its plane.
 */
namespace Haulworks.Content;

/// <summary>What the wind, the ancients and the traders have left in the sand. Fronts face -z.</summary>
internal static class Desert
{
    private static readonly Color Sandstone = Color.Hex(0xF0B978);
    private static readonly Color Limestone = Color.Hex(0xFFF1D6);
    private static readonly Color CamelHair = Color.Hex(0xC98A4B);

    /// <summary>A crescent with a gentle slope toward +z and a steep one between its horns.</summary>
    public static MeshBuilder Dune(this MeshBuilder model, Color windward, Color lee)
    {
        const int Ribs = 10;
        // Eleven sections bound ten strips. The 2f keeps the division in floating point, so rib 0
        // gives -1, rib 5 gives 0 and rib 10 gives exactly 1.
        var sections = Enumerable.Range(0, Ribs + 1).Select(rib => DuneSection(2f * rib / Ribs - 1f)).ToArray();
        Color[] slopes = [lee, windward, windward.Darker(0.03f)];
        // Neighbouring strips share a section, so they meet without gaps. In the two end strips a
        // pair of corners coincides exactly, and Distinct leaves three points, a triangle instead
        // of a quad with an edge of no length.
        foreach (var (left, right) in sections.Zip(sections.Skip(1)))
        {
            // A slope narrows to a point at each horn.
            for (var i = 0; i < slopes.Length; i++)
                model.Face(slopes[i], [.. new[] { left[i], left[i + 1], right[i + 1], right[i] }.Distinct()]);
        }

        return model;
    }

    public static MeshBuilder Obelisk(this MeshBuilder model) => model
        .Box(Vector3.Zero, new(1.1f, 0.4f, 1.1f), Sandstone)
        .Taper(new(0f, 0.4f, 0f), new(0.74f, 2.9f, 0.74f), new(0.5f), Limestone)
        .Taper(new(0f, 0.9f, 0f), new(0.74f, 0.25f, 0.74f), new(0.72f), Palette.Teal)
        .Taper(new(0f, 1.3f, 0f), new(0.7f, 0.12f, 0.7f), new(0.69f), Palette.Red)
        .Glowing(tip => tip.Taper(new(0f, 3.3f, 0f), new(0.5f, 0.55f, 0.5f), Vector2.Zero, Palette.Gold), 0.3f);

    /// <summary>
    /// Row sets its copies from the first point to the last, here at x 0 and 1.35. Each column ends
    /// at 0.25 + 1.7 + 0.35 = 2.3, where the lintel lies, so a change to any of these heights must
    /// move it too.
    /// </summary>
    public static MeshBuilder Ruin(this MeshBuilder model) => model
        .Box(Vector3.Zero, new(4f, 0.25f, 1.3f), Sandstone)
        .Row(new(0f, 0.25f, 0f), new(1.35f, 0.25f, 0f), 2, column => column
            .Cylinder(Vector3.Zero, 0.36f, 1.7f, Limestone, 7, 0.3f)
            .Cylinder(new(0f, 1.7f, 0f), 0.3f, 0.35f, Palette.Teal, 7, 0.48f))
        .Box(new(0.6f, 2.3f, 0f), new(2.5f, 0.4f, 0.9f), Sandstone, 0.06f)
        .Cylinder(new(-1.35f, 0.25f, 0f), 0.36f, 0.75f, Limestone, 7, 0.33f)
        .Rod(new(-1.7f, 0.28f, -1.3f), new(-0.8f, 0.28f, -1.05f), 0.32f, Limestone, 7);

    /// <summary>
    /// The face ends at z -0.75 - 0.3 = -1.05, so the eyes at -1.07 stand just clear of it and must
    /// move with the head.
    /// </summary>
    public static MeshBuilder Sphinx(this MeshBuilder model) => model
        .Box(Vector3.Zero, new(1.9f, 0.3f, 3.8f), Limestone)
        .Box(new(0f, 0.3f, 0.55f), new(1.15f, 0.95f, 2.3f), Sandstone, 0.25f)
        .BothSides(side => side
            .Box(new(0.45f, 0.3f, -1.1f), new(0.42f, 0.38f, 1.35f), Sandstone, 0.1f)
            .Box(new(0.6f, 0.3f, 1.1f), new(0.42f, 0.65f, 1f), Sandstone, 0.15f)
            .Panel(new(0.16f, 1.85f, -1.07f), new(0.16f, 0.09f), Palette.Ink))
        .Row(Vector3.Zero, Direction.Up * 0.6f, 2, stripes =>
            stripes.Taper(new(0f, 1.3f, -0.4f), new(1.5f, 0.14f, 0.74f), new(1.3f, 0.74f), Palette.Gold))
        .Taper(new(0f, 1.05f, -0.4f), new(1.6f, 1.35f, 0.7f), new(0.95f, 0.6f), Palette.Blue)
        .Box(new(0f, 1.35f, -0.75f), new(0.74f, 0.85f, 0.6f), Sandstone.Lighter(0.15f), 0.08f)
        .Box(new(0f, 1f, -0.95f), new(0.2f, 0.4f, 0.2f), Palette.Gold);

    /// <summary>A whitewashed house under a dome, with a lower room beside it.</summary>
    public static MeshBuilder Adobe(this MeshBuilder model, Color dome) => model
        .Box(new(-0.5f, 0f, 0f), new(2.5f, 2f, 2.6f), Palette.White, 0.08f)
        .Cylinder(new(-0.5f, 2f, 0f), 1.05f, 0.18f, Sandstone)
        .Dome(new(-0.5f, 2.18f, 0f), 0.98f, dome)
        .Cone(new(-0.5f, 3.1f, 0f), 0.1f, 0.45f, Palette.Gold, 4)
        .Box(new(1.3f, 0f, 0.2f), new(1.3f, 1.35f, 2f), Limestone, 0.08f)
        .Patch(new(1.35f, 1.36f, 0.2f), Outline.Rectangle(new(0.42f, 0.75f)), Palette.Clay)
        .Panel(new(-0.5f, 0f, -1.32f), new(0.8f, 1.3f), dome.Darker(0.25f))
        .At(new(-0.5f, 1.45f, -1.55f), new(-18f, 0f, 0f), awning =>
            awning.Box(Vector3.Zero, new(1.4f, 0.06f, 0.7f), Palette.Orange))
        .At(new(1.35f, 0.4f, -0.8f), Vector3.Zero, Dwellings.AddWindow, 0.8f)
        .At(new(-1.75f, 0.8f, 0f), new(0f, 90f, 0f), Dwellings.AddWindow);

    public static MeshBuilder Urns(this MeshBuilder model) => model
        .Urn(new(-0.3f, 0f, 0.2f), 1f, Palette.Clay)
        .Urn(new(0.45f, 0f, 0.1f), 0.8f, Palette.Teal)
        .Urn(new(0f, 0f, -0.45f), 0.62f, Palette.Blue);

    /// <summary>
    /// The ink bar is 0.34 wide against the head's 0.32, so only its two ends show, one eye on each
    /// side.
    /// </summary>
    public static MeshBuilder Camel(this MeshBuilder model) => model
        .Box(new(0f, 0.85f, 0f), new(0.7f, 0.65f, 1.6f), CamelHair, 0.2f)
        .Box(new(0f, 1.05f, 0.1f), new(0.78f, 0.5f, 0.85f), Palette.Red, 0.06f)
        .Dome(new(0f, 1.55f, 0.1f), 0.34f, Palette.Gold, 6)
        .BothSides(side => side.BothEnds(end => end.Box(new(0.22f, 0f, 0.56f), new(0.17f, 1f, 0.2f), CamelHair.Darker(0.08f))))
        .Pipe([new(0f, 1.15f, -0.7f), new(0f, 1.25f, -1.15f), new(0f, 1.9f, -1.25f)], 0.16f, CamelHair, 5)
        .Box(new(0f, 1.82f, -1.42f), new(0.32f, 0.3f, 0.64f), CamelHair.Lighter(0.1f), 0.08f)
        .Box(new(0f, 1.98f, -1.42f), new(0.34f, 0.07f, 0.07f), Palette.Ink);

    public static MeshBuilder Sandcastle(this MeshBuilder model) => model
        .Box(Vector3.Zero, new(0.9f, 0.35f, 0.9f), Sandstone)
        .Around(4, corner => corner.Cylinder(new(0.45f, 0f, 0.45f), 0.22f, 0.55f, Sandstone.Lighter(0.12f), 5, 0.15f))
        .Cylinder(Vector3.Zero, 0.3f, 0.85f, Sandstone.Lighter(0.2f), 5, 0.18f)
        .Prism(new(0f, 0.85f, 0f), [new(0f, 0f), new(0f, 0.4f), new(0.35f, 0.26f), new(0.04f, 0.14f)], 0.04f, Palette.Red);

    /// <summary>The lee foot, crest, shoulder and windward foot, from -1 at one horn to 1 at the other.</summary>
    private static Vector3[] DuneSection(float along)
    {
        // Fullness is 1 in the middle and 0 at the horns; at 0.5 it is 0.75, for a crest 1.05
        // high. Beyond -1 or 1 it would be negative and its root not a number.
        var (x, fullness) = (4f * along, 1f - along * along);
        // The crest line falls back from z 0 in the middle to -1.6 at the horns, which bends the
        // crescent. The sine shifts it by up to 0.25, in opposite directions at x and -x, so the
        // halves aren't mirror images.
        var (z, girth) = (1.6f * fullness - 1.6f + 0.25f * MathF.Sin(MathF.Tau * along), MathF.Sqrt(fullness));
        return
        [
            new(x, 0f, z - 1.5f * girth), new(x, 1.4f * fullness, z),
            new(x, 0.8f * fullness, z + 1.3f * girth), new(x, 0f, z + 2.8f * girth),
        ];
    }

    private static MeshBuilder Urn(this MeshBuilder model, Vector3 at, float size, Color glaze) =>
        model.At(at, Vector3.Zero, urn => urn
            .Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.42f, 0.55f), new(0.17f, 0.9f), new(0.26f, 1.05f)], glaze, 7)
            .Patch(new(0f, 1.06f, 0f), Outline.Circle(0.17f, 7), Palette.Ink), size);
}
