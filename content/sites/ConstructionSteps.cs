/*
 * Builds the three models that stand in for a building until it is finished, and hangs them under
 * one parent with only the first switched on. Each mesh is worked out from half the footprint
 * around its own origin, so X and Z run from minus half to plus half. All three begin with the
 * same earth, and the last two with the same slab, so the ground stays put from step to step.
 * Stakes, tape, posts and walls follow the closed outline that Sides walks and Posts divides.
 */
namespace Haulworks.Content;

/// <summary>The looks of a building on its way up: a staked-out plot, a foundation, and a frame in scaffolding.</summary>
public static class ConstructionSteps
{
    /// <summary>
    /// The slab's box starts at the ground, so this is also the height at which things stand on it.
    /// The braces in Frame start at a plain 1.1, which is this plus the brick wall's 0.8; change
    /// them together.
    /// </summary>
    private const float SlabHeight = 0.3f;
    private const float PostSpacing = 2.2f;

    /// <summary>What the plan board on a staked-out plot shows: a hall under a saw-tooth roof.</summary>
    public static readonly Vector2[] FactoryPlan =
        [new(-0.42f, 0f), new(-0.42f, 0.6f), new(-0.26f, 0.6f), new(-0.26f, 0.28f), new(0.08f, 0.46f), new(0.08f, 0.28f),
            new(0.42f, 0.46f), new(0.42f, 0f)];

    /// <summary>A head frame over a shaft, so that the plot of an extractor is not taken for a factory's.</summary>
    public static readonly Vector2[] ExtractorPlan =
        [new(-0.34f, 0f), new(-0.1f, 0.52f), new(-0.2f, 0.52f), new(-0.2f, 0.64f), new(0.2f, 0.64f), new(0.2f, 0.52f),
            new(0.1f, 0.52f), new(0.34f, 0f), new(0.12f, 0f), new(0f, 0.3f), new(-0.12f, 0f)];

    /// <summary>
    /// Adds the three models for a building of that size; the caller appends the finished look as the last step.
    /// </summary>
    /// <param name="plan">The outline on the plot's board of what will stand there, about a unit wide; a factory's if none.</param>
    public static SceneObject[] Add(
        SceneObject parent, Vector2 footprint, float height, Vector3 center = default, Vector2[]? plan = null)
    {
        plan ??= FactoryPlan;
        var half = footprint / 2f;
        SceneObject[] steps =
        [
            parent.AddModel("Plot", Plot(half, plan), center),
            parent.AddModel("Foundation", Foundation(half), center),
            parent.AddModel("Frame", Frame(half, height), center),
        ];

        // The finished look is not in the array yet, so this loop does not hide it.
        foreach (var later in steps[1..])
            later.SetActive(false);

        return steps;
    }

    private static Mesh Plot(Vector2 half, Vector2[] plan)
    {
        var model = Earth(half).Patch(new(0f, 0.05f, 0f), Outline.CutRectangle(half * 0.7f, 0.4f), Palette.Soil.Darker(0.1f));
        // Each corner starts exactly one side, so it gets one stake and one tape to the next. The
        // tape hangs at 0.6, below the red cap at 0.8.
        foreach (var (from, to) in Sides(half))
        {
            model.Box(from, new(0.16f, 0.8f, 0.16f), Palette.Pine).Box(from + Up(0.8f), new(0.2f, 0.14f, 0.2f), Palette.Red);
            Tape(model, from + Up(0.6f), to + Up(0.6f));
        }

        return model
            .At(new(-half.X * 0.3f, 0f, half.Y * 0.25f), new(0f, 20f, 0f), board => PlanBoard(board, plan))
            .Cone(new(half.X * 0.45f, 0f, half.Y * 0.3f), 0.65f, 0.6f, Palette.Sand)
            .At(new(half.X * 0.4f, 0.04f, -half.Y * 0.5f), TrafficCone)
            .Build("Plot", grounded: true);
    }

    private static Mesh Foundation(Vector2 half)
    {
        var model = Slab(half);
        // The inset keeps the footings, 0.21 to either side of a post, within the slab's edge.
        // Half the footprint must be above 0.3 both ways, or the outline shrinks to nothing or
        // turns inside out.
        foreach (var post in Posts(half - new Vector2(0.3f)))
        {
            model.Box(post, new(0.42f, SlabHeight + 0.35f, 0.42f), Palette.Concrete.Darker(0.1f))
                .Box(post, new(0.08f, 1.2f, 0.08f), Palette.Rust);
        }

        return model
            .At(new(-half.X * 0.35f, SlabHeight, 0f), new(0f, 12f, 0f), Bricks)
            .At(new(half.X * 0.35f, SlabHeight, half.Y * 0.1f), new(0f, -20f, 0f), Timber)
            .Build("Foundation", grounded: true);
    }

    private static Mesh Frame(Vector2 half, float height)
    {
        var inner = half - new Vector2(0.3f);
        var model = Slab(half);
        foreach (var post in Posts(inner))
            model.Box(post, new(0.22f, height, 0.22f), Palette.Orange);

        foreach (var (from, to) in Sides(inner))
        {
            // A beam is centred on its line: at 0.3 + 0.4 and 0.8 high, the wall runs from the
            // slab's top at 0.3 up to 1.1.
            model.Beam(from + Up(height), to + Up(height), 0.26f, Palette.Amber)
                .Beam(from + Up(SlabHeight + 0.4f), to + Up(SlabHeight + 0.4f), 0.8f, Palette.Brick, width: 0.18f);
        }

        var deck = height * 0.55f;
        // The crossed braces start on top of that wall, on the +Z side only, so the height must be
        // above 1.1 for them to rise. The scaffold deck runs along the opposite side.
        return model
            .Row(new(-inner.X / 2f, height, 0f), new(inner.X / 2f, height, 0f), 3, rafter =>
                rafter.Box(default, new(0.16f, 0.16f, inner.Y * 2f), Palette.Wood))
            .Beam(new(-inner.X, 1.1f, inner.Y), new(inner.X, height, inner.Y), 0.1f, Palette.Steel)
            .Beam(new(inner.X, 1.1f, inner.Y), new(-inner.X, height, inner.Y), 0.1f, Palette.Steel)
            .Box(new(0f, deck, -inner.Y + 0.1f), new(inner.X * 2f, 0.1f, 0.7f), Palette.Pine)
            .At(new(0f, SlabHeight, half.Y * 0.15f), new(0f, 12f, 0f), Bricks)
            .Build("Frame", grounded: true);
    }

    private static MeshBuilder Earth(Vector2 half) =>
        new MeshBuilder()
            .Extrude(default, Outline.CutRectangle(half + new Vector2(0.25f), 0.3f), 0.04f, Palette.Soil.Lighter(0.15f));

    private static MeshBuilder Slab(Vector2 half) =>
        Earth(half).Box(default, (half * 2f).ToVector3XZ(SlabHeight), Palette.Concrete, bevel: 0.08f);

    private static void Tape(MeshBuilder model, Vector3 from, Vector3 to)
    {
        // Rounded down, then made odd by setting the lowest bit, so the tape starts and ends in
        // yellow and even a zero length gets one stripe. A length of 5 gives 8.33, so 8, so 9
        // stripes of about 0.56.
        var stripes = (int)(Vector3.Distance(from, to) / 0.6f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var (start, end) = (Vector3.Lerp(from, to, (float)i / stripes), Vector3.Lerp(from, to, (i + 1f) / stripes));
            model.Beam(start, end, 0.13f, i % 2 == 0 ? Palette.Yellow : Palette.Ink, width: 0.04f);
        }
    }

    /// <summary>
    /// On the tilted sheet each layer lies 0.01 nearer to -Z than the one behind it: white at
    /// -0.04, blue at -0.05, the plan at -0.06. A plan may rise 0.76 from its base line before it
    /// leaves the blue.
    /// </summary>
    private static void PlanBoard(MeshBuilder board, Vector2[] plan) => board
        .BothSides(leg => leg.Box(new(0.55f, 0f, 0.2f), new(0.1f, 1.3f, 0.1f), Palette.Walnut))
        .At(Up(0.65f), new(22f, 0f, 0f), sheet => sheet
            .Box(default, new(1.5f, 1.05f, 0.08f), Palette.White)
            .Panel(new(0f, 0.07f, -0.05f), new(1.36f, 0.91f), Palette.Blue)
            .Prism(new(0f, 0.22f, -0.06f), plan, 0.02f, Palette.White));

    /// <summary>
    /// The white band tapers with the cone and stays about 0.01 outside it: at 0.24 up, the cone's
    /// radius is 0.19 * 0.6 = 0.114 and the band's 0.125.
    /// </summary>
    private static void TrafficCone(MeshBuilder cone) => cone
        .Box(default, new(0.44f, 0.06f, 0.44f), Palette.Orange)
        .Cone(default, 0.19f, 0.6f, Palette.Orange)
        .Cylinder(Up(0.24f), 0.125f, 0.13f, Palette.White, 8, 0.085f);

    private static void Bricks(MeshBuilder stack) => stack
        .Box(default, new(1.1f, 0.12f, 0.9f), Palette.Wood)
        .BothSides(side => side.Box(new(0.25f, 0.12f, 0f), new(0.46f, 0.4f, 0.8f), Palette.Brick))
        .Box(new(-0.1f, 0.52f, 0f), new(0.6f, 0.2f, 0.4f), Palette.Brick.Lighter(0.12f));

    private static void Timber(MeshBuilder stack) => stack
        .Row(new(-0.27f, 0f, 0f), new(0.27f, 0f, 0f), 3, plank => plank.Box(default, new(0.23f, 0.18f, 1.5f), Palette.Pine))
        .BothSides(side => side.Box(new(0.14f, 0.18f, 0.1f), new(0.23f, 0.18f, 1.5f), Palette.Wood));

    private static IEnumerable<(Vector3 From, Vector3 To)> Sides(Vector2 half)
    {
        var corners = Outline.Rectangle(half);
        return corners.Select((corner, i) => (corner.ToVector3XZ(0f), corners[(i + 1) % corners.Length].ToVector3XZ(0f)));
    }

    /// <summary>
    /// Each side leaves out its end, which is the next side's start, so no corner gets two posts.
    /// PostSpacing is the widest gap allowed: a side of 5 gives 2.27, so 3 gaps, with posts at 0,
    /// 1.67 and 3.33.
    /// </summary>
    private static IEnumerable<Vector3> Posts(Vector2 half) =>
        from side in Sides(half)
        let count = (int)MathF.Ceiling(Vector3.Distance(side.From, side.To) / PostSpacing)
        from i in Enumerable.Range(0, count)
        select Vector3.Lerp(side.From, side.To, (float)i / count);

    private static Vector3 Up(float height) => Direction.Up * height;
}
