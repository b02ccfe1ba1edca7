using System.Reflection;

namespace Orlusk.Tech;

/// <summary>
/// Global access to the one component of a type. The first reader finds it in the scene, loads it from its template or
/// creates it; a second one that wakes later removes its own object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly WorldLocal<T?> _instance = new();

    public static T Instance => _instance.Value is { IsDestroyed: false } instance ? instance : Provide();

    /// <summary>Never finds or creates anything.</summary>
    public static bool HasInstance => _instance.Value.IsAlive();

    public bool IsNotTheSingletonInstance => HasInstance && _instance.Value != this;

    /// <summary>Whether the instance outlives the rest of the scene.</summary>
    protected virtual bool UseKeepOnSceneLoad => false;

    /// <summary>Whether the template itself serves as the instance, with no copy in the scene.</summary>
    protected virtual bool DontInstantiate => false;

    /// <summary>Runs once, when this becomes the instance.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void OnWake() => Register();

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    private static T Provide()
    {
        var options = typeof(T).GetCustomAttribute<SingletonOptionsAttribute>(inherit: true);
        var name = $"[{(string.IsNullOrEmpty(options?.Name) ? typeof(T).Name : options.Name).ToUpperInvariant()}]";

        var instance = Scene.Find<T>() ?? (options is { IsTemplate: true } ? Load($"Templates/{name}") : Create(name));
        instance.Register();
        return instance;
    }

    private static T Load(string path)
    {
        var template = Resources.Load<SceneObject>(path)
            ?? throw new InvalidOperationException($"There is no template at \"{path}\".");
        var component = template.Get<T>();
        return component.DontInstantiate ? component : Template.Copy(component);
    }

    private static T Create(string name) => (T)new SceneObject(name).Add(typeof(T));

    private void Register()
    {
        if (IsNotTheSingletonInstance)
        {
            SceneObject.DestroyNow();
        }
        else if (!HasInstance)
        {
            _instance.Value = (T)this;
            if (UseKeepOnSceneLoad && !DontInstantiate)
                SceneObject.IsPersistent = true;

            OnAwake();
        }
    }
}
