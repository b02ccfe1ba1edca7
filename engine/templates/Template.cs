namespace Haulworks.Engine;

/// <summary>Makes trees that stand outside the scene and never wake, and copies any tree into the scene.</summary>
public static class Template
{
    /// <summary>The root of a new template.</summary>
    public static SceneObject Create(string name)
    {
        var root = new SceneObject(name, isActive: true);
        root.Place(null, asTemplate: true);
        return root;
    }

    /// <summary>
    /// Copies the tree of the object that <paramref name="source"/> belongs to, and returns the source's counterpart. The copy
    /// keeps the source's local pose under a parent, unless <paramref name="worldPositionStays"/>, and its world pose at
    /// the root.
    /// </summary>
    public static T Copy<T>(T source, Transform? parent = null, bool worldPositionStays = false) where T : SceneMember
    {
        var from = source.Transform;
        return parent is null || worldPositionStays
            ? Copy(source, from.Position, from.Rotation, parent)
            : Place(TreeCopier.Copy(source), parent);
    }

    /// <summary>Copies to a pose in the world, which the copy already has when it wakes.</summary>
    public static T Copy<T>(T source, Vector3 position, Quaternion rotation, Transform? parent = null) where T : SceneMember
    {
        var copy = TreeCopier.Copy(source);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    private static T Place<T>(T copy, Transform? parent) where T : SceneMember
    {
        copy.SceneObject.Place(parent, asTemplate: false);
        return copy;
    }
}
