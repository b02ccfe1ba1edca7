namespace Pryndle;

/// <summary>Makes the named scene objects that plug-ins send their messages to.</summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    private static readonly WorldLocal<SceneObject?> Parent = new();
    private static readonly WorldLocal<Dictionary<(Type, string), Component>> Proxies = new(() => []);

    public static SceneObject NativeProxyParent =>
        Parent.Value is { IsDestroyed: false } parent
            ? parent
            : Parent.Value = new SceneObject(NativeProxyParentName) { IsPersistent = true };

    public static M GetOrAddNativeProxy<M>(string name, params Type[] additionalComponents) where M : Component, new() =>
        GetOrAddNativeProxy<M>(name, null, additionalComponents);

    /// <summary>A new proxy's components wake only after <paramref name="initializer"/> has seen them.</summary>
    public static M GetOrAddNativeProxy<M>(string name, Action<M, Component[]>? initializer, params Type[] additionalComponents)
        where M : Component, new()
    {
        if (GetNativeProxy<M>(name) is { IsDestroyed: false } existing)
            return existing;

        var owner = NativeProxyParent.AddChild(name);
        owner.SetActive(false);
        var proxy = owner.Add<M>();
        foreach (var type in additionalComponents)
            owner.Add(type);

        Proxies.Value[(typeof(M), name)] = proxy;
        initializer?.Invoke(proxy, owner.Components.ToArray());
        owner.SetActive(true);
        return proxy;
    }

    public static M? GetNativeProxy<M>(string name) where M : Component =>
        Proxies.Value.GetValueOrDefault((typeof(M), name)) as M;

    public static bool RemoveNativeProxy<M>(string name) where M : Component
    {
        if (!Proxies.Value.Remove((typeof(M), name), out var proxy) || proxy.IsDestroyed)
            return false;

        // Switched off at once, so that a successor of the same name gets the messages of this frame.
        proxy.SceneObject.SetActive(false);
        proxy.SceneObject.Destroy();
        return true;
    }
}
