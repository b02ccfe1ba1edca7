/*
 * Duplicates the whole tree that starts at a member's scene object and returns that member's
 * counterpart. The first pass makes the objects and components and records each copy in its
 * source's Twin; the second reads those twins while it copies fields, so a reference to a later
 * sibling still resolves. The twins are temporary state on the source tree, cleared at the end.
 */
namespace Haulworks.Engine;

/// <summary>
/// Copies a tree in three passes: the objects, then the fields (which may point at any of them), then tidying up.
/// </summary>
internal static class TreeCopier
{
    /// <summary>The copy is not in the scene yet, and nothing in it has woken.</summary>
    public static T Copy<T>(T source) where T : SceneMember
    {
        if (source.IsDestroyed)
            throw new InvalidOperationException($"{source} has been destroyed and cannot be copied.");

        var root = source.SceneObject;
        try
        {
            CopyStructure(root);
            CopyFields(root);
            return (T)source.Twin!;
        }
        finally
        {
            // Runs after a failure too: a twin left behind would redirect references from trees
            // copied later into this copy. Members not reached yet merely have null set again.
            ForgetTwins(root);
        }
    }

    private static SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name, source.ActiveSelf) { Layer = source.Layer, IsStatic = source.IsStatic };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        source.Twin = copy;
        source.Transform.Twin = copy.Transform;

        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            component.Twin = twin;
            copy.Attach(twin);
        }

        foreach (var child in source.Transform.ChildSpan)
            CopyStructure(child.SceneObject).Transform.Link(copy.Transform);

        return copy;
    }

    private static void CopyFields(SceneObject source)
    {
        foreach (var component in source.Components)
        {
            var twin = (Component)component.Twin!;
            FieldCopier.CopyAuthored(component, twin);
            // Its own authored fields are set by now, but components later in the walk may still
            // hold their constructor values.
            twin.FinishSetUp();
        }

        foreach (var child in source.Transform.ChildSpan)
            CopyFields(child.SceneObject);
    }

    private static void ForgetTwins(SceneObject source)
    {
        source.Twin = source.Transform.Twin = null;
        foreach (var component in source.Components)
            component.Twin = null;

        foreach (var child in source.Transform.ChildSpan)
            ForgetTwins(child.SceneObject);
    }
}
