namespace Haulworks.Tests;

/// <summary>Models as a whole, for measuring them.</summary>
internal static class Meshes
{
    /// <summary>All that a tree of objects shows, as one mesh in its present pose.</summary>
    public static Mesh Flatten(SceneObject root)
    {
        var whole = new Mesh { Name = root.Name };
        foreach (var renderer in root.FindAllInChildren<MeshRenderer>())
        {
            if (renderer is { Enabled: true, Mesh: { } mesh })
                whole.Append(mesh, renderer.Transform.LocalToWorld, Color.White);
        }

        return whole;
    }
}
