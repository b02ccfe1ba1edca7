namespace Haulworks.Content;

/// <summary>The shipping container: a ribbed cube that fills a unit cell and stands on its origin.</summary>
public static class ContainerModel
{
    private const float Side = 0.94f;
    private const float RibWidth = 0.13f;

    /// <summary>Pale, so that <see cref="ContainerPaint"/> gives it its colour.</summary>
    internal static Mesh Mesh { get; } = Build();

    public static SceneObject Create()
    {
        var root = Models.TemplateOf(Mesh);
        root.Add<ContainerPaint>();
        return root;
    }

    private static Mesh Build()
    {
        var rib = Color.White.Darker(0.2f);
        var (left, right) = (new Vector3(-0.27f, 0f, 0f), new Vector3(0.27f, 0f, 0f));
        return new MeshBuilder()
            .Box(Vector3.Zero, new(Side, 0.98f, Side), Color.White)
            .Around(4, wall =>
                wall.Row(left, right, 3, at => at.Panel(new(0f, 0.13f, -Side / 2f - 0.01f), new(RibWidth, 0.72f), rib)))
            .Row(left, right, 3, at => at.Patch(new(0f, 0.99f, 0f), Outline.Rectangle(new(RibWidth / 2f, 0.36f)), rib))
            .Build("Container", grounded: true);
    }
}
