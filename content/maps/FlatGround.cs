/*
 * Adds a square of grass with its top at height 0 to a map, as a model and a matching solid.
 */
namespace Haulworks.Content;

/// <summary>A plain square of grass to stand on.</summary>
internal static class FlatGround
{
    private static readonly Vector3 Size = new(90f, 1f, 90f);

    public static void Build(MapDraft map)
    {
        var mesh = new MeshBuilder().Box(new(0f, -Size.Y, 0f), Size, Palette.Grass).Build("Ground", grounded: true);
        var ground = map.Root.AddModel("Ground", mesh);
        ground.Get<MeshRenderer>().CastsShadows = false;
        // Unlike the box, the solid is placed by its centre, hence half the height.
        ground.AddSolid(Size, new(0f, -Size.Y / 2f, 0f));
        ground.Layer = GameLayers.Ground;
    }
}
