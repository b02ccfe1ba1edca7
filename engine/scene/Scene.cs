namespace Haulworks.Engine;

/// <summary>Searches over all active objects of the running world, depth first.</summary>
public static class Scene
{
    public static IReadOnlyList<Transform> Roots => World.Current.Roots;

    public static T? Find<T>() where T : class
    {
        foreach (var root in World.Current.Roots)
        {
            if (root.SceneObject.ActiveInHierarchy && root.FindInChildren<T>() is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in World.Current.Roots)
        {
            if (includeInactive || root.SceneObject.ActiveInHierarchy)
                root.Collect(results, includeInactive);
        }

        return results;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => FindObject(World.Current.Roots, name);

    internal static void DestroyAll()
    {
        // Later objects tend to lean on earlier ones, and all of them on the persistent ones.
        var roots = World.Current.Roots;
        foreach (var root in Enumerable.Reverse(roots).OrderBy(root => root.SceneObject.IsPersistent).ToList())
            root.DestroyNow();

        foreach (var latecomer in roots.ToList())
            latecomer.DestroyNow();
    }

    private static SceneObject? FindObject(IReadOnlyList<Transform> candidates, string name)
    {
        foreach (var candidate in candidates)
        {
            if (!candidate.SceneObject.ActiveInHierarchy)
                continue;

            if ((candidate.Name == name ? candidate.SceneObject : FindObject(candidate.Children, name)) is { } match)
                return match;
        }

        return null;
    }
}
