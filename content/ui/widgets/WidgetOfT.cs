namespace Haulworks.Content;

/// <summary>A widget that stands for one of its components, and can be assigned to a field of that type.</summary>
public class Widget<T>(T component) : Widget(component.SceneObject) where T : Component
{
    public T Component => component;

    public static implicit operator T(Widget<T> widget) => widget.Component;

    public Widget<T> Set(Action<T> configure)
    {
        configure(component);
        return this;
    }
}
