namespace Haulworks.Content;

/// <summary>
/// Builds level ground in several colours. The coats are cut to fit one another, so nothing is drawn twice or flickers.
/// </summary>
/// <param name="model">Receives the faces.</param>
/// <param name="height">Of the ground.</param>
/// <param name="coats">From the topmost down; ground that none of them covers is left out.</param>
internal sealed class GroundPainter(ChunkedModel model, float height, Coat[] coats)
{
    public void Fill(Contour land)
    {
        foreach (var (x, z) in land.Field.Cells)
        {
            var (min, max) = land.Field.RangeIn(x, z);
            if (min >= land.Level)
                continue;

            foreach (var triangle in Contour.TrianglesOf(x, z))
                Paint(max < land.Level ? triangle : land.Split(triangle).Inside, x, z);
        }
    }

    private void Paint(Vector2[] bare, int x, int z)
    {
        for (var i = 0; i < coats.Length && bare.Length > 0; i++)
        {
            var region = coats[i].Region;
            var (min, max) = region.Field.RangeIn(x, z);
            if (min >= region.Level)
                continue;

            (var covered, bare) = max < region.Level ? (bare, []) : region.Split(bare);
            if (covered.Length > 0)
                model.AddFace(
                    coats[i].ColorOfCell(x, z), Direction.Up, Array.ConvertAll(covered, corner => corner.ToVector3XZ(height)));
        }
    }
}
