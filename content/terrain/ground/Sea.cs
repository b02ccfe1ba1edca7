/*
 * Lays water in two levels: unit squares near the shore and in pools, and one huge square just
 * beneath them. Every vertex carries its distance from the waterline for the material to use.
 * `AddTo` needs a finished plan, whose land, beach and pool fields decide where squares go.
 */
namespace Haulworks.Content;

/// <summary>The water around an island and the liquid in its pools.</summary>
internal static class Sea
{
    public const float Level = -1.1f;

    /// <summary>Farther from the shore than this, all water looks the same.</summary>
    private const float ShallowsWidth = 4.5f;

    private const float Horizon = 400f;

    /// <summary>The open sea lies this far below the shallows, which are drawn over it.</summary>
    private const float OpenSeaDrop = 0.03f;

    public static void AddTo(SceneObject island, IslandPlan plan)
    {
        var water = plan.Theme.Sea.ToMaterial();
        var (shallows, pools) = (new ChunkedModel("Shallows", water), new ChunkedModel("Pools", plan.Theme.Pool.ToMaterial()));
        // Zero at the waterline and growing seaward: 3 out from the land's edge gives 0.55 off a
        // full beach, 2.55 off a cliff.
        var shore = Field.Of(plan.Area, point => plan.Land[point] - Cliffs.WaterlineAt(plan.BeachShare(point)));
        foreach (var (x, z) in shore.Cells)
        {
            var isPool = plan.Pools.RangeIn(x, z).Min < 0.5f;
            // Cells wholly under land are skipped. Pool cells are kept however far they are from
            // the shore.
            if (plan.Land.RangeIn(x, z).Max > 0f && (isPool || shore.RangeIn(x, z).Min < ShallowsWidth))
                AddSquare((isPool ? pools : shallows).At(new(x, 0f, z)), new(x, Level, z), 1f, point => shore[point]);
        }

        shallows.AttachTo(island);
        pools.AttachTo(island);

        var open = new Mesh { Name = "Open sea" };
        // `Field.Far` at all corners gives it the look of deep water throughout.
        AddSquare(open, new(-Horizon, Level - OpenSeaDrop, -Horizon), 2f * Horizon, _ => Field.Far);
        island.AddChild(open.Name).Add<Backdrop>(sea => (sea._mesh, sea.Material, sea.CastsShadows) = (open, water, false));
    }

    private static void AddSquare(Mesh mesh, Vector3 corner, float side, Func<Vector2, float> shoreDistanceAt)
    {
        mesh.AddQuad(Corner(0f, 0f), Corner(0f, side), Corner(side, side), Corner(side, 0f));

        int Corner(float x, float z)
        {
            var position = corner + new Vector3(x, 0f, z);
            return mesh.AddVertex(
                new Vertex(position, Direction.Up, Color.White, new(shoreDistanceAt(position.ToVector2XZ()), 0f)));
        }
    }
}
