namespace Haulworks.Content;

/// <summary>A plain square of grass, for a map that has no island yet.</summary>
internal static class FlatGround
{
    private static readonly Vector2 Size = new(90f);

    public static void AddTo(SceneObject map)
    {
        var lawn = new MeshBuilder().Patch(default, Outline.Rectangle(Size / 2f), Palette.Grass).Build("Ground");
        var ground = map.AddModel(lawn.Name, lawn).WithoutShadow();
        Footing.AddFloor(ground, Size);
    }
}
