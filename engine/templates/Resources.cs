namespace Haulworks.Engine;

/// <summary>The built-in templates, assets and texts, by path. Each is made when it is first asked for.</summary>
public static class Resources
{
    private static readonly WorldLocal<Dictionary<string, Lazy<object>>> Entries = new(() => []);

    /// <summary>Registers a resource, in place of any earlier one at that path.</summary>
    public static void Register(string path, Func<object> create) => Entries.Value[path] = new Lazy<object>(create);

    /// <summary>The resource at that path, or null when there is none or it is of another type.</summary>
    public static T? Load<T>(string path) where T : class => Entries.Value.GetValueOrDefault(path)?.Value as T;
}
