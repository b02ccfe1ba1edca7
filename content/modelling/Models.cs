namespace Haulworks.Content;

/// <summary>Puts meshes on scene objects.</summary>
public static class Models
{
    /// <summary>Adds a child that shows the mesh. Build each mesh once and share it: equal meshes are drawn together.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 at = default, float yaw = 0f)
    {
        var child = parent.AddChild(name, at);
        child.Transform.LocalRotation = Rotation.Yaw(yaw);
        child.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
        return child;
    }

    /// <summary>A template that is nothing but the mesh.</summary>
    public static SceneObject TemplateOf(Mesh mesh)
    {
        var root = Template.Create(mesh.Name);
        root.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
        return root;
    }

    /// <summary>All that a tree shows, as one mesh in its present pose.</summary>
    public static Mesh Flatten(SceneObject root)
    {
        var whole = new Mesh { Name = root.Name };
        foreach (var renderer in root.FindAllInChildren<MeshRenderer>())
        {
            if (renderer is { Enabled: true, Mesh: { } mesh })
                whole.Append(mesh, renderer.Transform.LocalToWorld, renderer.Tint * renderer.Material.Color);
        }

        return whole;
    }
}
