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

    /// <summary>For a model that lies flat or is too slight for its shadow to be missed.</summary>
    public static SceneObject WithoutShadow(this SceneObject model)
    {
        model.Get<MeshRenderer>().CastsShadows = false;
        return model;
    }

    /// <summary>A template that is nothing but the mesh.</summary>
    public static SceneObject TemplateOf(Mesh mesh)
    {
        var root = Template.Create(mesh.Name);
        root.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
        return root;
    }
}
