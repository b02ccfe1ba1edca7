/*
 * Turns each edge of a contour into a strip of faces running down from level ground. `AddCoast`
 * and `AddHill` work out a profile, a list of points from the top down, at both ends of the edge,
 * and `AddStrip` joins the two. A profile depends only on its edge point and the plan or hill, so
 * neighbouring strips meet without gaps. Colours need one entry fewer than a profile has points.
 */
namespace Haulworks.Content;

/// <summary>The slopes that lead down from an edge of level ground: a lip of turf, then strata of rock, or a beach.</summary>
internal sealed class Cliffs(IslandPlan plan)
{
    /// <summary>How far beyond the edge of the ground the water meets a cliff, and a beach.</summary>
    private const float CliffWaterline = 0.45f;
    /// <summary>
    /// Follows from `Coast` and `Sea.Level`: -1.1 lies 0.54 of the way from -0.75 to -1.4, which
    /// puts a full beach at about 1.9 + 0.54 * 1.1 = 2.5. Change either and this must follow.
    /// </summary>
    private const float BeachWaterline = 2.45f;

    private const float StratumHeight = 0.8f;
    private const float LipHeight = 0.3f;
    private const float LipOverhang = 0.14f;
    private const float Cragginess = 0.4f;
    private const float CragWidth = 1.1f;

    /// <summary>The coast's profile from the top down.</summary>
    private static readonly (float Height, float Cliff, float Beach)[] Coast =
        [(0f, 0f, 0f), (-0.1f, LipOverhang, 0.5f), (-LipHeight, LipOverhang, 1f), (-0.75f, 0.1f, 1.9f), (-1.4f, 0.35f, 3f)];

    private readonly IslandTheme _theme = plan.Theme;

    /// <summary>How far a hill's foot lies outside its top.</summary>
    public static float SpreadOf(float height) => 0.4f + 0.16f * height;

    public static float WaterlineAt(float beachShare) => float.Lerp(CliffWaterline, BeachWaterline, beachShare);

    public void AddCoast(ChunkedModel model)
    {
        Color[] rock = [_theme.Ground, _theme.Ground.Darker(0.14f), _theme.Strata[0], _theme.Strata[1]];
        Color[] sand = [_theme.Sand, _theme.Sand.Darker(0.01f), _theme.Sand.Darker(0.03f), _theme.Sand.Darker(0.13f)];
        // Colour switches per edge, by its midpoint, whereas the shape blends gradually through
        // `BeachShare`, which is still 0 at the beach's outline.
        foreach (var (from, to) in new Contour(plan.Land).Edges())
            AddStrip(model, CoastProfile(from), CoastProfile(to), plan.Beaches[(from + to) / 2f] < 0f ? sand : rock);
    }

    public void AddHill(ChunkedModel model, Hill hill)
    {
        // Rounded up, so no band exceeds `StratumHeight`: a hill 4 high has 3.7 of rock, hence 5
        // bands of 0.74.
        var strata = MathKit.CeilToInt((hill.Height - LipHeight) / StratumHeight);
        Color[] colors =
        [
            _theme.HillTop, _theme.HillTop.Darker(0.14f),
            .. Enumerable.Range(0, strata).Select(index => _theme.Strata[index % _theme.Strata.Length]),
        ];

        foreach (var (from, to) in hill.Top.Edges())
            AddStrip(model, HillProfile(hill, from, strata), HillProfile(hill, to, strata), colors);
    }

    private static void AddStrip(ChunkedModel model, Vector3[] left, Vector3[] right, Color[] colors)
    {
        for (var i = 1; i < left.Length; i++)
        {
            // The cross product of the diagonals gives one normal for the face, even where crags
            // leave its four corners out of plane.
            var normal = Vector3.Cross(right[i - 1] - left[i], left[i - 1] - right[i]).Normalized();
            model.AddFace(colors[i - 1], normal, left[i], right[i], right[i - 1], left[i - 1]);
        }
    }

    private Vector3[] CoastProfile(Vector2 edge)
    {
        var (outward, beach) = (plan.Land.Outward(edge), plan.BeachShare(edge));
        return [.. Coast.Select((ring, index) =>
        {
            // Crags start below the lip, so the turf keeps an even overhang.
            var cliff = ring.Cliff + (ring.Height < -LipHeight ? Crag(edge, index) : 0f);
            return (edge + outward * float.Lerp(cliff, ring.Beach, beach)).ToVector3XZ(ring.Height);
        })];
    }

    private Vector3[] HillProfile(Hill hill, Vector2 edge, int strata)
    {
        var outward = hill.Top.Field.Outward(edge);
        // `Cragginess` comes off the spread because `Crag` adds up to that much again; the last
        // ring ends at height 0, near the hill's foot.
        var (rockTop, spread) = (hill.Height - LipHeight, SpreadOf(hill.Height) - Cragginess);
        return
        [
            Out(0f, hill.Height), Out(LipOverhang, hill.Height - 0.1f), Out(LipOverhang, rockTop),
            .. Enumerable.Range(1, strata).Select(index =>
                Out(spread * index / strata + Crag(edge, index), rockTop * (strata - index) / strata)),
        ];

        Vector3 Out(float distance, float height) => (edge + outward * distance).ToVector3XZ(height);
    }

    private float Crag(Vector2 edge, int ring) => Cragginess * Noise.Rolling(edge, CragWidth, plan.Seed + ring);
}
