namespace Haulworks.Engine;

/// <summary>A component that works on the rectangle of its object.</summary>
public abstract class UIComponent : Component
{
    public UIRect UIRect => field ??= SceneObject.GetOrAdd<UIRect>();

    /// <summary>Stores a setting; true when that changed anything.</summary>
    private protected static bool Assign<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }
}
