namespace Haulworks.Content;

/// <summary>
/// The terraces that a dig area leaves behind, grown over once the digging is done: earthen walls between ledges of turf.
/// The floor must stay level to be walked on, so they are only painted: the camera never turns, and walls drawn wide on
/// the far sides and thin on the near ones pass for depth.
/// </summary>
internal sealed class Quarry(IslandDraft island, Rect pit, Color floor)
{
    private const int Corners = 20;
    private const float TerraceWidth = 0.8f;
    private const float TerraceShade = 0.05f;
    private const float NearWallWidth = 0.1f;
    private const float Roughness = 0.22f;

    /// <summary>A pit gets one terrace for each so much of its shorter side.</summary>
    private const float SidePerTerrace = 3.5f;

    /// <summary>Above the ground, and below every mat and crack.</summary>
    private const float Height = 0.006f;

    /// <summary>Toward 0 the outline is a rectangle; at 1 it is an ellipse.</summary>
    private const float Roundness = 0.4f;

    /// <summary>How much of the island's bushes the turf on the ledges takes, so that it reads as grown in.</summary>
    private const float Growth = 0.15f;

    private const float WallTrace = 0.3f;

    private static readonly Vector2 FarWallWidth = new(0.6f, 0.9f);

    public void Paint()
    {
        var theme = island.Plan.Theme;
        var (level, turf) = (pit.Grown(-0.1f), Color.Lerp(theme.Ground, theme.Foliage, Growth));

        // The walls take the colour of the island's own cliffs, with a trace of what was dug there.
        var wall = Color.Lerp(theme.Strata[0], floor, WallTrace);
        var foot = Array.Empty<Vector3>();
        var terraces = Math.Max(MathKit.FloorToInt(MathF.Min(pit.Width, pit.Height) / SidePerTerrace), 1);
        for (var depth = 0; depth < terraces; depth++)
        {
            var edge = Outline(level, depth);
            if (depth > 0)
                Band(foot, edge, turf.Darker(TerraceShade * (depth - 1)), unevenness: 0.08f);

            level = Rect.FromMinMax(level.Min + new Vector2(NearWallWidth), level.Max - FarWallWidth);
            foot = Outline(level, depth);
            Band(edge, foot, wall.Darker(0.04f * depth), unevenness: 0.2f);
            level = level.Grown(-TerraceWidth);
        }

        var (middle, bottom) = (level.Center.ToVector3XZ(Height), turf.Darker(TerraceShade * (terraces - 1)));
        for (var i = 0; i < Corners; i++)
            island.Ground.AddFace(bottom, Direction.Up, middle, foot[i], foot[(i + 1) % Corners]);
    }

    private static float Squared(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), Roundness), share);

    /// <summary>Clockwise. The top and the foot of one wall stray alike, so that they never cross.</summary>
    private Vector3[] Outline(Rect level, int depth) => [.. Enumerable.Range(0, Corners).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / Corners);
        var stray = Noise.Offset(i + (int)pit.X, depth + (int)pit.Y) * Roughness;
        return (level.Center + new Vector2(Squared(sin), Squared(cos)) * level.Size / 2f + stray).ToVector3XZ(Height);
    })];

    private void Band(Vector3[] outer, Vector3[] inner, Color color, float unevenness)
    {
        for (var i = 0; i < Corners; i++)
        {
            var next = (i + 1) % Corners;
            var shade = unevenness * (i % 2 + Noise.Hash(i, (int)pit.X)) / 2f;
            island.Ground.AddFace(color.Darker(shade), Direction.Up, outer[i], outer[next], inner[next], inner[i]);
        }
    }
}
